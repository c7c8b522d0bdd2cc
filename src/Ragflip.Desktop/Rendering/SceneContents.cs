using Ragflip.Platform.Core;
using Ragflip.Platform.Rendering;

namespace Ragflip.Desktop.Rendering;

// What the frame draws, gathered once per frame into reused lists (no allocation in steady state): the static
// objects the batches may merge, the others, particle bursts, the look and the cameras that fill textures.
internal sealed class SceneContents
{
    public readonly List<DrawItem> Statics = new();
    public readonly List<DrawItem> Dynamics = new();
    public readonly List<ParticleBurst> Bursts = new();

    // Cameras that draw into a named render texture instead of the screen.
    public readonly List<Camera> TargetCameras = new();
    public readonly List<TexturedQuad> Quads = new();
    public SceneLook? Look { get; private set; }

    public void Gather(Engine engine)
    {
        Statics.Clear();
        Dynamics.Clear();
        Bursts.Clear();
        TargetCameras.Clear();
        Quads.Clear();
        Look = null;
        var objects = engine.Objects;
        for (int i = 0; i < objects.Count; i++)
        {
            var go = objects[i];
            var components = go.Components;
            if (components.Count == 0 || !go.ActiveInHierarchy) continue;
            for (int j = 0; j < components.Count; j++)
            {
                switch (components[j])
                {
                    case MeshRenderer r when r.IsLive: Add(r); break;
                    case ParticleBurst b when b.IsLive && b.Particles.Count > 0: Bursts.Add(b); break;
                    case SceneLook l when l.IsLive: Look ??= l; break;
                    case Camera c when c.IsLive && c.TargetTexture.Length > 0: TargetCameras.Add(c); break;
                    case TexturedQuad q when q.IsLive && q.MainTexture.Length > 0: Quads.Add(q); break;
                }
            }
        }
    }

    // Only opaque, flat-shaded statics merge: see-through objects draw after the opaque ones, one by one.
    void Add(MeshRenderer r)
    {
        var item = new DrawItem(r, r.Transform.LocalToWorld);
        bool mergeable = r.Static && !r.Smooth && r.Color.A >= OpaqueAlpha;
        (mergeable ? Statics : Dynamics).Add(item);
    }

    public const float OpaqueAlpha = 0.999f;
}

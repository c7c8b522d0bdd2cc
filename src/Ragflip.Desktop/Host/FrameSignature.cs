using System.Numerics;
using Ragflip.Desktop.Rendering;
using Ragflip.Platform.Core;
using Ragflip.Platform.UI;
using EngineCamera = Ragflip.Platform.Rendering.Camera;

namespace Ragflip.Desktop.Host;

// A fingerprint of everything a frame would show: the window size, the camera, every object drawn on its own, the
// merged scenery, and every interface element with its text, colour and place. Poses count to the millimetre (and
// turns to a thousandth), so a body settling by less than that does not make a new picture. Particles and cameras
// filling textures always do: they change with time. Two frames with the same fingerprint look the same.
internal sealed class FrameSignature
{
    const float Resolution = 1000f;

    readonly List<UiElement> _elements = new();
    long _always;

    public long Of(Engine engine, SceneRenderer scene, int width, int height, long overlays)
    {
        var contents = scene.Contents;
        if (contents.Bursts.Count > 0 || contents.TargetCameras.Count > 0) return ++_always;
        var hash = new HashCode();
        hash.Add(width);
        hash.Add(height);
        hash.Add(overlays);
        if (EngineCamera.Main(engine) is { } camera)
        {
            Add(ref hash, camera.Transform.LocalToWorld);
            hash.Add(camera.FieldOfView);
        }
        hash.Add(contents.Look);
        foreach (var item in contents.Dynamics) Add(ref hash, item);
        foreach (var item in scene.Batches.Unbatched) Add(ref hash, item);
        foreach (var patch in scene.Batches.Patches)
        {
            hash.Add(patch.Members.Count);
            hash.Add(patch.Shown);
            hash.Add(patch.Triangles);
        }
        AddInterface(ref hash, engine);
        return hash.ToHashCode();
    }

    void AddInterface(ref HashCode hash, Engine engine)
    {
        hash.Add(engine.Ui.Focus.Shown ? engine.Ui.Focus.Focused : null);
        engine.Ui.CollectDrawOrder(_elements);
        foreach (var element in _elements)
        {
            Add(ref hash, element.Transform.LocalToWorld);
            hash.Add(element.Size);
            switch (element)
            {
                case UiText text:
                    hash.Add(text.Text);
                    hash.Add(text.Color);
                    hash.Add(text.FontSize);
                    hash.Add(text.Alignment);
                    hash.Add(text.Outline);
                    break;
                case UiImage image:
                    hash.Add(image.Color);
                    hash.Add(image.CornerRadius);
                    hash.Add(image.Sprite);
                    break;
            }
        }
        _elements.Clear();
    }

    static void Add(ref HashCode hash, in DrawItem item)
    {
        hash.Add(item.Renderer);
        hash.Add(item.Renderer.Color);
        Add(ref hash, item.World);
    }

    static void Add(ref HashCode hash, in Matrix4x4 m)
    {
        hash.Add(Round(m.M11)); hash.Add(Round(m.M12)); hash.Add(Round(m.M13));
        hash.Add(Round(m.M21)); hash.Add(Round(m.M22)); hash.Add(Round(m.M23));
        hash.Add(Round(m.M31)); hash.Add(Round(m.M32)); hash.Add(Round(m.M33));
        hash.Add(Round(m.M41)); hash.Add(Round(m.M42)); hash.Add(Round(m.M43));
    }

    static int Round(float value) => (int)MathF.Round(value * Resolution);
}

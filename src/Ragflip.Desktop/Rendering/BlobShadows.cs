using System.Numerics;
using System.Runtime.InteropServices;
using Raylib_cs;
using Ragflip.Platform.Rendering;

namespace Ragflip.Desktop.Rendering;

// Soft round shadows: a radial-gradient quad on the surface under each shadow caster. The surface is the top of
// the highest box that does not cast a shadow itself and lies under the caster's centre, else the ground (y = 0).
internal sealed class BlobShadows : IDisposable
{
    const float MaxAlpha = 0.42f;
    const float FadeHeight = 4f;
    const float Lift = 0.015f;

    // How far around a caster its shadow may spread (it fades out at FadeHeight above the surface).
    const float ShadowReach = FadeHeight;

    readonly Texture2D _blob;
    readonly List<Receiver> _receivers = new();
    readonly ReceiverGrid _grid = new();

    // A box that shadows fall on: its matrices and the local axis that points most nearly up.
    // Its world box lets most boxes be passed over without a transform.
    readonly struct Receiver(Matrix4x4 localToWorld, Matrix4x4 worldToLocal, int upAxis, float upSign, Bounds bounds)
    {
        public readonly Matrix4x4 LocalToWorld = localToWorld, WorldToLocal = worldToLocal;
        public readonly int UpAxis = upAxis;
        public readonly float UpSign = upSign;
        public readonly Bounds Bounds = bounds;
    }

    public BlobShadows() => _blob = MakeBlobTexture(64);

    static unsafe Texture2D MakeBlobTexture(int size)
    {
        var image = Raylib.GenImageColor(size, size, new Color(0, 0, 0, 0));
        var pixels = (Color*)image.Data;
        for (int y = 0; y < size; y++)
        for (int x = 0; x < size; x++)
        {
            float dx = (x + 0.5f) / size * 2f - 1f, dy = (y + 0.5f) / size * 2f - 1f;
            float r = MathF.Min(1f, MathF.Sqrt(dx * dx + dy * dy));
            float a = 1f - r * r * (3f - 2f * r);
            pixels[y * size + x] = new Color((byte)0, (byte)0, (byte)0, (byte)(a * 255f));
        }
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        return texture;
    }

    // Every renderer of the frame, in two lists: casters throw shadows on the boxes among the rest.
    public void Draw(List<DrawItem> statics, List<DrawItem> dynamics, in Frustum frustum)
    {
        _receivers.Clear();
        _grid.Clear();
        CollectReceivers(statics);
        CollectReceivers(dynamics);
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthMask();
        Rlgl.DisableBackfaceCulling();
        Rlgl.SetTexture(_blob.Id);
        Rlgl.Begin(DrawMode.Quads);
        DrawCasters(statics, frustum);
        DrawCasters(dynamics, frustum);
        Rlgl.End();
        Rlgl.SetTexture(0);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
        Rlgl.EnableDepthMask();
    }

    // A caster out of view is passed over: its shadow lies under it, out of view too (or nearly so).
    void DrawCasters(List<DrawItem> items, in Frustum frustum)
    {
        foreach (var item in items)
        {
            if (!item.Renderer.CastShadow) continue;
            var bounds = Bounds.Of(item.Renderer.Shape, item.World);
            if (frustum.Sees(bounds.Grown(ShadowReach))) DrawOne(bounds);
        }
    }

    void CollectReceivers(List<DrawItem> items)
    {
        foreach (var item in items)
        {
            var r = item.Renderer;
            if (r.CastShadow || r.Shape != PrimitiveShape.Box) continue;
            var m = item.World;
            if (!Matrix4x4.Invert(m, out var inverse)) continue;
            // The up-most local axis: the y components of the rows are how far each axis reaches up.
            float ax = m.M12, ay = m.M22, az = m.M32;
            int axis = MathF.Abs(ay) >= MathF.Abs(ax) && MathF.Abs(ay) >= MathF.Abs(az) ? 1 : MathF.Abs(ax) >= MathF.Abs(az) ? 0 : 2;
            float reach = axis == 0 ? ax : axis == 1 ? ay : az;
            var bounds = Bounds.Of(PrimitiveShape.Box, m);
            _grid.Add(_receivers.Count, bounds);
            _receivers.Add(new Receiver(m, inverse, axis, MathF.Sign(reach), bounds));
        }
    }

    // A caster's shadow, from its world box.
    void DrawOne(in Bounds bounds)
    {
        var centre = bounds.Centre;
        float surface = SurfaceBelow(centre);
        float height = MathF.Max(0f, centre.Y - bounds.HalfSize.Y - surface);
        float fade = 1f - height / FadeHeight;
        if (fade <= 0f) return;
        float spread = 1.15f + height * 0.12f;
        float rx = bounds.HalfSize.X * spread, rz = bounds.HalfSize.Z * spread, y = surface + Lift;
        Rlgl.Color4ub(0, 0, 0, (byte)(MaxAlpha * fade * 255f));
        Rlgl.TexCoord2f(0, 0); Rlgl.Vertex3f(centre.X - rx, y, centre.Z - rz);
        Rlgl.TexCoord2f(0, 1); Rlgl.Vertex3f(centre.X - rx, y, centre.Z + rz);
        Rlgl.TexCoord2f(1, 1); Rlgl.Vertex3f(centre.X + rx, y, centre.Z + rz);
        Rlgl.TexCoord2f(1, 0); Rlgl.Vertex3f(centre.X + rx, y, centre.Z - rz);
    }

    // The highest box top under the point and not above it (the ground when there is none); only the boxes
    // filed where the point is can hold it.
    float SurfaceBelow(Vector3 point)
    {
        float best = float.NegativeInfinity;
        var receivers = CollectionsMarshal.AsSpan(_receivers);
        foreach (int i in _grid.At(point)) best = MathF.Max(best, TopUnder(point, receivers[i]));
        foreach (int i in _grid.Wide) best = MathF.Max(best, TopUnder(point, receivers[i]));
        return float.IsNegativeInfinity(best) ? 0f : best;
    }

    // The top of the box where the point lies over it and is not below it, else negative infinity.
    static float TopUnder(Vector3 point, in Receiver box)
    {
        if (MathF.Abs(point.X - box.Bounds.Centre.X) > box.Bounds.HalfSize.X || MathF.Abs(point.Z - box.Bounds.Centre.Z) > box.Bounds.HalfSize.Z)
            return float.NegativeInfinity;
        var local = Vector3.Transform(point, box.WorldToLocal);
        float a = Axis(local, (box.UpAxis + 1) % 3), b = Axis(local, (box.UpAxis + 2) % 3);
        if (MathF.Abs(a) > 0.5f || MathF.Abs(b) > 0.5f) return float.NegativeInfinity;
        var onTop = WithAxis(local, box.UpAxis, 0.5f * box.UpSign);
        float top = Vector3.Transform(onTop, box.LocalToWorld).Y;
        return top <= point.Y + 0.05f ? top : float.NegativeInfinity;
    }

    static float Axis(Vector3 v, int axis) => axis == 0 ? v.X : axis == 1 ? v.Y : v.Z;

    static Vector3 WithAxis(Vector3 v, int axis, float value) => axis switch
    {
        0 => v with { X = value },
        1 => v with { Y = value },
        _ => v with { Z = value },
    };

    public void Dispose() => Raylib.UnloadTexture(_blob);
}

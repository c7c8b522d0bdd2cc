using System.Numerics;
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

    readonly Texture2D _blob;
    readonly List<Receiver> _receivers = new();

    // A box that shadows fall on: its matrices and the local axis that points most nearly up.
    readonly struct Receiver(Matrix4x4 localToWorld, Matrix4x4 worldToLocal, int upAxis, float upSign)
    {
        public readonly Matrix4x4 LocalToWorld = localToWorld, WorldToLocal = worldToLocal;
        public readonly int UpAxis = upAxis;
        public readonly float UpSign = upSign;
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

    public void Draw(List<MeshRenderer> renderers)
    {
        CollectReceivers(renderers);
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthMask();
        Rlgl.DisableBackfaceCulling();
        Rlgl.SetTexture(_blob.Id);
        Rlgl.Begin(DrawMode.Quads);
        foreach (var r in renderers)
            if (r.CastShadow) DrawOne(r);
        Rlgl.End();
        Rlgl.SetTexture(0);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
        Rlgl.EnableDepthMask();
    }

    void CollectReceivers(List<MeshRenderer> renderers)
    {
        _receivers.Clear();
        foreach (var r in renderers)
        {
            if (r.CastShadow || r.Shape != PrimitiveShape.Box) continue;
            var m = r.Transform.LocalToWorld;
            if (!Matrix4x4.Invert(m, out var inverse)) continue;
            // The up-most local axis: the y components of the rows are how far each axis reaches up.
            float ax = m.M12, ay = m.M22, az = m.M32;
            int axis = MathF.Abs(ay) >= MathF.Abs(ax) && MathF.Abs(ay) >= MathF.Abs(az) ? 1 : MathF.Abs(ax) >= MathF.Abs(az) ? 0 : 2;
            float reach = axis == 0 ? ax : axis == 1 ? ay : az;
            _receivers.Add(new Receiver(m, inverse, axis, MathF.Sign(reach)));
        }
    }

    void DrawOne(MeshRenderer caster)
    {
        var m = caster.Transform.LocalToWorld;
        var centre = m.Translation;
        var half = HalfExtents(caster.Shape);
        float ex = MathF.Abs(m.M11) * half.X + MathF.Abs(m.M21) * half.Y + MathF.Abs(m.M31) * half.Z;
        float ey = MathF.Abs(m.M12) * half.X + MathF.Abs(m.M22) * half.Y + MathF.Abs(m.M32) * half.Z;
        float ez = MathF.Abs(m.M13) * half.X + MathF.Abs(m.M23) * half.Y + MathF.Abs(m.M33) * half.Z;
        float surface = SurfaceBelow(centre);
        float height = MathF.Max(0f, centre.Y - ey - surface);
        float fade = 1f - height / FadeHeight;
        if (fade <= 0f) return;
        float spread = 1.15f + height * 0.12f;
        float rx = ex * spread, rz = ez * spread, y = surface + Lift;
        Rlgl.Color4ub(0, 0, 0, (byte)(MaxAlpha * fade * 255f));
        Rlgl.TexCoord2f(0, 0); Rlgl.Vertex3f(centre.X - rx, y, centre.Z - rz);
        Rlgl.TexCoord2f(0, 1); Rlgl.Vertex3f(centre.X - rx, y, centre.Z + rz);
        Rlgl.TexCoord2f(1, 1); Rlgl.Vertex3f(centre.X + rx, y, centre.Z + rz);
        Rlgl.TexCoord2f(1, 0); Rlgl.Vertex3f(centre.X + rx, y, centre.Z - rz);
    }

    float SurfaceBelow(Vector3 point)
    {
        float best = float.NegativeInfinity;
        foreach (var box in _receivers)
        {
            var local = Vector3.Transform(point, box.WorldToLocal);
            float a = Axis(local, (box.UpAxis + 1) % 3), b = Axis(local, (box.UpAxis + 2) % 3);
            if (MathF.Abs(a) > 0.5f || MathF.Abs(b) > 0.5f) continue;
            var onTop = WithAxis(local, box.UpAxis, 0.5f * box.UpSign);
            float top = Vector3.Transform(onTop, box.LocalToWorld).Y;
            if (top <= point.Y + 0.05f && top > best) best = top;
        }
        return float.IsNegativeInfinity(best) ? 0f : best;
    }

    static Vector3 HalfExtents(PrimitiveShape shape) => shape switch
    {
        PrimitiveShape.Capsule or PrimitiveShape.Cylinder or PrimitiveShape.Cone => new Vector3(0.5f, 1f, 0.5f),
        PrimitiveShape.Disc => new Vector3(0.5f, 0f, 0.5f),
        PrimitiveShape.Torus => new Vector3(0.5f, 0.1f, 0.5f),
        _ => new Vector3(0.5f),
    };

    static float Axis(Vector3 v, int axis) => axis == 0 ? v.X : axis == 1 ? v.Y : v.Z;

    static Vector3 WithAxis(Vector3 v, int axis, float value) => axis switch
    {
        0 => v with { X = value },
        1 => v with { Y = value },
        _ => v with { Z = value },
    };

    public void Dispose() => Raylib.UnloadTexture(_blob);
}

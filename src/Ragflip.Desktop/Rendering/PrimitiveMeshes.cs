using Raylib_cs;
using Ragflip.Platform.Rendering;

namespace Ragflip.Desktop.Rendering;

// Each primitive shape uploaded twice, faceted and smooth (see ShapeGeometry). The faceted geometry stays on the
// managed side too, for merging static objects into batches.
internal sealed class PrimitiveMeshes : IDisposable
{
    readonly Mesh[] _flat = new Mesh[ShapeGeometry.Shapes.Length];
    readonly Mesh[] _smooth = new Mesh[ShapeGeometry.Shapes.Length];
    readonly ShapeGeometry _geometry;

    public PrimitiveMeshes(ShapeGeometry geometry)
    {
        _geometry = geometry;
        foreach (var shape in ShapeGeometry.Shapes)
        {
            _smooth[(int)shape] = geometry.Smooth(shape).Upload();
            _flat[(int)shape] = geometry.Flat(shape).Upload();
            TriangleCounts[(int)shape] = geometry.Smooth(shape).TriangleCount;
        }
    }

    public int[] TriangleCounts { get; } = new int[ShapeGeometry.Shapes.Length];

    public Mesh For(MeshRenderer renderer) => For(renderer.Shape, renderer.Smooth);

    public Mesh For(PrimitiveShape shape, bool smooth) => (smooth ? _smooth : _flat)[(int)shape];

    public MeshBuilder FlatGeometry(PrimitiveShape shape) => _geometry.Flat(shape);

    public void Dispose()
    {
        foreach (var mesh in _flat) Raylib.UnloadMesh(mesh);
        foreach (var mesh in _smooth) Raylib.UnloadMesh(mesh);
    }
}

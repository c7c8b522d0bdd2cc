using Raylib_cs;
using Ragflip.Platform.Rendering;

namespace Ragflip.Desktop.Rendering;

// Each primitive shape uploaded twice, built once at start: faceted (every vertex carries its face's normal, for
// flat scenery) and smooth (for the character). The faceted geometry stays on the managed side too, for merging
// static objects into batches.
internal sealed class PrimitiveMeshes : IDisposable
{
    static readonly PrimitiveShape[] Shapes = Enum.GetValues<PrimitiveShape>();

    readonly Mesh[] _flat = new Mesh[Shapes.Length];
    readonly Mesh[] _smooth = new Mesh[Shapes.Length];
    readonly MeshBuilder[] _flatGeometry = new MeshBuilder[Shapes.Length];

    public PrimitiveMeshes()
    {
        foreach (var shape in Shapes)
        {
            var smooth = PrimitiveGeometry.Build(shape);
            var flat = smooth.Faceted();
            _smooth[(int)shape] = smooth.Upload();
            _flat[(int)shape] = flat.Upload();
            _flatGeometry[(int)shape] = flat;
            TriangleCounts[(int)shape] = smooth.TriangleCount;
        }
    }

    public int[] TriangleCounts { get; } = new int[Shapes.Length];

    public Mesh For(MeshRenderer renderer) => (renderer.Smooth ? _smooth : _flat)[(int)renderer.Shape];

    public MeshBuilder FlatGeometry(PrimitiveShape shape) => _flatGeometry[(int)shape];

    public void Dispose()
    {
        foreach (var mesh in _flat) Raylib.UnloadMesh(mesh);
        foreach (var mesh in _smooth) Raylib.UnloadMesh(mesh);
    }
}

using Raylib_cs;
using Ragflip.Platform.Rendering;

namespace Ragflip.Desktop.Rendering;

// One uploaded mesh per primitive shape, built once at start.
internal sealed class PrimitiveMeshes : IDisposable
{
    readonly Mesh[] _meshes;

    public PrimitiveMeshes()
    {
        var shapes = Enum.GetValues<PrimitiveShape>();
        _meshes = new Mesh[shapes.Length];
        foreach (var shape in shapes)
        {
            var geometry = PrimitiveGeometry.Build(shape);
            _meshes[(int)shape] = geometry.Upload();
            TriangleCounts[(int)shape] = geometry.TriangleCount;
        }
    }

    public int[] TriangleCounts { get; } = new int[Enum.GetValues<PrimitiveShape>().Length];

    public Mesh this[PrimitiveShape shape] => _meshes[(int)shape];

    public void Dispose()
    {
        foreach (var mesh in _meshes) Raylib.UnloadMesh(mesh);
    }
}

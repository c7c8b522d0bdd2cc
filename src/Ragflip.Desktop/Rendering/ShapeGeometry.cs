using Ragflip.Platform.Rendering;

namespace Ragflip.Desktop.Rendering;

// Every primitive shape's geometry, smooth (for the character) and faceted (every vertex carries its face's
// normal, for flat scenery). Building it needs no graphics context, so it can be done on any thread while the
// window opens; PrimitiveMeshes uploads it.
internal sealed class ShapeGeometry
{
    public static readonly PrimitiveShape[] Shapes = Enum.GetValues<PrimitiveShape>();

    readonly MeshBuilder[] _smooth = new MeshBuilder[Shapes.Length];
    readonly MeshBuilder[] _flat = new MeshBuilder[Shapes.Length];

    public ShapeGeometry()
    {
        foreach (var shape in Shapes)
        {
            _smooth[(int)shape] = PrimitiveGeometry.Build(shape);
            _flat[(int)shape] = _smooth[(int)shape].Faceted();
        }
    }

    public MeshBuilder Smooth(PrimitiveShape shape) => _smooth[(int)shape];

    public MeshBuilder Flat(PrimitiveShape shape) => _flat[(int)shape];
}

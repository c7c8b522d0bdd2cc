using System.Numerics;
using System.Runtime.InteropServices;
using Raylib_cs;
using Ragflip.Platform.Rendering;

namespace Ragflip.Desktop.Rendering;

// Opaque objects drawn on their own (moving things, the character's parts), gathered by shape, shading and
// lighting and drawn as instances of the shape's mesh: one draw per kind of object however many of them there are,
// each instance with its own model and normal matrices and colour in one vertex buffer filled once a frame. Each
// kind's instances go nearest first, so the depth test turns away what they hide behind them.
internal sealed class InstancedDraws : IDisposable
{
    [StructLayout(LayoutKind.Sequential)]
    struct Instance
    {
        public Matrix4x4 Model;                  // the row-vector world matrix: GLSL reads its rows as columns
        public Vector3 Normal0, Normal1, Normal2;  // the normal matrix's columns
        public Vector4 Colour;
    }

    const uint ModelLocation = 8, NormalLocation = 12, ColourLocation = 15;
    const int FloatType = 0x1406;
    static readonly int Stride = Marshal.SizeOf<Instance>();

    // A kind of object: its shape, whether smooth-shaded, whether unlit.
    readonly record struct Kind(PrimitiveShape Shape, bool Smooth, bool Unlit);

    sealed class Group(Kind kind)
    {
        public readonly Kind Kind = kind;
        public readonly List<(float Distance, int Index)> Order = new();
        public int First;
    }

    readonly Dictionary<Kind, Group> _groups = new();
    readonly List<Group> _used = new();
    Instance[] _instances = new Instance[64];
    Instance[] _sorted = new Instance[64];
    int _count;
    uint _buffer;
    int _bufferCapacity;

    public int Draws { get; private set; }
    public int Triangles { get; private set; }

    // The draws Draw will make: one per kind gathered.
    public int KindsGathered => _used.Count;

    // This frame's opaque objects not merged into patches, those the view sees.
    public void Gather(List<DrawItem> dynamics, List<DrawItem> unbatched, in Frustum frustum, Vector3 eye)
    {
        foreach (var group in _used) group.Order.Clear();
        _used.Clear();
        _count = 0;
        foreach (var list in (ReadOnlySpan<List<DrawItem>>)[dynamics, unbatched])
            foreach (var item in list)
                if (item.Renderer.Color.A >= SceneContents.OpaqueAlpha && frustum.Sees(Bounds.Of(item.Renderer.Shape, item.World)))
                    Add(item, eye);
    }

    void Add(in DrawItem item, Vector3 eye)
    {
        var r = item.Renderer;
        var kind = new Kind(r.Shape, r.Smooth, r.Unlit);
        if (!_groups.TryGetValue(kind, out var group)) _groups[kind] = group = new Group(kind);
        if (group.Order.Count == 0) _used.Add(group);
        if (_count == _instances.Length)
        {
            Array.Resize(ref _instances, _count * 2);
            Array.Resize(ref _sorted, _count * 2);
        }
        var normal = Matrix4x4.Invert(item.World, out var inverse) ? Matrix4x4.Transpose(inverse) : item.World;
        _instances[_count] = new Instance
        {
            Model = item.World,
            Normal0 = new Vector3(normal.M11, normal.M12, normal.M13),
            Normal1 = new Vector3(normal.M21, normal.M22, normal.M23),
            Normal2 = new Vector3(normal.M31, normal.M32, normal.M33),
            Colour = Bytes(r.Color.ToRaylib()) / 255f,
        };
        group.Order.Add((Vector3.DistanceSquared(item.World.Translation, eye), _count++));
    }

    // Every kind gathered this frame, flat ones first, each through its program.
    public unsafe void Draw(PrimitiveMeshes meshes, LitShader flat, LitShader smooth, Matrix4x4 viewProjection)
    {
        Draws = 0;
        Triangles = 0;
        if (_count == 0) return;
        int next = 0;
        foreach (var group in _used)
        {
            group.First = next;
            group.Order.Sort(NearestFirst);
            foreach (var (_, index) in group.Order) _sorted[next++] = _instances[index];
        }
        Upload();
        Rlgl.DrawRenderBatchActive();
        foreach (bool smoothOnes in (ReadOnlySpan<bool>)[false, true])
        {
            var program = smoothOnes ? smooth : flat;
            Rlgl.EnableShader(program.Shader.Id);
            Rlgl.SetUniformMatrix(program.ViewProjectionLocation, viewProjection.ToRaylib());
            foreach (var group in _used)
                if (group.Kind.Smooth == smoothOnes) DrawGroup(group, program, meshes.For(group.Kind.Shape, group.Kind.Smooth), meshes.TriangleCounts[(int)group.Kind.Shape]);
        }
        Rlgl.DisableShader();
    }

    // The colour as raylib hands a material's colour to a shader: its bytes over 255.
    static Vector4 Bytes(Color c) => new(c.R, c.G, c.B, c.A);

    static readonly Comparison<(float Distance, int Index)> NearestFirst = (a, b) => a.Distance.CompareTo(b.Distance);

    unsafe void Upload()
    {
        int bytes = _count * Stride;
        fixed (Instance* data = _sorted)
        {
            if (bytes > _bufferCapacity)
            {
                if (_buffer != 0) Rlgl.UnloadVertexBuffer(_buffer);
                _bufferCapacity = Math.Max(bytes, _bufferCapacity * 2);
                _buffer = Rlgl.LoadVertexBuffer(null, _bufferCapacity, true);
            }
            Rlgl.UpdateVertexBuffer(_buffer, data, bytes, 0);
        }
    }

    unsafe void DrawGroup(Group group, LitShader program, Mesh mesh, int triangles)
    {
        program.SetUnlit(group.Kind.Unlit);
        Rlgl.EnableVertexArray(mesh.VaoId);
        Rlgl.EnableVertexBuffer(_buffer);
        int offset = group.First * Stride;
        for (uint column = 0; column < 4; column++) Attribute(ModelLocation + column, 4, offset + (int)column * 16);
        for (uint column = 0; column < 3; column++) Attribute(NormalLocation + column, 3, offset + 64 + (int)column * 12);
        Attribute(ColourLocation, 4, offset + 100);
        Rlgl.DrawVertexArrayElementsInstanced(0, mesh.TriangleCount * 3, null, group.Order.Count);
        for (uint location = ModelLocation; location <= ColourLocation; location++) Rlgl.DisableVertexAttribute(location);
        Rlgl.DisableVertexBuffer();
        Rlgl.DisableVertexArray();
        Draws++;
        Triangles += triangles * group.Order.Count;
    }

    static void Attribute(uint location, int components, int offset)
    {
        Rlgl.SetVertexAttribute(location, components, FloatType, false, Stride, offset);
        Rlgl.SetVertexAttributeDivisor(location, 1);
        Rlgl.EnableVertexAttribute(location);
    }

    public void Dispose()
    {
        if (_buffer != 0) Rlgl.UnloadVertexBuffer(_buffer);
    }
}

using System.Numerics;
using Raylib_cs;

namespace Ragflip.Desktop.Rendering;

// Collects an indexed triangle mesh on the managed side, then uploads it once. Vertex colours are optional: a
// mesh without them is tinted by the material alone.
internal sealed class MeshBuilder
{
    public const int MaxVertices = ushort.MaxValue;

    readonly List<Vector3> _positions = new();
    readonly List<Vector3> _normals = new();
    readonly List<Color> _colours = new();
    readonly List<ushort> _indices = new();

    public int VertexCount => _positions.Count;
    public int TriangleCount => _indices.Count / 3;
    public IReadOnlyList<Vector3> Positions => _positions;
    public IReadOnlyList<Vector3> Normals => _normals;
    public IReadOnlyList<ushort> Indices => _indices;

    public int Vertex(Vector3 position, Vector3 normal)
    {
        if (_positions.Count >= MaxVertices) throw new InvalidOperationException("Mesh has too many vertices for 16-bit indices.");
        _positions.Add(position);
        _normals.Add(Vector3.Normalize(normal));
        return _positions.Count - 1;
    }

    public int Vertex(Vector3 position, Vector3 normal, Color colour)
    {
        int index = Vertex(position, normal);
        _colours.Add(colour);
        return index;
    }

    // Wound counter-clockwise seen from the side its vertex normals point to, whatever order it is given in.
    public void Triangle(int a, int b, int c)
    {
        var face = Vector3.Cross(_positions[b] - _positions[a], _positions[c] - _positions[a]);
        if (face.LengthSquared() < 1e-12f) return;
        if (Vector3.Dot(face, _normals[a] + _normals[b] + _normals[c]) < 0) (b, c) = (c, b);
        AddIndices(a, b, c);
    }

    // Already wound counter-clockwise from outside.
    public void WoundTriangle(int a, int b, int c) => AddIndices(a, b, c);

    void AddIndices(int a, int b, int c)
    {
        _indices.Add((ushort)a);
        _indices.Add((ushort)b);
        _indices.Add((ushort)c);
    }

    public void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    // The same surface with every face shaded flat: each vertex carries its face's normal, so a corner shared by
    // faces turned different ways becomes one vertex per way (faces lying in one plane still share theirs).
    public MeshBuilder Faceted()
    {
        var flat = new MeshBuilder();
        var shared = new Dictionary<(Vector3, Vector3), int>();
        for (int i = 0; i < _indices.Count; i += 3)
        {
            Vector3 a = _positions[_indices[i]], b = _positions[_indices[i + 1]], c = _positions[_indices[i + 2]];
            var normal = FaceNormal(a, b, c);
            flat.WoundTriangle(Corner(a), Corner(b), Corner(c));

            int Corner(Vector3 p)
            {
                if (!shared.TryGetValue((p, normal), out int index)) shared[(p, normal)] = index = flat.Vertex(p, normal);
                return index;
            }
        }
        return flat;
    }

    // Rounded to a fine grid so the triangles of one flat face agree on it exactly.
    static Vector3 FaceNormal(Vector3 a, Vector3 b, Vector3 c)
    {
        var n = Vector3.Normalize(Vector3.Cross(b - a, c - a));
        const float grid = 1e5f;
        return new Vector3(MathF.Round(n.X * grid), MathF.Round(n.Y * grid), MathF.Round(n.Z * grid)) / grid;
    }

    // raylib frees these arrays itself on UnloadMesh, so they come from its allocator.
    public unsafe Mesh Upload()
    {
        var mesh = new Mesh
        {
            VertexCount = _positions.Count,
            TriangleCount = TriangleCount,
            Vertices = (float*)Raylib.MemAlloc((uint)(_positions.Count * 3 * sizeof(float))),
            Normals = (float*)Raylib.MemAlloc((uint)(_normals.Count * 3 * sizeof(float))),
            Indices = (ushort*)Raylib.MemAlloc((uint)(_indices.Count * sizeof(ushort))),
        };
        for (int i = 0; i < _positions.Count; i++)
        {
            WriteVector(mesh.Vertices, i, _positions[i]);
            WriteVector(mesh.Normals, i, _normals[i]);
        }
        if (_colours.Count == _positions.Count && _colours.Count > 0)
        {
            mesh.Colors = (byte*)Raylib.MemAlloc((uint)(_colours.Count * 4));
            for (int i = 0; i < _colours.Count; i++)
            {
                var c = _colours[i];
                mesh.Colors[i * 4] = c.R;
                mesh.Colors[i * 4 + 1] = c.G;
                mesh.Colors[i * 4 + 2] = c.B;
                mesh.Colors[i * 4 + 3] = c.A;
            }
        }
        for (int i = 0; i < _indices.Count; i++) mesh.Indices[i] = _indices[i];
        Raylib.UploadMesh(ref mesh, false);
        return mesh;
    }

    static unsafe void WriteVector(float* into, int index, Vector3 v)
    {
        into[index * 3] = v.X;
        into[index * 3 + 1] = v.Y;
        into[index * 3 + 2] = v.Z;
    }
}

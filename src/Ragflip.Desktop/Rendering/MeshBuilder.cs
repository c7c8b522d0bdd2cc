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
    public IReadOnlyList<Color> Colours => _colours;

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

    // The same surface with every face shaded flat, for a shader that reads the face's values from its triangles'
    // provoking (last) vertex without interpolation. Corners at one place become one vertex, and each triangle ends
    // at a corner that carries its face's normal: one its face already claimed, else a corner still free, else a new
    // copy. A closed low-poly mesh has about as many corners as faces, so few copies are needed.
    public MeshBuilder Faceted()
    {
        var flat = new MeshBuilder();
        var welded = new Dictionary<Vector3, int>();
        var claimed = new List<Vector3?>();
        for (int i = 0; i < _indices.Count; i += 3)
        {
            int a = Weld(_indices[i]), b = Weld(_indices[i + 1]), c = Weld(_indices[i + 2]);
            var normal = FaceNormal(flat._positions[a], flat._positions[b], flat._positions[c]);
            int provoking = ClaimedBy(a, normal) ?? ClaimedBy(b, normal) ?? ClaimedBy(c, normal) ?? Claim(a, normal) ?? Claim(b, normal) ?? Claim(c, normal) ?? Copy(c, normal);
            if (provoking == a) flat.WoundTriangle(b, c, a);
            else if (provoking == b) flat.WoundTriangle(c, a, b);
            else if (provoking == c) flat.WoundTriangle(a, b, c);
            else flat.WoundTriangle(a, b, provoking); // a copy of c
        }
        return flat;

        int Weld(int index)
        {
            var p = _positions[index];
            if (!welded.TryGetValue(p, out int at))
            {
                welded[p] = at = flat.Vertex(p, _normals[index]);
                claimed.Add(null);
            }
            return at;
        }

        int? ClaimedBy(int corner, Vector3 normal) => claimed[corner] == normal ? corner : null;

        int? Claim(int corner, Vector3 normal)
        {
            if (claimed[corner] != null) return null;
            claimed[corner] = normal;
            flat._normals[corner] = Vector3.Normalize(normal);
            return corner;
        }

        int Copy(int corner, Vector3 normal)
        {
            claimed.Add(normal);
            return flat.Vertex(flat._positions[corner], normal);
        }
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

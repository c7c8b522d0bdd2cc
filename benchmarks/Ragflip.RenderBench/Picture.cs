/*
 * Holds one picture and carries it through a binary file, with Write and Read as mirror images of
 * each other. Nothing in the file names its fields: lists are preceded by their counts and
 * interface elements by a tag byte, and the rest is known by position alone. A field added, moved
 * or resized in one method therefore needs the same change in the other, including the small
 * helpers for matrices, vectors and colours that both rely on.
 */
using System.Numerics;
using System.Text;
using Ragflip.Desktop.Rendering;
using RlColor = Raylib_cs.Color;

namespace Ragflip.RenderBench;

// What a screen of the game shows, as plain data the minimal program draws: the visible triangles in world space,
// lit once, merged into meshes; the main camera's matrices; the sky's colour; and the interface's rectangles and
// texts in pixels, in drawing order. It travels from the benchmark to the minimal program in a file, so the minimal
// program loads nothing of the game.
internal sealed class Picture
{
    public sealed record Rect(Vector2 Centre, Vector2 Size, float Angle, float Radius, RlColor Colour);

    public sealed record Text(string Content, Vector2 Centre, float FontPx, float Angle, float BoxWidth, int Alignment, RlColor Colour);

    public List<MeshBuilder> Meshes { get; } = new();
    /// <summary>
    /// Rect and Text share one list so that their order relative to each other survives. Only these
    /// two types may be added, since Write knows no tag for another, yet its count covers the whole
    /// list.
    /// </summary>
    public List<object> Interface { get; } = new();
    public Matrix4x4 View { get; set; }
    public Matrix4x4 Projection { get; set; }
    public RlColor Background { get; set; }
    /// <summary>
    /// Set by the code that builds the picture and stored as given; it is not derived from Meshes
    /// here.
    /// </summary>
    public int Triangles { get; set; }

    public void Write(string path)
    {
        using var w = new BinaryWriter(File.Create(path), Encoding.UTF8);
        Write(w, View);
        Write(w, Projection);
        Write(w, Background);
        w.Write(Triangles);
        w.Write(Meshes.Count);
        foreach (var mesh in Meshes)
        {
            w.Write(mesh.VertexCount);
            // Positions, normals and colours are parallel lists, written interleaved: six singles
            // and four bytes, 28 bytes a vertex.
            for (int i = 0; i < mesh.VertexCount; i++)
            {
                Write(w, mesh.Positions[i]);
                Write(w, mesh.Normals[i]);
                Write(w, mesh.Colours[i]);
            }
            w.Write(mesh.Indices.Count);
            // The list's element type picks the Write overload, and Read takes two bytes per
            // index, so the elements must stay 16-bit.
            foreach (var index in mesh.Indices) w.Write(index);
        }
        w.Write(Interface.Count);
        foreach (var element in Interface)
        {
            switch (element)
            {
                case Rect r:
                    w.Write((byte)0);
                    Write(w, r.Centre); Write(w, r.Size); w.Write(r.Angle); w.Write(r.Radius); Write(w, r.Colour);
                    break;
                case Text t:
                    w.Write((byte)1);
                    // BinaryWriter puts the string's length before its bytes, so the text needs no
                    // count of its own.
                    w.Write(t.Content); Write(w, t.Centre); w.Write(t.FontPx); w.Write(t.Angle); w.Write(t.BoxWidth); w.Write(t.Alignment); Write(w, t.Colour);
                    break;
            }
        }
    }

    public static Picture Read(string path)
    {
        using var r = new BinaryReader(File.OpenRead(path), Encoding.UTF8);
        // Initializers run in textual order, so these four must stay in the order Write uses.
        var picture = new Picture { View = ReadMatrix(r), Projection = ReadMatrix(r), Background = ReadColour(r), Triangles = r.ReadInt32() };
        int meshes = r.ReadInt32();
        for (int m = 0; m < meshes; m++)
        {
            var mesh = new MeshBuilder();
            int vertices = r.ReadInt32();
            for (int i = 0; i < vertices; i++) mesh.Vertex(ReadVector3(r), ReadVector3(r), ReadColour(r));
            int indices = r.ReadInt32();
            // Takes three indices per pass, 36 making 12 triangles; a count that is not a multiple
            // of three would read into the data that follows.
            for (int i = 0; i < indices; i += 3) mesh.WoundTriangle(r.ReadUInt16(), r.ReadUInt16(), r.ReadUInt16());
            picture.Meshes.Add(mesh);
        }
        int elements = r.ReadInt32();
        for (int i = 0; i < elements; i++)
        {
            // Zero means Rect and any other tag is read as Text, so a third kind of element needs
            // a real switch here. Arguments are evaluated left to right, which makes the
            // constructors' parameter order the file's order.
            picture.Interface.Add(r.ReadByte() == 0
                ? new Rect(ReadVector2(r), ReadVector2(r), r.ReadSingle(), r.ReadSingle(), ReadColour(r))
                : new Text(r.ReadString(), ReadVector2(r), r.ReadSingle(), r.ReadSingle(), r.ReadSingle(), r.ReadInt32(), ReadColour(r)));
        }
        return picture;
    }

    static void Write(BinaryWriter w, Matrix4x4 m)
    {
        // Row by row, 16 singles or 64 bytes; ReadMatrix fills its cells in the same order.
        for (int row = 0; row < 4; row++)
        for (int col = 0; col < 4; col++) w.Write(m[row, col]);
    }

    static Matrix4x4 ReadMatrix(BinaryReader r)
    {
        var m = new Matrix4x4();
        for (int row = 0; row < 4; row++)
        for (int col = 0; col < 4; col++) m[row, col] = r.ReadSingle();
        return m;
    }

    static void Write(BinaryWriter w, Vector3 v) { w.Write(v.X); w.Write(v.Y); w.Write(v.Z); }

    static void Write(BinaryWriter w, Vector2 v) { w.Write(v.X); w.Write(v.Y); }

    static void Write(BinaryWriter w, RlColor c) { w.Write(c.R); w.Write(c.G); w.Write(c.B); w.Write(c.A); }

    static Vector3 ReadVector3(BinaryReader r) => new(r.ReadSingle(), r.ReadSingle(), r.ReadSingle());

    static Vector2 ReadVector2(BinaryReader r) => new(r.ReadSingle(), r.ReadSingle());

    static RlColor ReadColour(BinaryReader r) => new(r.ReadByte(), r.ReadByte(), r.ReadByte(), r.ReadByte());
}

using Raylib_cs;

namespace Ragflip.RenderBench;

// A scene's triangles as a file for a program that loads nothing of the game (the bare window compiled ahead of
// time draws it, for the memory figures): the main camera's view and projection (16 floats each), the sky's colour
// (4 bytes), then per mesh its vertices (positions as 3 floats, colours as 4 bytes) and its 16-bit indices.
internal static class TriangleFile
{
    public static void Write(Picture scene, string path)
    {
        using var w = new BinaryWriter(File.Create(path));
        foreach (var matrix in new[] { scene.View, scene.Projection })
            for (int row = 0; row < 4; row++)
                for (int column = 0; column < 4; column++) w.Write(matrix[row, column]);
        Write(w, scene.Background);
        w.Write(scene.Meshes.Count);
        foreach (var mesh in scene.Meshes)
        {
            w.Write(mesh.VertexCount);
            for (int i = 0; i < mesh.VertexCount; i++)
            {
                w.Write(mesh.Positions[i].X); w.Write(mesh.Positions[i].Y); w.Write(mesh.Positions[i].Z);
                Write(w, mesh.Colours[i]);
            }
            w.Write(mesh.Indices.Count);
            foreach (var index in mesh.Indices) w.Write(index);
        }
    }

    static void Write(BinaryWriter w, Color c)
    {
        w.Write(c.R); w.Write(c.G); w.Write(c.B); w.Write(c.A);
    }
}

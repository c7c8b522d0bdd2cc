/*
 * Loads a binary scene file into GPU meshes and redraws them for a given number of frames. Read
 * uploads each mesh as soon as it is parsed, so the window must already be open when it is called;
 * Draw then reuses the matrices, background and meshes that Read stored. Fields are read purely by
 * position, so whatever writes the file must keep the same order and widths.
 */
using System.Numerics;
using Raylib_cs;

namespace Ragflip.BareWindow;

// A scene's triangles as the render benchmark's triangle file gives them, drawn the plainest way: uploaded meshes,
// raylib's default material, the camera's own matrices.
internal sealed unsafe class TriangleScene
{
    Matrix4x4 _view, _projection;
    Color _background;
    readonly List<Mesh> _meshes = new();

    public int Triangles { get; private set; }

    public static TriangleScene Read(string path)
    {
        using var r = new BinaryReader(File.OpenRead(path));
        // Initializers run in textual order, so this line also fixes the file's order: view,
        // projection, background.
        var scene = new TriangleScene { _view = Matrix(r), _projection = Matrix(r), _background = Colour(r) };
        for (int mesh = r.ReadInt32(); mesh > 0; mesh--)
        {
            int vertices = r.ReadInt32();
            var positions = new float[vertices * 3];
            var colours = new byte[vertices * 4];
            for (int i = 0; i < vertices; i++)
            {
                for (int k = 0; k < 3; k++) positions[i * 3 + k] = r.ReadSingle();
                for (int k = 0; k < 4; k++) colours[i * 4 + k] = r.ReadByte();
            }
            // Sixteen-bit indices can reach at most 65,536 vertices in one mesh.
            var indices = new ushort[r.ReadInt32()];
            for (int i = 0; i < indices.Length; i++) indices[i] = r.ReadUInt16();
            scene._meshes.Add(Upload(positions, colours, indices));
            scene.Triangles += indices.Length / 3;
        }
        return scene;
    }

    public void Draw(int frames)
    {
        var material = Raylib.LoadMaterialDefault();
        for (int frame = 0; frame < frames; frame++)
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(_background);
            // This sets up raylib's 3D state; the camera's own matrices are replaced by the next
            // two calls, so its values do not shape the picture.
            Raylib.BeginMode3D(new Camera3D(Vector3.Zero, -Vector3.UnitZ, Vector3.UnitY, 60f, CameraProjection.Perspective));
            Rlgl.SetMatrixProjection(Matrix4x4.Transpose(_projection));
            Rlgl.SetMatrixModelView(Matrix4x4.Transpose(_view));
            // Mode 0 culls front faces and mode 1 back faces; the latter is put back after the 3D
            // pass.
            Rlgl.SetCullFace(0);
            foreach (var mesh in _meshes) Raylib.DrawMesh(mesh, material, Matrix4x4.Identity);
            Raylib.EndMode3D();
            Rlgl.SetCullFace(1);
            Raylib.EndDrawing();
        }
    }

    // raylib owns the copies it is given (it frees them with the mesh), so they are its own allocations.
    static Mesh Upload(float[] positions, byte[] colours, ushort[] indices)
    {
        var mesh = new Mesh { VertexCount = positions.Length / 3, TriangleCount = indices.Length / 3 };
        mesh.Vertices = (float*)Copy(positions, sizeof(float));
        mesh.Colors = (byte*)Copy(colours, 1);
        mesh.Indices = (ushort*)Copy(indices, sizeof(ushort));
        // The upload writes the GPU buffer ids into the struct, so it must come before the mesh is
        // returned by value.
        Raylib.UploadMesh(ref mesh, false);
        return mesh;
    }

    static void* Copy<T>(T[] values, int size) where T : unmanaged
    {
        // The size is in bytes: 3 vertices give 9 floats, so 36 bytes.
        void* native = Raylib.MemAlloc((uint)(values.Length * size));
        fixed (T* source = values) Buffer.MemoryCopy(source, native, values.Length * size, values.Length * size);
        return native;
    }

    static Matrix4x4 Matrix(BinaryReader r)
    {
        var m = new Matrix4x4();
        for (int row = 0; row < 4; row++)
            for (int column = 0; column < 4; column++) m[row, column] = r.ReadSingle();
        return m;
    }

    static Color Colour(BinaryReader r) => new(r.ReadByte(), r.ReadByte(), r.ReadByte(), r.ReadByte());
}

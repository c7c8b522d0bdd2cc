using System.Numerics;
using Raylib_cs;
using Ragflip.Platform.Rendering;

namespace Ragflip.Desktop.Rendering;

// Objects marked static, merged per patch of ground (and lit or unlit) into a few meshes in world space, so a
// stage's scenery costs a handful of draws however many props it has. The merge follows the scene: each frame
// every static object is checked against what was baked, and a patch is merged again when one of its objects
// appears, disappears (destroyed or deactivated) or changes. An object that moves or changes its look after it was
// baked is taken for a moving one from then on and drawn on its own.
internal sealed class StaticBatches : IDisposable
{
    const float PatchSize = 40f;

    readonly PrimitiveMeshes _meshes;
    readonly Dictionary<MeshRenderer, Baked> _known = new();
    readonly Dictionary<PatchKey, Patch> _patches = new();
    readonly HashSet<MeshRenderer> _moving = new();
    readonly List<PatchKey> _dirty = new();
    readonly List<DrawItem> _gathering = new();

    public StaticBatches(PrimitiveMeshes meshes) => _meshes = meshes;

    // Statics that are drawn on their own this frame (they moved or changed since they were baked).
    public List<DrawItem> Unbatched { get; } = new();

    public Dictionary<PatchKey, Patch>.ValueCollection Patches => _patches.Values;

    public int PatchCount => _patches.Count;

    // A patch of ground PatchSize across, and whether its objects are lit.
    public readonly record struct PatchKey(int X, int Z, bool Unlit);

    // What an object looked like when it was merged, and into which patch (null while it is not shown).
    sealed class Baked(DrawItem item)
    {
        public readonly Matrix4x4 World = item.World;
        public readonly Platform.Color Colour = item.Renderer.Color;
        public readonly PrimitiveShape Shape = item.Renderer.Shape;
        public readonly bool Unlit = item.Renderer.Unlit;
        public Patch? Patch;

        public bool Matches(in DrawItem now) =>
            now.World == World && now.Renderer.Color == Colour && now.Renderer.Shape == Shape && now.Renderer.Unlit == Unlit;
    }

    public sealed class Patch : IDisposable
    {
        public readonly List<MeshRenderer> Members = new();
        public readonly List<Mesh> Meshes = new();
        public Bounds Bounds = Bounds.Empty;
        public int Triangles;
        public int Seen;
        public bool Unlit;

        public void Dispose()
        {
            foreach (var mesh in Meshes) Raylib.UnloadMesh(mesh);
            Meshes.Clear();
        }
    }

    public bool IsMoving(MeshRenderer renderer) => _moving.Count > 0 && _moving.Contains(renderer);

    // Brings the patches up to date with this frame's static objects (active, live, opaque, in engine order).
    public void Update(List<DrawItem> statics)
    {
        Unbatched.Clear();
        foreach (var patch in _patches.Values) patch.Seen = 0;
        foreach (var item in statics)
        {
            var r = item.Renderer;
            if (IsMoving(r)) Unbatched.Add(item);
            else if (!_known.TryGetValue(r, out var baked))
            {
                _known[r] = new Baked(item);
                MarkDirty(KeyOf(item));
            }
            else if (!baked.Matches(item))
            {
                _moving.Add(r);
                Unbatched.Add(item);
                if (baked.Patch != null) MarkDirty(KeyOf(baked.Patch, baked.World));
            }
            else if (baked.Patch == null) MarkDirty(KeyOf(item));
            else baked.Patch.Seen++;
        }
        foreach (var (key, patch) in _patches)
            if (patch.Seen != patch.Members.Count) MarkDirty(key);
        if (_dirty.Count > 0) Rebuild(statics);
    }

    void MarkDirty(PatchKey key)
    {
        if (!_dirty.Contains(key)) _dirty.Add(key);
    }

    static PatchKey KeyOf(in DrawItem item) => Key(item.World.Translation, item.Renderer.Unlit);

    static PatchKey KeyOf(Patch patch, in Matrix4x4 world) => Key(world.Translation, patch.Unlit);

    static PatchKey Key(Vector3 position, bool unlit) =>
        new((int)MathF.Floor(position.X / PatchSize), (int)MathF.Floor(position.Z / PatchSize), unlit);

    void Rebuild(List<DrawItem> statics)
    {
        foreach (var key in _dirty)
        {
            if (!_patches.TryGetValue(key, out var patch)) _patches[key] = patch = new Patch { Unlit = key.Unlit };
            foreach (var member in patch.Members)
            {
                var baked = _known[member];
                if (baked.Patch == patch) baked.Patch = null;
            }
            _gathering.Clear();
            foreach (var item in statics)
                if (KeyOf(item) == key && !IsMoving(item.Renderer)) _gathering.Add(item);
            Merge(patch, _gathering);
            if (patch.Members.Count == 0)
            {
                patch.Dispose();
                _patches.Remove(key);
            }
        }
        _dirty.Clear();
        Forget();
    }

    // Renderers that are gone for good leave the books; a hidden one stays known, so showing it again is cheap.
    void Forget()
    {
        List<MeshRenderer>? gone = null;
        foreach (var (renderer, baked) in _known)
            if (baked.Patch == null && !renderer.IsLive) (gone ??= new()).Add(renderer);
        if (gone != null) foreach (var renderer in gone) _known.Remove(renderer);
        _moving.RemoveWhere(static r => !r.IsLive);
    }

    void Merge(Patch patch, List<DrawItem> items)
    {
        patch.Dispose();
        patch.Members.Clear();
        patch.Bounds = Bounds.Empty;
        patch.Triangles = 0;
        var builder = new MeshBuilder();
        foreach (var item in items)
        {
            var geometry = _meshes.FlatGeometry(item.Renderer.Shape);
            if (builder.VertexCount + geometry.VertexCount > MeshBuilder.MaxVertices)
            {
                patch.Meshes.Add(builder.Upload());
                builder = new MeshBuilder();
            }
            Append(builder, geometry, item);
            patch.Triangles += geometry.TriangleCount;
            patch.Members.Add(item.Renderer);
            patch.Bounds = patch.Bounds.Union(Bounds.Of(item.Renderer.Shape, item.World));
            var baked = new Baked(item) { Patch = patch };
            _known[item.Renderer] = baked;
        }
        if (builder.VertexCount > 0) patch.Meshes.Add(builder.Upload());
        patch.Seen = patch.Members.Count;
    }

    static void Append(MeshBuilder into, MeshBuilder geometry, in DrawItem item)
    {
        var world = item.World;
        var normalMatrix = Matrix4x4.Invert(world, out var inverse) ? Matrix4x4.Transpose(inverse) : world;
        var colour = item.Renderer.Color.ToRaylib();
        int first = into.VertexCount;
        var positions = geometry.Positions;
        var normals = geometry.Normals;
        for (int i = 0; i < positions.Count; i++)
            into.Vertex(Vector3.Transform(positions[i], world), Vector3.TransformNormal(normals[i], normalMatrix), colour);
        var indices = geometry.Indices;
        for (int i = 0; i < indices.Count; i += 3)
            into.WoundTriangle(first + indices[i], first + indices[i + 1], first + indices[i + 2]);
    }

    public void Dispose()
    {
        foreach (var patch in _patches.Values) patch.Dispose();
        _patches.Clear();
    }
}

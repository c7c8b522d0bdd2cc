using System.Numerics;
using Raylib_cs;
using Ragflip.Platform.Core;
using Ragflip.Platform.Rendering;

namespace Ragflip.Desktop.Rendering;

// Objects marked static, merged per patch of ground (and lit or unlit) into a few meshes in world space, so a
// stage's scenery costs a handful of draws however many props it has. Static objects that are hidden under an
// inactive object (a spawn point's lanes and props while another spawn point plays) are merged too, into patches of
// their own gated by that object: such a patch is drawn while its gate is active, so switching spawn points shows and
// hides patches instead of merging anything again. The merge follows the scene: each frame every static object shown
// is checked against what was baked, and a patch is merged again when one of its objects appears for the first
// time, leaves for good, is hidden while its patch shows (it moves to a patch gated by what hid it) or changes. An
// object that moves or changes its look after it was baked is taken for a moving one from then on and drawn on its
// own.
internal sealed class StaticBatches : IDisposable
{
    const float PatchSize = 40f;

    readonly Func<PrimitiveShape, MeshBuilder> _geometry;
    readonly Func<MeshBuilder, Mesh> _upload;
    readonly Dictionary<MeshRenderer, Baked> _known = new();
    readonly Dictionary<PatchKey, Patch> _patches = new();
    readonly HashSet<MeshRenderer> _moving = new();
    readonly List<PatchKey> _dirty = new();
    readonly List<DrawItem> _gathering = new();
    long _frame;

    public StaticBatches(PrimitiveMeshes meshes) : this(meshes.FlatGeometry, static builder => builder.Upload()) { }

    // The shapes' faceted geometry, and how a merged mesh reaches the graphics card (tests count instead).
    internal StaticBatches(Func<PrimitiveShape, MeshBuilder> geometry, Func<MeshBuilder, Mesh> upload)
    {
        _geometry = geometry;
        _upload = upload;
    }

    // How many times a patch has been merged.
    public int Merges { get; private set; }

    // Statics that are drawn on their own this frame (they moved or changed since they were baked).
    public List<DrawItem> Unbatched { get; } = new();

    public Dictionary<PatchKey, Patch>.ValueCollection Patches => _patches.Values;

    public int PatchCount => _patches.Count;

    // A patch of ground PatchSize across, whether its objects are lit, and the object whose activity shows it (none
    // for objects that were in view when they were first baked).
    public readonly record struct PatchKey(int X, int Z, bool Unlit, GameObject? Gate);

    // What an object looked like when it was merged, the patch it belongs in, and the patch it is in (null while
    // it is not merged).
    sealed class Baked(MeshRenderer renderer, Matrix4x4 world, PatchKey key)
    {
        public readonly Matrix4x4 World = world;
        public readonly Platform.Color Colour = renderer.Color;
        public readonly PrimitiveShape Shape = renderer.Shape;
        public readonly bool Unlit = renderer.Unlit;
        public PatchKey Key = key;
        public Patch? Patch;
        public long SeenFrame;

        public bool Matches(in DrawItem now) =>
            now.World == World && now.Renderer.Color == Colour && now.Renderer.Shape == Shape && now.Renderer.Unlit == Unlit;
    }

    public sealed class Patch : IDisposable
    {
        public readonly List<MeshRenderer> Members = new();
        public readonly List<Mesh> Meshes = new();
        public Bounds Bounds = Bounds.Empty;
        public GameObject? Gate;
        public int Triangles;
        public int Seen;
        public bool Unlit;

        public bool Shown => Gate == null || Gate.ActiveInHierarchy;

        public void Dispose()
        {
            // A mesh that never reached the graphics card (a test's) has no vertex array to free.
            foreach (var mesh in Meshes)
                if (mesh.VaoId != 0) Raylib.UnloadMesh(mesh);
            Meshes.Clear();
        }
    }

    public bool IsMoving(MeshRenderer renderer) => _moving.Count > 0 && _moving.Contains(renderer);

    // Brings the patches up to date with this frame's static objects (active, live, opaque, in engine order); the
    // scene's objects are looked through for hidden statics only when something is merged again.
    public void Update(List<DrawItem> statics, IReadOnlyList<GameObject> objects)
    {
        _frame++;
        Unbatched.Clear();
        foreach (var patch in _patches.Values) patch.Seen = 0;
        foreach (var item in statics)
        {
            var r = item.Renderer;
            if (IsMoving(r)) Unbatched.Add(item);
            else if (!_known.TryGetValue(r, out var baked))
            {
                _known[r] = new Baked(r, item.World, Key(item.World.Translation, r.Unlit, null)) { SeenFrame = _frame };
                MarkDirty(_known[r].Key);
            }
            else if (!baked.Matches(item))
            {
                _moving.Add(r);
                Unbatched.Add(item);
                if (baked.Patch != null) MarkDirty(baked.Key);
            }
            else
            {
                baked.SeenFrame = _frame;
                if (baked.Patch == null) MarkDirty(baked.Key);
                else baked.Patch.Seen++;
            }
        }
        foreach (var (key, patch) in _patches)
        {
            if (patch.Gate is { IsDestroyed: true }) MarkDirty(key);
            else if (patch.Seen != (patch.Shown ? patch.Members.Count : 0)) Regate(key, patch);
        }
        if (_dirty.Count > 0) Rebuild(statics, objects);
    }

    // A patch shown with members missing: those hidden go to patches gated by what hides them.
    void Regate(PatchKey key, Patch patch)
    {
        MarkDirty(key);
        foreach (var member in patch.Members)
        {
            var baked = _known[member];
            if (baked.SeenFrame == _frame || member.IsDestroyed || Hider(member) is not { } gate) continue;
            baked.Key = baked.Key with { Gate = gate };
            MarkDirty(baked.Key);
        }
    }

    // The nearest object, the renderer's own or one above it, that is switched off.
    static GameObject? Hider(MeshRenderer renderer)
    {
        for (var t = renderer.Transform; t != null; t = t.Parent)
            if (!t.GameObject.ActiveSelf) return t.GameObject;
        return null;
    }

    void MarkDirty(PatchKey key)
    {
        if (!_dirty.Contains(key)) _dirty.Add(key);
    }

    static PatchKey Key(Vector3 position, bool unlit, GameObject? gate) =>
        new((int)MathF.Floor(position.X / PatchSize), (int)MathF.Floor(position.Z / PatchSize), unlit, gate);

    void Rebuild(List<DrawItem> statics, IReadOnlyList<GameObject> objects)
    {
        LearnHidden(objects);
        foreach (var key in _dirty)
        {
            if (!_patches.TryGetValue(key, out var patch)) _patches[key] = patch = new Patch { Unlit = key.Unlit, Gate = key.Gate };
            foreach (var member in patch.Members)
            {
                var baked = _known[member];
                if (baked.Patch == patch) baked.Patch = null;
            }
            _gathering.Clear();
            foreach (var item in statics)
                if (!IsMoving(item.Renderer) && _known[item.Renderer].Key == key) _gathering.Add(item);
            if (key.Gate != null) GatherHidden(objects, key);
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

    // Static looks hidden now that were never baked: each belongs in a patch gated by what hides it.
    void LearnHidden(IReadOnlyList<GameObject> objects)
    {
        foreach (var r in HiddenStatics(objects))
        {
            if (_known.ContainsKey(r) || Hider(r) is not { } gate) continue;
            var world = r.Transform.LocalToWorld;
            _known[r] = new Baked(r, world, Key(world.Translation, r.Unlit, gate));
            MarkDirty(_known[r].Key);
        }
    }

    void GatherHidden(IReadOnlyList<GameObject> objects, PatchKey key)
    {
        foreach (var r in HiddenStatics(objects))
            if (!IsMoving(r) && _known.TryGetValue(r, out var baked) && baked.Key == key) _gathering.Add(new DrawItem(r, baked.World));
    }

    // The merge's kind of look (static, flat, opaque, not destroyed) on objects that are not shown.
    static IEnumerable<MeshRenderer> HiddenStatics(IReadOnlyList<GameObject> objects)
    {
        for (int i = 0; i < objects.Count; i++)
        {
            var go = objects[i];
            if (go.ActiveInHierarchy || go.IsDestroyed) continue;
            var components = go.Components;
            for (int j = 0; j < components.Count; j++)
                if (components[j] is MeshRenderer { Static: true, Smooth: false, IsDestroyed: false } r && r.Color.A >= SceneContents.OpaqueAlpha)
                    yield return r;
        }
    }

    // Renderers that are gone for good leave the books; a hidden one stays known, so showing it again is cheap.
    void Forget()
    {
        List<MeshRenderer>? gone = null;
        foreach (var (renderer, baked) in _known)
            if (baked.Patch == null && renderer.IsDestroyed) (gone ??= new()).Add(renderer);
        if (gone != null) foreach (var renderer in gone) _known.Remove(renderer);
        _moving.RemoveWhere(static r => r.IsDestroyed);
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
            var geometry = _geometry(item.Renderer.Shape);
            if (builder.VertexCount + geometry.VertexCount > MeshBuilder.MaxVertices)
            {
                patch.Meshes.Add(_upload(builder));
                builder = new MeshBuilder();
            }
            Append(builder, geometry, item);
            patch.Triangles += geometry.TriangleCount;
            patch.Members.Add(item.Renderer);
            patch.Bounds = patch.Bounds.Union(Bounds.Of(item.Renderer.Shape, item.World));
            _known[item.Renderer].Patch = patch;
        }
        if (builder.VertexCount > 0) patch.Meshes.Add(_upload(builder));
        patch.Seen = patch.Shown ? patch.Members.Count : 0;
        Merges++;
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

using Ragflip.Platform.Core;

namespace Ragflip.Platform.Physics;

// Poses between bodies and their objects. The bodies are put in write order (parents before children) when one is
// created or removed or the hierarchy changes, never per step; each pass computes a parent's world frame once,
// however many bodies hang under it, instead of walking the chain of parents per body.
public sealed partial class PhysicsWorld
{
    readonly List<PhysicsBody> _writeOrder = new();
    readonly List<(int Depth, int Index, PhysicsBody Body)> _sorting = new();
    readonly List<Transform?> _frameParents = new();
    readonly Dictionary<Transform, int> _frameSlots = new();
    ParentFrame[] _frames = [];
    bool[] _framesFresh = [];
    bool _orderStale = true;

    /// <summary>An object changed its parent: depths and parent frames are worked out again before the next pass.</summary>
    internal void HierarchyChanged() => _orderStale = true;

    void BodiesChanged() => _orderStale = true;

    /// <summary>Starts a pass over the bodies: parent frames are computed afresh when first needed.</summary>
    void BeginPosePass()
    {
        if (_orderStale) RebuildOrder();
        Array.Clear(_framesFresh);
    }

    /// <summary>The world frame of the body's parent as it stands in this pass.</summary>
    ref readonly ParentFrame FrameOf(PhysicsBody body)
    {
        int slot = body.FrameSlot;
        if (!_framesFresh[slot])
        {
            _frames[slot] = ParentFrame.Of(_frameParents[slot]);
            _framesFresh[slot] = true;
        }
        return ref _frames[slot];
    }

    /// <summary>
    /// Dynamic bodies' poses to their objects. A parent frame is computed at its first child; every body under it has
    /// the same depth and all shallower bodies come first, so nothing written later moves that parent.
    /// </summary>
    void WriteTransforms()
    {
        BeginPosePass();
        foreach (var body in _writeOrder)
            if (body.IsDynamic) body.WriteTransform(in FrameOf(body));
    }

    void RebuildOrder()
    {
        _orderStale = false;
        _frameParents.Clear();
        _frameSlots.Clear();
        _frameParents.Add(null);
        _sorting.Clear();
        for (int i = 0; i < _bodies.Count; i++)
        {
            var body = _bodies[i];
            body.FrameSlot = SlotOf(body.GameObject.Transform.Parent);
            if (body.Owner != null) _sorting.Add((DepthOf(body.GameObject), i, body));
        }
        _sorting.Sort(static (a, b) => a.Depth != b.Depth ? a.Depth.CompareTo(b.Depth) : a.Index.CompareTo(b.Index));
        _writeOrder.Clear();
        foreach (var entry in _sorting) _writeOrder.Add(entry.Body);
        _sorting.Clear();
        if (_frames.Length < _frameParents.Count)
        {
            _frames = new ParentFrame[_frameParents.Count];
            _framesFresh = new bool[_frameParents.Count];
        }
    }

    int SlotOf(Transform? parent)
    {
        if (parent == null) return 0;
        if (_frameSlots.TryGetValue(parent, out int slot)) return slot;
        slot = _frameParents.Count;
        _frameParents.Add(parent);
        _frameSlots[parent] = slot;
        return slot;
    }

    static int DepthOf(GameObject go)
    {
        int depth = 0;
        for (var t = go.Transform.Parent; t != null; t = t.Parent) depth++;
        return depth;
    }
}

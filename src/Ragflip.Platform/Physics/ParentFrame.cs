using System.Numerics;
using Ragflip.Platform.Core;

namespace Ragflip.Platform.Physics;

/// <summary>
/// The world pose of a parent transform, computed once and used for every child body under it. The arithmetic is
/// that of <see cref="Transform"/>'s world getters and setters, so a pose converted here matches one set through the
/// transform to the bit.
/// </summary>
internal readonly struct ParentFrame
{
    readonly bool _hasParent;
    readonly Matrix4x4 _localToWorld;
    readonly Matrix4x4 _worldToLocal;
    readonly Quaternion _rotation;
    readonly Quaternion _inverseRotation;

    ParentFrame(Transform parent)
    {
        _hasParent = true;
        _localToWorld = parent.LocalToWorld;
        _worldToLocal = Matrix4x4.Invert(_localToWorld, out var inverse) ? inverse : Matrix4x4.Identity;
        _rotation = parent.Rotation;
        _inverseRotation = Quaternion.Inverse(_rotation);
    }

    /// <summary>The frame children of <paramref name="parent"/> live in; the world itself for a root object.</summary>
    public static ParentFrame Of(Transform? parent) => parent == null ? default : new ParentFrame(parent);

    public Vector3 ToLocal(Vector3 world) => _hasParent ? Vector3.Transform(world, _worldToLocal) : world;

    public Quaternion ToLocal(Quaternion world) => _hasParent ? _inverseRotation * world : world;

    public Vector3 ToWorld(Vector3 local) => _hasParent ? Vector3.Transform(local, _localToWorld) : local;

    public Quaternion ToWorld(Quaternion local) => _hasParent ? _rotation * local : local;
}

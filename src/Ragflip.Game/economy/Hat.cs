using System.Numerics;
using Ragflip.Platform.Core;

namespace Ragflip.Game.Economy;

// One hat: its price, how its model stands on the shop's carousel, and the head it sits on. A hat puts itself on
// the character's head as soon as it exists (and again if it is enabled before a head was there), so whoever
// creates it needs only to create it.
public class Hat : Component
{
    public const string HeadName = "head";

    public int cost;
    public string title = "";
    public Vector3 spinnerPositionOffset = Vector3.Zero;
    public Quaternion spinnerRotationOffset = Quaternion.Identity;
    public Vector3 spinnerScaleOffset = Vector3.One;

    public Transform? _Head;

    protected override void Awake() => WearOnHead();

    protected override void OnEnable() => WearOnHead();

    void WearOnHead()
    {
        if (_Head != null || Find(HeadName) is not { } head) return;
        _Head = head.Transform;
        Transform.SetParent(_Head, false);
        Transform.LocalPosition = Vector3.Zero;
        Transform.LocalRotation = Quaternion.Identity;
        Transform.LocalScale = Vector3.One;
    }
}

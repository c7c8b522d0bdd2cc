using Ragflip.Platform.Core;
using Ragflip.Platform.Physics;

namespace Ragflip.Game;

/// <summary>Contacts of the body parts other than the feet: most end the attempt as a crash, the shins' do not.</summary>
public class CollisionCheck : Component
{
    /// <summary>Contacts counted over all body parts since a part last started.</summary>
    public static ref int count => ref GameSession.Current.Attempt.collisionCount;

    public PlayerBF? pp;
    public bool shinCrash;

    bool IsShin => GameObject.Name is ObjectNames.LeftShin or ObjectNames.RightShin;

    protected override void Start()
    {
        pp = GetComponentInParent<PlayerBF>();
        count = 0;
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (count > 70) CrashShin();
        count++;
        var other = collision.GameObject;
        string tag = other.Tag;
        if (other.Name is ObjectNames.Wet or ObjectNames.Sink || ContactNames.ParentNamed(other, ObjectNames.Tree)) PlayerBF.landedOnObs = true;
        if ((tag == Tags.Killer || tag == Tags.Environment) && !PlayerBF.fallen)
        {
            if (ObjectNames.KillerObstacles.Contains(other.Name)) PlayerBF.landedOnObs = true;
            if (!IsShin)
            {
                PlayerBF.land = true;
                PlayerBF.jumped = false;
                pp?.CrashLanded();
                return;
            }
            Invoke(nameof(CrashShin), 0.1f);
            shinCrash = true;
        }
        else if (tag == Tags.Untagged && TouchesUntaggedObstacle(other)) PlayerBF.landedOnObs = true;
    }

    bool TouchesUntaggedObstacle(GameObject other)
    {
        if (ObjectNames.UntaggedBodyObstacles.Contains(other.Name)) return true;
        bool isHead = GameObject.Name == ObjectNames.Head;
        return other.Name switch
        {
            ObjectNames.FarmRoof => !IsShin,
            ObjectNames.Pepper => isHead,
            _ => isHead && ContactNames.ParentNamed(other, ObjectNames.Pen),
        };
    }

    public void CrashShin()
    {
        if (shinCrash) return;
        PlayerBF.land = true;
        PlayerBF.jumped = false;
        pp?.CrashLanded();
    }
}

using Ragflip.Platform.Core;
using Ragflip.Platform.Physics;

namespace Ragflip.Game;

/// <summary>Contacts of the body parts other than the feet: most end the attempt as a crash, the shins' do not.</summary>
public class CollisionCheck : Component
{
    /// <summary>Contacts counted over all body parts since a part last started.</summary>
    public static int count;

    public PlayerBF? pp;
    public bool shinCrash;

    bool IsShin => GameObject.Name is "shin_L" or "shin_R";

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
        if (other.Name is "Wet" or "Sink" || ContactNames.ParentNamed(other, "TheTree")) PlayerBF.landedOnObs = true;
        if ((tag == "Killer" || tag == "Environment") && !PlayerBF.fallen)
        {
            if (ContactNames.KillerObstacles.Contains(other.Name)) PlayerBF.landedOnObs = true;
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
        else if (tag == "Untagged" && TouchesUntaggedObstacle(other)) PlayerBF.landedOnObs = true;
    }

    bool TouchesUntaggedObstacle(GameObject other)
    {
        bool isHead = GameObject.Name == "head";
        return other.Name switch
        {
            "Walkway" or "Hay" or "Knife" => true,
            "FarmRoof" => !IsShin,
            "Pepper" => isHead,
            _ => isHead && ContactNames.ParentNamed(other, "FatPen"),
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

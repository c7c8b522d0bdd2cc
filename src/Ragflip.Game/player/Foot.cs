using System.Collections.Frozen;
using Ragflip.Platform.Core;
using Ragflip.Platform.Physics;

namespace Ragflip.Game;

/// <summary>A foot's contacts: landings on the environment, deadly colliders and the obstacles some levels ask for.</summary>
public class Foot : Component
{
    static readonly FrozenSet<string> LandingObstacles =
        ["Obstacle", "Platform", "Container", "Road", "Floor", "RedRoom", "ThirdStep", "Boat", "Pumpkin", "Grave", "Balcony", "2ndWindow", "RocketWindow", "CowHead", "Wet"];
    static readonly FrozenSet<string> UntaggedObstacles = ["Walkway", "Hay", "Pipe", "Knife"];

    public Template? thud;

    protected override void OnCollisionEnter(Collision collision)
    {
        var other = collision.GameObject;
        string tag = other.Tag;
        int level = LvlBtnHandler.activeLevel;
        if (other.Name == "Sink" && level == 2) PlayerBF.landedOnObs = true;
        if (tag == "Killer")
        {
            Thud();
            if (ContactNames.KillerObstacles.Contains(other.Name) || ContactNames.ParentNamed(other, "TheTree")) PlayerBF.landedOnObs = true;
            GetComponentInParent<PlayerBF>()?.CrashLanded();
        }
        if (Score.scoringPoints && tag == "Environment")
        {
            PlayerBF.land = true;
            PlayerBF.jumped = false;
            Thud();
            LandedOn(other.Name, level);
        }
        if (tag == "Untagged" && UntaggedObstacles.Contains(other.Name)) PlayerBF.landedOnObs = true;
    }

    static void LandedOn(string name, int level)
    {
        if (LandingObstacles.Contains(name)) PlayerBF.landedOnObs = true;
        else if (name == "Street" && level == 5) PlayerBF.landedOnObs = true;
        else if (name == "Bridge" && level == 1) PlayerBF.landedOnObs = true;
        else if (name == "Lava") Challenges.houseSpecial[7] = false;
        else if (name == "Fridge" && PlayerBF.canLand) PlayerBF.landedOnObs = true;
    }

    void Thud()
    {
        if (thud == null) return;
        var effect = Instantiate(thud, Transform.Position, System.Numerics.Quaternion.Identity);
        Destroy(effect, 1f);
    }
}

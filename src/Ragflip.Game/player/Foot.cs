using Ragflip.Platform.Core;
using Ragflip.Platform.Physics;

namespace Ragflip.Game;

/// <summary>A foot's contacts: landings on the environment, deadly colliders and the obstacles some levels ask for.</summary>
public class Foot : Component
{
    public Template? thud;

    protected override void OnCollisionEnter(Collision collision)
    {
        var other = collision.GameObject;
        string tag = other.Tag;
        int level = LvlBtnHandler.activeLevel;
        if (other.Name == ObjectNames.Sink && level == 2) PlayerBF.landedOnObs = true;
        if (tag == Tags.Killer)
        {
            Thud();
            if (ObjectNames.KillerObstacles.Contains(other.Name) || ContactNames.ParentNamed(other, ObjectNames.Tree)) PlayerBF.landedOnObs = true;
            GetComponentInParent<PlayerBF>()?.CrashLanded();
        }
        if (Score.scoringPoints && tag == Tags.Environment)
        {
            PlayerBF.land = true;
            PlayerBF.jumped = false;
            Thud();
            LandedOn(other.Name, level);
        }
        if (tag == Tags.Untagged && ObjectNames.UntaggedFootObstacles.Contains(other.Name)) PlayerBF.landedOnObs = true;
    }

    static void LandedOn(string name, int level)
    {
        if (GameSession.Current.Attempt.landedOn.Length == 0 && ObjectNames.LandingObstacles.Contains(name)) GameSession.Current.Attempt.landedOn = name;
        if (ObjectNames.LandingObstacles.Contains(name)) PlayerBF.landedOnObs = true;
        else if (name == ObjectNames.Street && level == 5) PlayerBF.landedOnObs = true;
        else if (name == ObjectNames.Bridge && level == 1) PlayerBF.landedOnObs = true;
        else if (name == ObjectNames.Lava) Challenges.houseSpecial[7] = false;
        else if (name == ObjectNames.Fridge && PlayerBF.canLand) PlayerBF.landedOnObs = true;
    }

    void Thud()
    {
        if (thud == null) return;
        var effect = Instantiate(thud, Transform.Position, System.Numerics.Quaternion.Identity);
        Destroy(effect, 1f);
    }
}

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
        bool lands = Score.scoringPoints && tag == Tags.Environment;
        ContactRules.Apply(Contact.Of(BodyPart.Foot, other));
        if (tag == Tags.Killer)
        {
            Thud();
            GetComponentInParent<PlayerBF>()?.CrashLanded();
        }
        if (lands)
        {
            PlayerBF.land = true;
            PlayerBF.jumped = false;
            Thud();
        }
    }

    // The puff goes back to its pool by itself (see AutoDestroy).
    void Thud()
    {
        if (thud != null) TakePooled(thud, Transform.Position, System.Numerics.Quaternion.Identity);
    }
}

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
        bool crashes = (tag == Tags.Killer || tag == Tags.Environment) && !PlayerBF.fallen;
        ContactRules.Apply(Contact.Of(Contact.PartNamed(GameObject.Name), other));
        if (!crashes) return;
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

    public void CrashShin()
    {
        // Once a shin's contact has set shinCrash, this part can no longer end the attempt here,
        // not even past the contact limit.
        if (shinCrash) return;
        PlayerBF.land = true;
        PlayerBF.jumped = false;
        pp?.CrashLanded();
    }
}

using System.Numerics;
using Ragflip.Platform;
using Ragflip.Platform.Core;
using Ragflip.Platform.Physics;

namespace Ragflip.Game;

/// <summary>
/// The character controller: turns presses and releases of the jump button into a jump, poses the ragdoll
/// through its hinge springs, counts flips, judges the landing and ends the attempt.
/// Split by concern: rig and pose, jump sequence, flips, landing and crash, challenge hooks.
/// </summary>
public partial class PlayerBF : Component
{
    // Rig, filled from the character template.
    public Rigidbody hips_rb = null!;
    public Rigidbody foot_rb_R = null!;
    public Rigidbody foot_rb_L = null!;
    public Transform head = null!;
    public HingeJoint hip = null!;
    public HingeJoint upLeg_R = null!;
    public HingeJoint upLeg_L = null!;
    public HingeJoint downLeg_R = null!;
    public HingeJoint downLeg_L = null!;
    public HingeJoint foot_R = null!;
    public HingeJoint foot_L = null!;
    public HingeJoint shoulder_R = null!;
    public HingeJoint shoulder_L = null!;
    public Template? svoosh;

    // Timer colours, authored.
    public Color green = new(0.2f, 0.85f, 0.3f);
    public Color red = new(0.95f, 0.2f, 0.2f);

    // Attempt statics shared by the scene's components, kept in the session.
    public static ref bool jumped => ref GameSession.Current.Attempt.jumped;
    public static ref bool land => ref GameSession.Current.Attempt.land;
    public static ref bool fallen => ref GameSession.Current.Attempt.fallen;
    public static ref bool canSwitch => ref GameSession.Current.Attempt.canSwitch;
    public static ref bool freeplay => ref GameSession.Current.Attempt.freeplay;
    public static ref bool subLevel => ref GameSession.Current.Attempt.subLevel;
    public static ref bool canLand => ref GameSession.Current.Attempt.canLand;
    public static ref bool landedOnObs => ref GameSession.Current.Attempt.landedOnObs;
    /// <summary>The rule obstacle the feet first came down on in this attempt, or "".</summary>
    public static ref string landedOn => ref GameSession.Current.Attempt.landedOn;
    public static int JumpCountSinceLastAd { get => GameSession.Current.Economy.jumpCountSinceLastAd; private set => GameSession.Current.Economy.jumpCountSinceLastAd = value; }

    // Phase of this attempt.
    internal bool squatting;
    internal bool shouldJump;
    internal bool jumping;
    internal bool spinning;
    internal bool tucked;
    internal int tuckCount;
    internal bool nailedIt;
    internal bool canJump;
    internal bool tutorial;
    internal float spinSpeed = 2f;
    internal float jumpForce = 1300f;
    internal Vector3 footForward;
    internal bool handleMouseDown;
    internal bool handleMouseUp;
    internal bool waited;
    internal bool stoppedTuck;
    internal Flips flipScript = null!;

    // Flip counting.
    internal bool up = true;
    internal bool down;
    internal int flips;

    // Landing.
    internal Transform[] lines = new Transform[6];
    internal Vector3 lastPos;

    /// <summary>The zone (0..4) of a good landing, or -1.</summary>
    internal int landedZone = -1;
}

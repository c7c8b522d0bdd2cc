using Ragflip.Platform.Core;
using N = Ragflip.Game.ObjectNames;

namespace Ragflip.Game;

/// <summary>The part of the character that touched something.</summary>
public enum BodyPart { Foot, Head, Shin, Other }

/// <summary>
/// A part of the character began touching an object, or entered a trigger: the object's name, its parent's name
/// (null without a parent) and its collider's tag, with the attempt's state at that moment.
/// </summary>
public readonly record struct Contact(
    StageLevel At,
    BodyPart By,
    bool Trigger,
    string Name,
    string? Parent,
    string Tag,
    bool ScoringPoints,
    bool CanLand,
    bool Fallen) : IChallengeEvent
{
    /// <summary>The contact of a part with another object, as the attempt stands now.</summary>
    public static Contact Of(BodyPart by, GameObject other, bool trigger = false) => new(
        StageLevel.Current, by, trigger, other.Name, other.Transform.Parent?.GameObject.Name, other.Tag,
        Score.scoringPoints, PlayerBF.canLand, PlayerBF.fallen);

    /// <summary>The character's part by its object's name; the feet have components of their own.</summary>
    public static BodyPart PartNamed(string name) => name switch
    {
        N.Head => BodyPart.Head,
        N.LeftShin or N.RightShin => BodyPart.Shin,
        _ => BodyPart.Other,
    };

    public bool ByFoot => By == BodyPart.Foot && !Trigger;
    /// <summary>Any part but a foot (the feet have rules of their own).</summary>
    public bool ByBody => By != BodyPart.Foot && !Trigger;
    /// <summary>A foot coming down on the ground while the jump scores: a landing.</summary>
    public bool FootLands => ByFoot && ScoringPoints && Tag == Tags.Environment;
}

/// <summary>What touching the scenery does to the challenge state, in order: the feet's rules, the other parts', triggers'.</summary>
public sealed class ContactRules : RuleTable<Contact>
{
    ContactRules() { }

    public static readonly IReadOnlyList<ChallengeRule<Contact>> Rows =
    [
        Row(OnLevel(2), c => c.ByFoot && c.Name == N.Sink, MarkObstacle),
        Row(Anywhere, c => c.ByFoot && c.Tag == Tags.Killer && (N.KillerObstacles.Contains(c.Name) || c.Parent == N.Tree), MarkObstacle),
        Row(Anywhere, c => c.FootLands && N.LandingObstacles.Contains(c.Name), MarkObstacle),
        Row(Anywhere, c => c.FootLands && N.LandingObstacles.Contains(c.Name) && PlayerBF.landedOn.Length == 0, c => PlayerBF.landedOn = c.Name),
        Row(OnLevel(5), c => c.FootLands && c.Name == N.Street, MarkObstacle),
        Row(OnLevel(1), c => c.FootLands && c.Name == N.Bridge, MarkObstacle),
        Row(Anywhere, c => c.FootLands && c.Name == N.Lava, Lower(Full(4, 2))),
        Row(Anywhere, c => c.FootLands && c.Name == N.Fridge && c.CanLand, MarkObstacle),
        Row(Anywhere, c => c.ByFoot && c.Tag == Tags.Untagged && N.UntaggedFootObstacles.Contains(c.Name), MarkObstacle),

        Row(Anywhere, c => c.ByBody && (c.Name is N.Wet or N.Sink || c.Parent == N.Tree), MarkObstacle),
        Row(Anywhere, c => c.ByBody && c.Tag is Tags.Killer or Tags.Environment && !c.Fallen && N.KillerObstacles.Contains(c.Name), MarkObstacle),
        Row(Anywhere, c => c.ByBody && c.Tag == Tags.Untagged && N.UntaggedBodyObstacles.Contains(c.Name), MarkObstacle),
        Row(Anywhere, c => c.ByBody && c.Tag == Tags.Untagged && c.Name == N.FarmRoof && c.By != BodyPart.Shin, MarkObstacle),
        Row(Anywhere, c => c.ByBody && c.Tag == Tags.Untagged && c.By == BodyPart.Head && (c.Parent == N.Pen || c.Name == N.Pepper), MarkObstacle),

        // The City's rubbish bin: the head going in.
        Row(Anywhere, c => c.Trigger && c.By == BodyPart.Head && c.Name == N.BinOpening, Raise(Level(3, 1))),
    ];

    public static void Apply(Contact e) => Apply(Rows, e);
}

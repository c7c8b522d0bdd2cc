using System.Collections.Frozen;

namespace Ragflip.Game;

/// <summary>The tags the contact rules compare and the session looks the character up by.</summary>
internal static class Tags
{
    /// <summary>Every object's tag until it is given another.</summary>
    public const string Untagged = "Untagged";

    /// <summary>Ground the feet land on; anything else of the body touching it crashes.</summary>
    public const string Environment = "Environment";

    /// <summary>Deadly: touching it crashes at once.</summary>
    public const string Killer = "Killer";

    /// <summary>The character's shins, thighs and feet, which a landing-zone trigger counts.</summary>
    public const string Legs = "Legs";

    /// <summary>The character's root, destroyed when the character is replaced.</summary>
    public const string Character = "Rotater";

    /// <summary>The tags a stage's collider can carry: the ones the contact rules read.</summary>
    public static readonly FrozenSet<string> OnStageColliders = [Environment, Killer, Untagged];
}

/// <summary>
/// The object names the contact and challenge rules react to, grouped by rule, and the stage whose scene has each.
/// The rules themselves, levels included, are the rows of ContactRules; the names are written here once.
/// </summary>
internal static class ObjectNames
{
    /// <summary>The take-off platform of every spawn point, built by the stage builder.</summary>
    public const string Platform = "Platform";

    /// <summary>The floor of every stage, built by the stage builder.</summary>
    public const string Ground = "Ground";

    /// <summary>The gym's vaulting box.</summary>
    public const string Obstacle = "Obstacle";

    /// <summary>The fun house's floor deck, the little red house in its fifth lane.</summary>
    public const string Floor = "Floor";
    public const string RedRoom = "RedRoom";

    /// <summary>The factory's shipping container, its striped block, its pipes and walkway.</summary>
    public const string Container = "Container";
    public const string Block = "Block";
    public const string Pipe = "Pipe";
    public const string Walkway = "Walkway";

    public const string Street = "Street";
    public const string Bridge = "Bridge";
    public const string Lava = "Lava";
    public const string Fridge = "Fridge";
    public const string Sink = "Sink";
    public const string Wet = "Wet";
    public const string FarmRoof = "FarmRoof";

    /// <summary>The farm's cow, whose back and head are landed on, and its bales of hay.</summary>
    public const string CowHead = "CowHead";
    public const string Hay = "Hay";
    public const string Pepper = "Pepper";

    /// <summary>The kitchen's knives and its stack of plates.</summary>
    public const string Knife = "Knife";
    public const string Plates = "Plates";

    /// <summary>The ship's helm wheel and the island's boats.</summary>
    public const string Wheel = "Wheel";
    public const string Boat = "Boat";

    /// <summary>Space's lander hatch to land on and its antenna mast to crash into.</summary>
    public const string RocketWindow = "RocketWindow";
    public const string Antenna = "Antenna";

    /// <summary>The City rubbish bin's opening, a trigger that counts the character's head going in.</summary>
    public const string BinOpening = "BinOpening";

    /// <summary>Parents: a collider below one of these counts by its parent's name.</summary>
    public const string Tree = "TheTree";
    public const string Pen = "FatPen";

    /// <summary>Parts of the character that some rules single out.</summary>
    public const string Head = "head";
    public const string LeftShin = "shin_L";
    public const string RightShin = "shin_R";

    /// <summary>A foot landing on one of these (tagged environment) is a landing on the level's obstacle.</summary>
    public static readonly FrozenSet<string> LandingObstacles =
        [Obstacle, Platform, Container, "Road", Floor, RedRoom, "ThirdStep", Boat, "Pumpkin", "Grave", "Balcony", "2ndWindow", "RocketWindow", CowHead, Wet];

    /// <summary>Deadly obstacles that some levels ask the character to touch.</summary>
    public static readonly FrozenSet<string> KillerObstacles = [Block, "Pole", "Fence", Wheel, "Antenna", "Plates"];

    /// <summary>Untagged obstacles a foot counts.</summary>
    public static readonly FrozenSet<string> UntaggedFootObstacles = [Walkway, Hay, Pipe, "Knife"];

    /// <summary>Untagged obstacles any other body part counts.</summary>
    public static readonly FrozenSet<string> UntaggedBodyObstacles = [Walkway, Hay, "Knife"];

    /// <summary>Every collider name some rule reacts to.</summary>
    public static readonly FrozenSet<string> RuleColliders =
    [
        .. LandingObstacles, .. KillerObstacles, .. UntaggedFootObstacles, .. UntaggedBodyObstacles,
        Street, Bridge, Lava, Fridge, Sink, FarmRoof, Pepper, BinOpening,
    ];

    /// <summary>Every parent name some rule reacts to.</summary>
    public static readonly FrozenSet<string> RuleParents = [Tree, Pen];

    /// <summary>Colliders that no rule names: the scenery the character simply stands on or bumps into.</summary>
    public static readonly FrozenSet<string> PlainSceneryColliders = [Ground];

    /// <summary>Names the stage builder gives every stage.</summary>
    public static readonly FrozenSet<string> InEveryStage = [Ground, Platform];

    /// <summary>The rule names each stage's scene provides, by the stage's name in the catalogue.</summary>
    public static readonly FrozenDictionary<string, FrozenSet<string>> ByStage = new Dictionary<string, FrozenSet<string>>
    {
        ["Gym"] = [Obstacle],
        ["Mountain"] = [Obstacle],
        ["City"] = ["Road", Street, "Balcony", "2ndWindow", "Pole", BinOpening],
        ["Fun House"] = [Floor, RedRoom, Lava],
        ["Factory"] = [Pipe, Block, Container, Walkway],
        ["Ship"] = [Container, Wheel],
        ["Island"] = [Boat, Bridge, Tree],
        ["Haunted House"] = ["Grave", "Pumpkin", "ThirdStep"],
        ["Space"] = ["RocketWindow", "Antenna"],
        ["Farm"] = [CowHead, Hay, FarmRoof, Pen],
        ["Winterland"] = [Wet, "Fence"],
        ["Kitchen"] = [Sink, Fridge, Knife, Pepper, Plates],
    }.ToFrozenDictionary();
}

namespace Ragflip.Game;

/// <summary>The specials a player's stage can ask of a level.</summary>
public enum SpecialKind { RedZone, ExactFlips, LandOn, Tucks, OtherStance, NoTuck }

/// <summary>
/// A level's special on a player's stage, one of a few generic ones: land in the red zone, exactly N flips, land on a
/// named obstacle, exactly N tucks, in the other stance, without a tuck. Its text says exactly what its rule checks.
/// </summary>
public sealed record LevelSpecial(SpecialKind Kind, int Count = 0, string Obstacle = "")
{
    /// <summary>The most flips, or tucks, a special may ask for: more tucks than two make timings too many to prove.</summary>
    public static int MostCount(SpecialKind kind) => kind == SpecialKind.Tucks ? 2 : 5;

    public static LevelSpecial RedZone { get; } = new(SpecialKind.RedZone);

    public static LevelSpecial OtherStance { get; } = new(SpecialKind.OtherStance);

    public static LevelSpecial NoTuck { get; } = new(SpecialKind.NoTuck);

    public static LevelSpecial Flips(int count) => new(SpecialKind.ExactFlips, count);

    public static LevelSpecial Tucks(int count) => new(SpecialKind.Tucks, count);

    public static LevelSpecial LandOn(string obstacle) => new(SpecialKind.LandOn, Obstacle: obstacle);

    /// <summary>Whether the kind takes a count (of flips or tucks).</summary>
    public static bool Counts(SpecialKind kind) => kind is SpecialKind.ExactFlips or SpecialKind.Tucks;

    public string Text => Kind switch
    {
        SpecialKind.RedZone => "Land in the red zone",
        SpecialKind.ExactFlips => Count == 1 ? "Land exactly one flip" : $"Land exactly {Count} flips",
        SpecialKind.LandOn => "Land on the " + NamedObstacles.Called(Obstacle),
        SpecialKind.Tucks => Count == 1 ? "Land with exactly one tuck" : $"Land with exactly {Count} tucks",
        SpecialKind.OtherStance => "Land in the other stance",
        _ => "Land without a tuck",
    };

    /// <summary>The text a level shows for it: the full stage asks it of every jump.</summary>
    public string TextFor(bool fullStage) => fullStage ? Text + " on every jump" : Text;

    /// <summary>A level's record with the special's text as its challenge text, or none without a special.</summary>
    public static SubLevelData Texted(SubLevelData level, LevelSpecial? special, bool fullStage) =>
        new(level.bronzeScore, level.silverScore, level.goldScore, special == null ? [] : [special.TextFor(fullStage)]);

    /// <summary>
    /// Whether the jump meets the special: a landing (never a crash) and what the special asks;
    /// <paramref name="landedOn"/> names the obstacle the feet came down on ("" for none).
    /// </summary>
    public bool IsMet(JumpOutcome jump, string landedOn) => !jump.Freeplay && Kind switch
    {
        SpecialKind.RedZone => jump.RedZoneCount > 0,
        SpecialKind.ExactFlips => jump.Flips == Count,
        SpecialKind.LandOn => landedOn == Obstacle,
        SpecialKind.Tucks => jump.TuckCount == Count,
        SpecialKind.OtherStance => jump.Stance == 1,
        _ => jump.TuckCount == 0,
    };
}

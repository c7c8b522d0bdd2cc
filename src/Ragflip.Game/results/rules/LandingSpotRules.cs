namespace Ragflip.Game;

/// <summary>Which world axis a spawn point's landing lines run along.</summary>
public enum LineAxis { X, Z }

/// <summary>
/// Where a good landing came down against the landing lines: the zone found (-1 for none) and the landing point's
/// coordinate along the lines, beside those of line 0 and line 5.
/// </summary>
public readonly record struct LandingSpot(StageLevel At, LineAxis Along, int Zone, float Coordinate, float Line0, float Line5) : IChallengeEvent
{
    public bool InZone => Zone >= 0;
    public bool BelowLine0 => Coordinate < Line0;
    public bool AboveLine0 => Coordinate > Line0;
    public bool BelowLine5 => Coordinate < Line5;
}

/// <summary>
/// What the place of a good landing does to the challenge state, besides its zone: landings outside every zone, and
/// along z landings beyond line 5 (there in a zone or not).
/// </summary>
public sealed class LandingSpotRules : RuleTable<LandingSpot>
{
    LandingSpotRules() { }

    public static readonly IReadOnlyList<ChallengeRule<LandingSpot>> Rows =
    [
        Row(At(2, 1), s => s.Along == LineAxis.X && !s.InZone && s.BelowLine0, Raise(Level(2, 1))),
        Row(At(4, 2), s => s.Along == LineAxis.X && !s.InZone && s.BelowLine0, Raise(Level(4, 2))),
        Row(At(7, 4), s => s.Along == LineAxis.X && !s.InZone && s.AboveLine0, MarkObstacle),
        Row(At(2, 4), s => s.Along == LineAxis.Z && s.BelowLine5, Raise(Level(2, 4))),
        Row(At(3, 5), s => s.Along == LineAxis.Z && s.BelowLine5, ClearObstacle),
        Row(At(4, 1), s => s.Along == LineAxis.Z && s.BelowLine5, Raise(Level(4, 1))),
        Row(At(7, 5), s => s.Along == LineAxis.Z && s.InZone, ClearObstacle),
        Row(FullStageOf(5), s => !s.InZone, Lower(Full(5, 2))),
    ];

    public static void Apply(LandingSpot e) => Apply(Rows, e);
}

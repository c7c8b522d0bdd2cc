using Ragflip.Game.Players;

namespace Ragflip.Game.Replay;

/// <summary>How a judged attempt ended: the landing or crash, the zone, the flips and the score it banks (a value, so judging allocates nothing).</summary>
public readonly record struct ReplayOutcome(AttemptOutcome Outcome, int Zone, int Flips, int Score)
{
    /// <summary>The character's attempt as judged now, or null while it is still in the air.</summary>
    public static ReplayOutcome? Judged(PlayerBF player)
    {
        if (!player.nailedIt && !PlayerBF.fallen) return null;
        var outcome = !player.nailedIt ? AttemptOutcome.Crash
            : player.landedZone >= 0 ? AttemptOutcome.ZoneLanding : AttemptOutcome.LandedOutside;
        return new ReplayOutcome(outcome, player.landedZone, player.flips, PredictedScore(outcome, player.landedZone));
    }

    /// <summary>What the attempt banks once the landing's multiplier has counted up.</summary>
    public static int PredictedScore(AttemptOutcome outcome, int zone) => outcome switch
    {
        AttemptOutcome.ZoneLanding => (int)(PlayerBF.ZoneMultipliers[zone] * (int)Game.Session.Score.score),
        AttemptOutcome.LandedOutside => (int)Game.Session.Score.score,
        _ => 0,
    };

    public override string ToString() =>
        $"{Outcome}{(Zone >= 0 ? " zone " + Zone : "")}, {Flips} flips, score {Score}";
}

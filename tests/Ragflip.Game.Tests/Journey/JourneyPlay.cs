using System.Globalization;
using static Ragflip.Game.Tests.Content.StageProof;

namespace Ragflip.Game.Tests.Journey;

/// <summary>The best award a play earns: silver brings bronze with it, gold both.</summary>
enum Medal { Silver, Gold }

/// <summary>
/// One level's play on the journey: its attempts in order, the award it earns on a fresh level and which of the
/// level's specials it meets ('+' met, '-' missed; one mark on levels 1 to 6, three on the full stage).
/// </summary>
sealed record JourneyPlay(int Stage, int Level, Medal Award, string Specials, (int Stance, JumpTimeline Timeline)[] Attempts)
{
    public static JourneyPlay L(int stage, int level, Medal award, string specials, string attempts) =>
        new(stage, level, award, specials, [.. attempts.Split(" | ").Select(Attempt)]);

    // "B 1.10 1.40" or "G 1.10 1.70 2.20 2.40": the stance's letter, then the timeline's times.
    static (int, JumpTimeline) Attempt(string attempt) => (attempt[0] switch
    {
        'B' => Backflip,
        'G' => Gainer,
        _ => throw new FormatException($"no stance in \"{attempt}\""),
    }, T(attempt[2..]));

    public bool IsFullStage => Level == FullStage.Level;

    public bool Meets(int special) => Specials[special] == '+';

    /// <summary>
    /// What the level's result screen pays for this play on a fresh level: bronze 5, silver 10, gold 15, and each
    /// special met 10 on levels 1 to 6 or 15 on the full stage.
    /// </summary>
    public int Coins => 5 + 10 + (Award == Medal.Gold ? 15 : 0) + Specials.Count(m => m == '+') * (IsFullStage ? 15 : 10);

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"stage {Stage} level {Level}");
}

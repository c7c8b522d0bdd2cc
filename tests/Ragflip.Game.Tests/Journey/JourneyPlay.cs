using System.Globalization;
using static Ragflip.Game.Tests.Content.StageProof;

namespace Ragflip.Game.Tests.Journey;

/// <summary>The best award a play reaches: each brings the ones below it; a crash reaches none.</summary>
enum Medal { None, Bronze, Silver, Gold }

/// <summary>
/// One play of a level on the journey, from its first character to its result screen: its attempts in order, the
/// award it reaches and which of the level's specials it meets ('+' met, '-' missed; one mark on levels 1 to 6, three
/// on the full stage). A level may be played more than once, each play after the first started with RETRY.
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

    public bool SameLevelAs(JourneyPlay other) => (Stage, Level) == (other.Stage, other.Level);

    /// <summary>
    /// What the result screen pays for this play after the level's earlier plays: each award not held before, bronze
    /// 5, silver 10, gold 15, and each special met for the first time 10 on levels 1 to 6 or 15 on the full stage.
    /// </summary>
    public int Coins(IEnumerable<JourneyPlay> earlier)
    {
        var before = earlier.Where(SameLevelAs).ToList();
        var held = before.Select(p => p.Award).DefaultIfEmpty(Medal.None).Max();
        int medals = new[] { (Medal.Bronze, 5), (Medal.Silver, 10), (Medal.Gold, 15) }
            .Where(m => Award >= m.Item1 && held < m.Item1).Sum(m => m.Item2);
        int specials = Enumerable.Range(0, Specials.Length).Count(k => Specials[k] == '+' && before.All(p => p.Specials[k] != '+'));
        return medals + specials * (IsFullStage ? 15 : 10);
    }

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"stage {Stage} level {Level}");
}

using System.Globalization;

namespace Ragflip.Game;

/// <summary>
/// Presses and releases of the jump control at game times counted from the character's creation:
/// times[0] presses, times[1] releases, times[2] presses, and so on. So (1.2, 1.7, 2.0, 2.6) squats at 1.2 s,
/// jumps at 1.7 s, tucks at 2.0 s and opens at 2.6 s.
/// </summary>
public sealed record JumpTimeline(IReadOnlyList<float> Times)
{
    public static JumpTimeline Of(params float[] times) => new(times);

    /// <summary>The same timeline with every input moved by its own offset (missing offsets are 0).</summary>
    public JumpTimeline Shifted(IReadOnlyList<float> offsets) =>
        new(Times.Select((t, i) => t + (i < offsets.Count ? offsets[i] : 0f)).ToArray());

    public override string ToString() =>
        string.Join(" ", Times.Select((t, i) => t.ToString("0.00", CultureInfo.InvariantCulture) + (i % 2 == 0 ? ":down" : ":up")));
}

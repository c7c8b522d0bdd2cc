namespace Ragflip.Game;

/// <summary>The countdown a level starts at the jump: wait it out before tucking, or open up before it runs out.</summary>
public enum CountdownKind { WaitToTuck, OpenInTime }

/// <summary>One level's countdown; <paramref name="Tenths"/> is where it starts, in tenths of a second.</summary>
public sealed record TuckCountdown(int Stage, int Level, CountdownKind Kind, int Tenths);

/// <summary>The levels whose jump starts a countdown: the mountain's and the factory's last two seconds, the gym's one.</summary>
public static class TuckCountdowns
{
    public static readonly IReadOnlyList<TuckCountdown> Rows =
    [
        new(1, 4, CountdownKind.WaitToTuck, 10),
        new(2, 5, CountdownKind.WaitToTuck, 20),
        new(5, 4, CountdownKind.WaitToTuck, 20),
        new(5, 6, CountdownKind.OpenInTime, 20),
    ];

    public static TuckCountdown? At(StageLevel at)
    {
        // By index, as the jump allocates nothing.
        for (int i = 0; i < Rows.Count; i++)
            if (Rows[i].Stage == at.Stage && Rows[i].Level == at.Level) return Rows[i];
        return null;
    }
}

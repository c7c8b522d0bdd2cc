namespace Ragflip.Game;

// What a replay file must hold to be played: only values the game itself could have recorded, each range- and
// size-checked before anything uses it, so a file can neither throw nor make the game hold more than an attempt
// does. Each check gives its reason in a few words.
public static partial class ReplayFile
{
    const int Spawns = 6;
    const int HighestHat = 999;
    const int MostFlips = 1000;
    const int HighestScore = 100_000_000;

    static string? Implausible(ReplayDocument d) =>
        d.Level < 1 || d.Level > StageModel.GetLastLevelId(d.Stage) ? $"level {d.Level} is not a level of stage {d.Stage}"
        : d.Spawn is < 0 or >= Spawns ? $"spawn point {d.Spawn} is not one of the {Spawns}"
        : d.Stance is not (0 or 1) ? $"stance {d.Stance} is neither 0 nor 1"
        : d.Hat is < -1 or > HighestHat ? $"hat {d.Hat} is not a hat's number"
        : ImplausibleSteps(d.Presses!, "presses", d.FrameSteps!) ?? ImplausibleSteps(d.Releases!, "releases", d.FrameSteps!)
        ?? ImplausibleFrames(d.FrameSeconds!, d.FrameSteps!) ?? ImplausibleOutcome(d.Outcome!.Value);

    // Steps rising from 1, no more of them than an attempt keeps, none after the attempt's last step.
    static string? ImplausibleSteps(int[] steps, string what, string frameSteps)
    {
        if (steps.Length > AttemptRecorder.Capacity) return $"{steps.Length:N0} {what}, more than the {AttemptRecorder.Capacity} an attempt keeps";
        int last = 0;
        foreach (char c in frameSteps) last += c - '0';
        for (int i = 0; i < steps.Length; i++)
        {
            if (steps[i] < 1 || (i > 0 && steps[i] <= steps[i - 1])) return $"its {what} do not follow one another";
            if (steps[i] > last) return $"one of its {what} comes after the attempt's last step";
        }
        return null;
    }

    // As many frames as step counts, each a real frame's length, each running no more steps than a frame can.
    static string? ImplausibleFrames(float[] seconds, string steps)
    {
        if (seconds.Length != steps.Length) return "its frames and their steps do not match";
        if (seconds.Length > AttemptFrames.Capacity) return $"{seconds.Length:N0} frames, more than the {AttemptFrames.Capacity} an attempt keeps";
        foreach (float s in seconds)
            if (!float.IsFinite(s) || s <= 0f || s > 1f) return "one of its frames is no real frame's length";
        foreach (char c in steps)
            if (c is < '0' or > '9') return "one of its frames runs an impossible number of steps";
        return null;
    }

    static string? ImplausibleOutcome(ReplayOutcome outcome) =>
        !Enum.IsDefined(outcome.Outcome) ? "its outcome is not one the game knows"
        : outcome.Zone < (outcome.Outcome == AttemptOutcome.ZoneLanding ? 0 : -1) || outcome.Zone >= PlayerBF.ZoneMultipliers.Count
            ? $"zone {outcome.Zone:N0} is not one of the {PlayerBF.ZoneMultipliers.Count} zones"
        : outcome.Flips is < 0 or > MostFlips ? $"{outcome.Flips:N0} flips"
        : outcome.Score is < 0 or > HighestScore ? $"a score of {outcome.Score:N0}"
        : null;
}

namespace Ragflip.Game.Sound;

/// <summary>
/// The name of every sound the game plays; the desktop makes one clip for each. Pitches for sounds that rise
/// with a count (flips, awards, the score counting up, the wheel's ticks) come from <see cref="Rising"/>.
/// </summary>
public static class Sounds
{
    // Play
    public const string Whoosh = "whoosh";
    public const string Tuck = "tuck";
    public const string Flip = "flip";
    public const string Thud = "thud";
    public const string Crunch = "crunch";
    public const string Zone = "zone";
    public const string NoZone = "nozone";
    public const string CountUp = "count";
    public const string Stance = "switch";
    public const string Cue = "cue";

    // Interface
    public const string Click = "click";
    public const string Back = "back";
    public const string Focus = "focus";
    public const string Locked = "locked";
    public const string Turn = "turn";
    public const string Pause = "pause";
    public const string Resume = "resume";

    // Results and rewards
    public const string Best = "best";
    public const string Award = "award";
    public const string Fanfare = "fanfare";
    public const string Confetti = "confetti";
    public const string Coins = "coins";
    public const string Unlock = "unlock";
    public const string Skip = "skip";
    public const string WheelTick = "tick";
    public const string Prize = "prize";
    public const string Purchase = "purchase";
    public const string Shutter = "shutter";

    public static readonly IReadOnlyList<string> All =
    [
        Whoosh, Tuck, Flip, Thud, Crunch, Zone, NoZone, CountUp, Stance, Cue,
        Click, Back, Focus, Locked, Turn, Pause, Resume,
        Best, Award, Fanfare, Confetti, Coins, Unlock, Skip, WheelTick, Prize, Purchase, Shutter,
    ];

    // A major scale's steps as playback rates, so the nth of a rising series is a note higher than the last:
    // do, re, mi, fa, sol, la, ti, then the next octave.
    static readonly float[] ScaleSteps = [1f, 1.1225f, 1.2599f, 1.3348f, 1.4983f, 1.6818f, 1.8877f];

    /// <summary>The pitch of the <paramref name="nth"/> (from 0) of a rising series, up the major scale.</summary>
    public static float Rising(int nth)
    {
        nth = Math.Clamp(nth, 0, 2 * ScaleSteps.Length - 1);
        return ScaleSteps[nth % ScaleSteps.Length] * (nth >= ScaleSteps.Length ? 2f : 1f);
    }
}

namespace Ragflip.Game;

/// <summary>
/// A timeline pinned for a spawn point of a level: the stance and timeline that reach the level's goal, how many of
/// its copies with every input moved by -0.03, 0 or +0.03 s still do, and the least score those copies reached.
/// </summary>
internal sealed record LevelPin(int Stance, JumpTimeline Timeline, int Held, int Tried, int LeastScore)
{
    /// <summary>The wobble a player's timing is allowed: every copy moved by this much must still win.</summary>
    public const float Shift = 0.03f;

    /// <summary>Whether every copy still reaches the goal.</summary>
    public bool Holds => Tried > 0 && Held == Tried;
}

/// <summary>
/// What proving found for one level: a pin per spawn point the level plays (one for levels 1 to 6, every spawn point
/// for the full stage; null where no timeline reached the goal) and the bronze, silver and gold the scores suggest.
/// </summary>
internal sealed record LevelProof(int Level, IReadOnlyList<LevelPin?> Pins, int Bronze, int Silver, int Gold)
{
    /// <summary>Whether a timeline reached the goal at every spawn point the level plays.</summary>
    public bool Winnable => Pins.Count > 0 && Pins.All(p => p != null);

    /// <summary>Whether every pin holds its copies.</summary>
    public bool Pinned => Winnable && Pins.All(p => p!.Holds);

    /// <summary>The least score the level's pins hold: a run of the full stage banks each spawn point's.</summary>
    public int LeastScore => Winnable ? Pins.Sum(p => p!.LeastScore) : 0;

    /// <summary>Whether the level is proven at this gold: every pin holds, scoring the gold at least.</summary>
    public bool ProvenAt(int gold) => Pinned && LeastScore >= gold;
}

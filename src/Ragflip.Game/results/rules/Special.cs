namespace Ragflip.Game;

/// <summary>
/// A special's flag in the current session's arrays, named by what it is for: a level's own (levels 1 to 6) or one of
/// the full stage's three (k = 0, 1, 2, as the saved awards count them). Level 6's own and the full stage's first are
/// the same flag, as they have always been.
/// </summary>
public readonly record struct Special(int Stage, int Index)
{
    const int FirstOfFullStage = 5;

    public static Special OfLevel(int stage, int level) => new(stage, level - 1);
    public static Special OfFullStage(int stage, int k) => new(stage, FirstOfFullStage + k);

    /// <summary>The six flags of a stage's levels 1 to 6.</summary>
    public static Special[] LevelsOf(int stage) => [.. Enumerable.Range(1, FullStage.Level - 1).Select(level => OfLevel(stage, level))];

    public bool IsSet => Flags is { } flags && flags[Index];

    public void Set(bool value)
    {
        if (Flags is { } flags) flags[Index] = value;
    }

    // The tutorial and unknown stages have no flags.
    bool[]? Flags => Index is >= 0 and < Challenges.FlagCount ? Challenges.SpecialsOf(Stage) : null;
}

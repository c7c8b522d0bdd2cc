namespace Ragflip.Game;

/// <summary>A stage id (0 is the tutorial) and a level id (7 is the full stage): where something happened.</summary>
public readonly record struct StageLevel(int Stage, int Level)
{
    public const int TutorialStage = 0;

    /// <summary>The session position: the stage and level being played.</summary>
    public static StageLevel Current => new(LvlBtnHandler.activeStage, LvlBtnHandler.activeLevel);

    public bool IsTutorial => Stage == TutorialStage;
    public bool IsFullStage => Level == FullStage.Level;

    /// <summary>One of levels 1 to 6, each with a single special of its own.</summary>
    public bool IsOrdinaryLevel => Level is >= 1 and < FullStage.Level;
}

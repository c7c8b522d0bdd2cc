namespace Ragflip.Game;

/// <summary>The attempt's flags shared by the scene's components (the character, its collision checks, the stage).</summary>
public sealed class AttemptState
{
    public bool jumped;
    public bool land;
    public bool fallen;
    public bool canSwitch;
    public bool freeplay;
    public bool subLevel;
    public bool canLand;
    public bool landedOnObs;

    /// <summary>Obstacle contacts counted by the character's collision checks.</summary>
    public int collisionCount;
}

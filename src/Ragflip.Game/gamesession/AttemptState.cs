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

    /// <summary>The rule obstacle the feet first came down on in this attempt, or "".</summary>
    public string landedOn = "";

    /// <summary>Obstacle contacts counted by the character's collision checks.</summary>
    public int collisionCount;
}

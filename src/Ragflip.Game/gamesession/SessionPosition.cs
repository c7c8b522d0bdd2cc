namespace Ragflip.Game;

/// <summary>Where the player is: the stage and level being played, the carousel's stage, the stance and the spawn point.</summary>
public sealed class SessionPosition
{
    /// <summary>The stage played, by id: 1 to 12, or 0 for the tutorial.</summary>
    public int stageId;
    public int activeLevel;

    /// <summary>The carousel's stage, by place: -1 for the tutorial, 0 to 11 for stages 1 to 12 (the stage id - 1).</summary>
    public int carouselIndex;

    /// <summary>Which of the two character templates is used; kept for the whole run.</summary>
    public int stance;
    public int activeSpawn;

    /// <summary>The stage, level and stance of another session, kept when a session begins afresh.</summary>
    public void Keep(SessionPosition other) => (stageId, activeLevel, stance) = (other.stageId, other.activeLevel, other.stance);
}

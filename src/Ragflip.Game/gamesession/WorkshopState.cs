namespace Ragflip.Game;

/// <summary>The workshop's side of the session: the player's stage being played.</summary>
public sealed class WorkshopState
{
    /// <summary>The player's stage the stage scene plays (a try, a level of one of their stages, a proof's attempt), or null.</summary>
    internal PlayingStage? playing;

    /// <summary>What a session begun afresh at the same place (practice) goes on with.</summary>
    public void Keep(WorkshopState other) => playing = other.playing;
}

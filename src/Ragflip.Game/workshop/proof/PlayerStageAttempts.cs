namespace Ragflip.Game;

/// <summary>
/// Attempts at one spawn point of a player's stage, each in a fresh game of its own (a new engine and session, as a
/// new launch would start), so searches on other threads never meet. A cancelled proof stops before the next attempt.
/// </summary>
internal sealed class PlayerStageAttempts(PlayingStage stage, int spawn, int stance, CancellationToken cancel) : IAttemptPlayer
{
    public AttemptReport Play(JumpTimeline timeline, bool quick = true)
    {
        cancel.ThrowIfCancellationRequested();
        // Level mode at the spawn point's own level: the flight is the full stage's at that spawn point.
        var host = PlayerStage.Boot(stage, spawn + 1, stance, spawn);
        try
        {
            return AttemptRun.Play(AttemptRun.Begin(host, $"spawn point {spawn + 1} of the player's stage"), timeline, quick);
        }
        finally
        {
            host.Engine.Physics.Recycle();
        }
    }
}

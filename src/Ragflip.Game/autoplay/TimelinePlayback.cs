namespace Ragflip.Game;

/// <summary>Feeds a jump timeline to a host as the character's age passes each of its times.</summary>
public sealed class TimelinePlayback(JumpTimeline timeline)
{
    /// <summary>How far ahead of its time an input is taken, so float rounding of the age never delays one a frame.</summary>
    public const float Lead = 1e-4f;

    int _next;

    /// <summary>Queues every press and release due by <paramref name="age"/> seconds since the character appeared.</summary>
    public void Advance(GameHost host, float age)
    {
        while (_next < timeline.Times.Count && timeline.Times[_next] <= age + Lead)
        {
            if (_next % 2 == 0) host.PressJump();
            else host.ReleaseJump();
            _next++;
        }
    }
}

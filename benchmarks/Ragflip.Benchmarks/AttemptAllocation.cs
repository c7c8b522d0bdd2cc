using Ragflip.Game;
using Ragflip.Platform.Core;

// Bytes allocated per frame while the game plays, after a warm-up in the same scene: a whole attempt of the full
// stage (squat, jump, flip, landing, count-up, respawn: from one character's creation to the next one's), and an
// attempt of a level played on through its result screen. Frames that build objects from templates (the next
// character, a whoosh, a thud, confetti, flying coins) are counted apart: those objects are new by nature.
static class AttemptAllocation
{
    public readonly record struct Figures(double BytesPerFrame, double BytesPerFrameBuildingNothing, int Frames, int FramesAllocating, int FramesBuilding);

    static readonly JumpTimeline ZoneFlip = JumpTimeline.Of(1.10f, 1.70f, 2.09f, 2.30f);

    /// <summary>The second attempt of the full stage, start to respawn.</summary>
    public static Figures FullStageAttempt()
    {
        var host = GameHost.Boot("GymNew", 1, 7, rethrow: false);
        var first = PlayUntilNextCharacter(host, null);
        return PlayUntilNextCharacter(host, first.Player).Figures;
    }

    /// <summary>A level's attempt and its result screen, in a scene whose first run warmed everything up.</summary>
    public static Figures LevelWithResultScreen()
    {
        Measure(GameHost.Boot("GymNew", 1, 1, rethrow: false), 500);
        return Measure(GameHost.Boot("GymNew", 1, 1, rethrow: false), 500);
    }

    const int MostFrames = 2000;

    static (PlayerBF Player, Figures Figures) PlayUntilNextCharacter(GameHost host, PlayerBF? previous)
    {
        PlayerBF? player = null;
        while (player == null || player == previous)
        {
            host.Step();
            player = host.Player;
        }
        var playback = new TimelinePlayback(ZoneFlip);
        float born = host.Time;
        var tally = new Tally();
        while ((host.Player == null || host.Player == player) && tally.Frames < MostFrames)
        {
            playback.Advance(host, host.Time - born);
            tally.Frame(host);
        }
        return (player, tally.Figures);
    }

    static Figures Measure(GameHost host, int frames)
    {
        host.Step();
        var playback = new TimelinePlayback(ZoneFlip);
        float born = host.Time;
        var tally = new Tally();
        for (int i = 0; i < frames; i++)
        {
            playback.Advance(host, host.Time - born);
            tally.Frame(host);
        }
        return tally.Figures;
    }

    sealed class Tally
    {
        readonly HashSet<GameObject> _before = new();
        long _bytes, _bytesBuildingNothing;
        int _frames, _allocating, _building;

        public int Frames => _frames;

        public void Frame(GameHost host)
        {
            _before.Clear();
            _before.UnionWith(host.Engine.Objects);
            long before = GC.GetAllocatedBytesForCurrentThread();
            host.Step();
            long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            bool built = false;
            foreach (var go in host.Engine.Objects) built |= !_before.Contains(go);
            _frames++;
            _bytes += bytes;
            if (bytes > 0) _allocating++;
            if (built) _building++;
            else _bytesBuildingNothing += bytes;
        }

        public Figures Figures => new(_bytes / (double)_frames, _bytesBuildingNothing / (double)(_frames - _building), _frames, _allocating, _building);
    }
}

namespace Ragflip.Desktop.Audio;

// The music loops, each made off the game's thread the first time it is asked for and kept for the next time,
// the few most recently asked for at most, so memory stays bounded however many stages are played. A loop that
// is made is handed to the mixer, which fades it in if it is still the one wanted.
internal sealed class MusicLibrary(Action<string, short[]> ready)
{
    public const int Kept = 3;

    readonly object _gate = new();
    readonly Dictionary<string, short[]> _made = new();
    readonly List<string> _recent = new();
    readonly HashSet<string> _making = new();
    volatile string? _failure;

    /// <summary>The loop if it is made already (and it becomes the most recent); else null, and it is being made.</summary>
    public short[]? Get(string track)
    {
        lock (_gate)
        {
            if (_made.TryGetValue(track, out var loop))
            {
                _recent.Remove(track);
                _recent.Add(track);
                return loop;
            }
            if (!_making.Add(track)) return null;
        }
        Task.Run(() => Make(track));
        return null;
    }

    /// <summary>What went wrong making a loop since the last call, once; the game's thread logs it.</summary>
    public string? TakeFailure()
    {
        string? failure = _failure;
        _failure = null;
        return failure;
    }

    /// <summary>How many loops are kept and how many bytes they hold.</summary>
    public (int Loops, long Bytes) Footprint()
    {
        lock (_gate) return (_made.Count, _made.Values.Sum(l => (long)l.Length * sizeof(short)));
    }

    void Make(string track)
    {
        short[]? loop = null;
        try
        {
            if (Songs.Find(track) is { } song) loop = MusicSynth.Render(song);
            else _failure = $"Audio: no music named {track}";
        }
        catch (Exception e)
        {
            _failure = $"Audio: the music {track} could not be made: {e.Message}";
        }
        lock (_gate)
        {
            _making.Remove(track);
            if (loop == null) return;
            _made[track] = loop;
            _recent.Remove(track);
            _recent.Add(track);
            while (_recent.Count > Kept)
            {
                _made.Remove(_recent[0]);
                _recent.RemoveAt(0);
            }
        }
        ready(track, loop);
    }
}

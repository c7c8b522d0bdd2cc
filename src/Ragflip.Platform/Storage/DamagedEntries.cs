namespace Ragflip.Platform.Storage;

/// <summary>
/// The entries a reader of saved data had to skip: the first few described, the rest only counted, so that a file
/// of a million bad entries costs a few log lines and little memory.
/// </summary>
public sealed class DamagedEntries
{
    /// <summary>How many are described one by one.</summary>
    public const int Described = 5;

    readonly List<string> _first = new();

    /// <summary>How many were skipped in all.</summary>
    public int Count { get; private set; }

    /// <summary>The descriptions of the first <see cref="Described"/>.</summary>
    public IReadOnlyList<string> First => _first;

    /// <summary>Notes one; <paramref name="describe"/> is called only while descriptions are still kept.</summary>
    public void Add(Func<string> describe)
    {
        if (Count++ < Described) _first.Add(describe());
    }

    /// <summary>One line per described entry, then one line that counts the rest.</summary>
    public void Report(Action<string> log, Func<string, string> line, Func<int, string> rest)
    {
        foreach (var entry in _first) log(line(entry));
        if (Count > _first.Count) log(rest(Count - _first.Count));
    }
}

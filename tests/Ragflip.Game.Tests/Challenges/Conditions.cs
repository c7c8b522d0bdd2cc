namespace Ragflip.Game.Tests.ChallengeRules;

// Conditions written the way the design lists them ("flips=2; landedOnObs; !freeplay"), turned into a state
// that meets them all and, per condition, a state that breaks only that one.
sealed class Conditions
{
    readonly record struct Atom(string Name, string Op, int Value);

    readonly List<Atom> _atoms;

    public Conditions(string text) => _atoms = text.Split(';', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries).Select(Parse).ToList();

    public bool Mentions(string name) => _atoms.Any(a => a.Name == name);

    public int Count => _atoms.Count;

    static Atom Parse(string text)
    {
        if (text.StartsWith('!') && !text.Contains('=')) return new(text[1..], "flag", 0);
        foreach (var op in new[] { ">=", "<=", "!=", "=" })
        {
            int at = text.IndexOf(op, StringComparison.Ordinal);
            if (at > 0) return new(text[..at], op, int.Parse(text[(at + op.Length)..]));
        }
        return new(text, "flag", 1);
    }

    public Dictionary<string, int> Meeting(IReadOnlyDictionary<string, int> start)
    {
        var state = new Dictionary<string, int>(start);
        foreach (var a in _atoms) state[a.Name] = Met(a);
        return state;
    }

    // The state meeting every condition on its boundary, then one per inequality with that one met another way.
    public IEnumerable<Dictionary<string, int>> AllMeeting(IReadOnlyDictionary<string, int> start)
    {
        yield return Meeting(start);
        foreach (var a in _atoms)
        {
            int inside = a.Op switch { ">=" => a.Value + 3, "<=" => Math.Max(0, a.Value - 3), "!=" => a.Value > 0 ? a.Value - 1 : a.Value + 2, _ => int.MinValue };
            if (inside == int.MinValue) continue;
            var state = Meeting(start);
            state[a.Name] = inside;
            yield return state;
        }
    }

    public Dictionary<string, int> Breaking(int index, IReadOnlyDictionary<string, int> start)
    {
        var state = Meeting(start);
        var a = _atoms[index];
        state[a.Name] = a.Op switch
        {
            "flag" => 1 - a.Value,
            "=" or "<=" => a.Value + 1,
            ">=" => a.Value - 1,
            "!=" => a.Value,
            _ => throw new InvalidOperationException(a.Op),
        };
        return state;
    }

    static int Met(Atom a) => a.Op == "!=" ? a.Value + 1 : a.Value;
}

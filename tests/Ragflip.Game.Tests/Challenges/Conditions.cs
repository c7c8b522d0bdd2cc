namespace Ragflip.Game.Tests.ChallengeRules;

// Conditions written the way the design lists them ("flips=2; landedOnObs; !freeplay; name in Block,Pole"), turned
// into a state that meets them all and, per condition, a state that breaks only that one. A value that is not a number
// is a name (of an object, a tag, a body part), held in the state by its number in Symbols.
sealed class Conditions
{
    readonly record struct Atom(string Name, string Op, int Value, int[] Choices);

    readonly List<Atom> _atoms;

    public Conditions(string text) => _atoms = text.Split(';', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries).Select(Parse).ToList();

    public bool Mentions(string name) => _atoms.Any(a => a.Name == name);

    public int Count => _atoms.Count;

    static Atom Parse(string text)
    {
        int among = text.IndexOf(" in ", StringComparison.Ordinal);
        if (among > 0)
        {
            int[] choices = [.. text[(among + 4)..].Split(',', StringSplitOptions.TrimEntries).Select(Symbols.Value)];
            return new(text[..among], "in", choices[0], choices);
        }
        if (text.StartsWith('!') && !text.Contains('=')) return new(text[1..], "flag", 0, []);
        foreach (var op in new[] { ">=", "<=", "!=", "=" })
        {
            int at = text.IndexOf(op, StringComparison.Ordinal);
            if (at > 0) return new(text[..at], op, Symbols.Value(text[(at + op.Length)..]), []);
        }
        return new(text, "flag", 1, []);
    }

    public bool Holds(IReadOnlyDictionary<string, int> state) => _atoms.All(a => Holds(a, state[a.Name]));

    static bool Holds(Atom a, int value) => a.Op switch
    {
        "flag" or "=" => value == a.Value,
        ">=" => value >= a.Value,
        "<=" => value <= a.Value,
        "!=" => value != a.Value,
        "in" => a.Choices.Contains(value),
        _ => throw new InvalidOperationException(a.Op),
    };

    public Dictionary<string, int> Meeting(IReadOnlyDictionary<string, int> start)
    {
        var state = new Dictionary<string, int>(start);
        foreach (var a in _atoms) state[a.Name] = Met(a);
        return state;
    }

    // The state meeting every condition on its boundary, then one per inequality with that one met another way, and
    // one per further choice of a list.
    public IEnumerable<Dictionary<string, int>> AllMeeting(IReadOnlyDictionary<string, int> start)
    {
        yield return Meeting(start);
        foreach (var a in _atoms)
        {
            if (a.Op == "in")
            {
                foreach (var choice in a.Choices.Skip(1))
                {
                    var state = Meeting(start);
                    state[a.Name] = choice;
                    yield return state;
                }
                continue;
            }
            int inside = a.Op switch { ">=" => a.Value + 3, "<=" => Math.Max(0, a.Value - 3), "!=" => a.Value > 0 ? a.Value - 1 : a.Value + 2, _ => int.MinValue };
            if (inside == int.MinValue) continue;
            var other = Meeting(start);
            other[a.Name] = inside;
            yield return other;
        }
    }

    public Dictionary<string, int> Breaking(int index, IReadOnlyDictionary<string, int> start)
    {
        var state = Meeting(start);
        var a = _atoms[index];
        state[a.Name] = a.Op switch
        {
            "in" => Symbols.Nothing,
            "=" when Symbols.IsName(a.Value) => Symbols.Nothing,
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

// Names in conditions, numbered far above any count a condition compares, so that a state stays a table of numbers.
static class Symbols
{
    const int First = 1_000_000;
    static readonly List<string> Names = ["Nothing"];

    public static int Nothing => First;

    public static int Value(string text)
    {
        if (int.TryParse(text, out int number)) return number;
        lock (Names)
        {
            int at = Names.IndexOf(text);
            if (at < 0)
            {
                Names.Add(text);
                at = Names.Count - 1;
            }
            return First + at;
        }
    }

    public static bool IsName(int value) => value >= First;

    public static string Name(int value)
    {
        lock (Names) return Names[value - First];
    }
}

namespace Ragflip.Game.Tests.ChallengeRules;

// One rule as the design lists it: where it holds ("stage/level"; * for any, !n for all but n, a-b for a range), what
// it asks of the event (Conditions) and what it does ("gymSpecial[4]=1; gymSpecial[0-5]=0; own=0; crashCount+1;
// flipCount+flips", where own is the level's own flag and a name after + is one of the event's values).
sealed record DesignRule(string Place, string Conditions, string Effects)
{
    public override string ToString() => $"{Place} [{Conditions}] {Effects}";

    public bool HoldsAt(StageLevel at) => Part(Place.Split('/')[0], at.Stage) && Part(Place.Split('/')[1], at.Level);

    static bool Part(string part, int value)
    {
        if (part == "*") return true;
        if (part.StartsWith('!')) return value != int.Parse(part[1..]);
        if (part.Split('-') is [var low, var high]) return value >= int.Parse(low) && value <= int.Parse(high);
        return value == int.Parse(part);
    }

    // Where the rule is tried: every place of a few spread over the game, where it holds and the places next to those.
    public IEnumerable<StageLevel> Places()
    {
        var (stages, levels) = (Where(Place.Split('/')[0], 1, 12), Where(Place.Split('/')[1], 1, FullStage.Level));
        var near = from s in stages from l in levels from n in new[] { (s, l), (s - 1, l), (s + 1, l), (s, l - 1), (s, l + 1) } select n;
        StageLevel[] spread = [new(0, 0), new(1, 3), new(1, 7), new(9, 3), new(9, 7)];
        return spread.Concat(near.Where(n => n.Item1 is >= 1 and <= 12 && n.Item2 is >= 1 and <= FullStage.Level).Select(n => new StageLevel(n.Item1, n.Item2))).Distinct();
    }

    // The values of a place's part the rule holds at, from one end of its range to the other.
    static int[] Where(string part, int first, int last)
    {
        if (part == "*") return [first + 2, last];
        if (part.StartsWith('!')) return [int.Parse(part[1..]) == first ? last : first];
        if (part.Split('-') is [var low, var high]) return [int.Parse(low), int.Parse(high)];
        return [int.Parse(part)];
    }

    // Applies the rule's effects to the state, reading the event's values from the input.
    public void Apply(Dictionary<string, int> state, StageLevel at, IReadOnlyDictionary<string, int> input)
    {
        foreach (var effect in Effects.Split(';', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
        {
            if (effect.Split('+') is [var counter, var amount])
            {
                state[counter] += int.TryParse(amount, out int n) ? n : input[amount];
                continue;
            }
            var (name, value) = (effect.Split('=')[0], int.Parse(effect.Split('=')[1]));
            foreach (var key in Keys(name, at)) state[key] = value;
        }
    }

    static IEnumerable<string> Keys(string name, StageLevel at)
    {
        if (name == "own")
        {
            if (at.Stage is >= 1 and <= 12) yield return ChallengeModel.Flag(at.Stage, at.Level - 1);
            yield break;
        }
        if (name.Split('[', '-', ']') is [var array, var low, var high, ""])
        {
            for (int i = int.Parse(low); i <= int.Parse(high); i++) yield return $"{array}[{i}]";
            yield break;
        }
        yield return name;
    }
}

// The challenge state as a table of numbers: every flag of the twelve arrays, the counters, the attempt's obstacle
// flag and the long-text flag. Read from and written to the current session.
static class ChallengeModel
{
    public static readonly string[] Arrays =
    [
        "gymSpecial", "mountSpecial", "citySpecial", "houseSpecial", "gallerySpecial", "shipSpecial",
        "islandSpecial", "hauntedSpecial", "ufoSpecial", "farmSpecial", "winterSpecial", "kitchenSpecial",
    ];

    public static readonly string[] Counters = ["redZoneCount", "yellowZoneCount", "flipCount", "targetCount", "noTuckCount", "crashCount", "doubleCount"];

    public static string Flag(int stage, int index) => $"{Arrays[stage - 1]}[{index}]";

    // Every flag down (or up), the counters at 4 so that both a count and a reset show.
    public static Dictionary<string, int> Start(bool up)
    {
        var state = new Dictionary<string, int>();
        foreach (var array in Arrays)
            for (int i = 0; i < Challenges.FlagCount; i++) state[$"{array}[{i}]"] = up ? 1 : 0;
        foreach (var counter in Counters) state[counter] = 4;
        state["landedOnObs"] = state["bigtext"] = up ? 1 : 0;
        return state;
    }

    public static Dictionary<string, int> Read()
    {
        var state = new Dictionary<string, int>();
        var challenges = GameSession.Current.Challenges;
        foreach (var array in Arrays)
        {
            var flags = (bool[])typeof(ChallengeState).GetField(array)!.GetValue(challenges)!;
            for (int i = 0; i < flags.Length; i++) state[$"{array}[{i}]"] = flags[i] ? 1 : 0;
        }
        foreach (var counter in Counters) state[counter] = (int)typeof(ChallengeState).GetField(counter)!.GetValue(challenges)!;
        state["landedOnObs"] = PlayerBF.landedOnObs ? 1 : 0;
        state["bigtext"] = Challenges.bigtext ? 1 : 0;
        return state;
    }

    // Writes the state's values into the current session; values of other names (the event's) are left out.
    public static void Write(IReadOnlyDictionary<string, int> state)
    {
        var challenges = GameSession.Current.Challenges;
        foreach (var array in Arrays)
        {
            var flags = (bool[])typeof(ChallengeState).GetField(array)!.GetValue(challenges)!;
            for (int i = 0; i < flags.Length; i++) flags[i] = state[$"{array}[{i}]"] == 1;
        }
        foreach (var counter in Counters) typeof(ChallengeState).GetField(counter)!.SetValue(challenges, state[counter]);
        PlayerBF.landedOnObs = state["landedOnObs"] == 1;
        Challenges.bigtext = state["bigtext"] == 1;
    }

    // The names on which the two states differ, with both values.
    public static IEnumerable<string> Differences(IReadOnlyDictionary<string, int> expected, IReadOnlyDictionary<string, int> actual) =>
        expected.Where(e => actual[e.Key] != e.Value).Select(e => $"{e.Key} {actual[e.Key]} (the design says {e.Value})");
}

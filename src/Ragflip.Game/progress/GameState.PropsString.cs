using System.Globalization;
using System.Text;

namespace Ragflip.Game;

// The props string: one "key=value" line per entry, each ending in a line feed, no escaping.
// Reading never fails: unusable lines are dropped and unparsable values read as 0.
public sealed partial class GameState
{
    public static string DictToPropsString(IReadOnlyDictionary<string, int> dict)
    {
        var text = new StringBuilder();
        foreach (var (key, value) in dict)
            text.Append(key).Append('=').Append(value.ToString(CultureInfo.InvariantCulture)).Append('\n');
        return text.ToString();
    }

    public static OrderedDictionary<string, int> PropsStringToDict(string? str)
    {
        var dict = new OrderedDictionary<string, int>(StringComparer.Ordinal);
        if (string.IsNullOrEmpty(str)) return dict;

        foreach (var line in str.Split('\n'))
        {
            var parts = line.Split('=');
            if (parts.Length != 2 || dict.ContainsKey(parts[0])) continue;
            dict.Add(parts[0], ParseValue(parts[1]));
        }
        return dict;
    }

    public static string SetToPropsString(IReadOnlySet<string> set)
    {
        var dict = new OrderedDictionary<string, int>(StringComparer.Ordinal);
        foreach (var element in set) dict[element] = 1;
        return DictToPropsString(dict);
    }

    // The values are ignored: "5=0" still means hat 5 is owned.
    public static HashSet<string> PropsStringToSet(string? str) =>
        new(PropsStringToDict(str).Keys, StringComparer.Ordinal);

    static int ParseValue(string text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : 0;
}

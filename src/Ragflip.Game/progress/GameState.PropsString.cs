using System.Globalization;
using System.Text;
using Ragflip.Platform.Logging;
using Ragflip.Platform.Storage;

namespace Ragflip.Game.Progress;

// The props string: one "key=value" line per entry, each ending in a line feed, no escaping.
// Reading never fails: unusable lines are dropped and unparsable values read as 0, and a reader that asks is told
// of each such line.
public sealed partial class GameState
{
    public static string DictToPropsString(IReadOnlyDictionary<string, int> dict)
    {
        var text = new StringBuilder();
        foreach (var (key, value) in dict)
            text.Append(key).Append('=').Append(value.ToString(CultureInfo.InvariantCulture)).Append('\n');
        return text.ToString();
    }

    public static OrderedDictionary<string, int> PropsStringToDict(string? str) => PropsStringToDict(str, null);

    // Each line that is not read whole goes to damaged: one without "=" or with more than one, a second line for a
    // key, a value that is not a 32-bit whole number. Blank lines (the one after the final line feed) are no damage.
    static OrderedDictionary<string, int> PropsStringToDict(string? str, DamagedEntries? damaged)
    {
        var dict = new OrderedDictionary<string, int>(StringComparer.Ordinal);
        if (string.IsNullOrEmpty(str)) return dict;

        foreach (var line in str.Split('\n'))
        {
            var parts = line.Split('=');
            if (parts.Length != 2)
            {
                if (!string.IsNullOrWhiteSpace(line)) damaged?.Add(() => parts.Length == 1
                    ? $"\"{LogText.Short(line)}\": it has no '=' before a value"
                    : $"\"{LogText.Short(parts[0])}\": it has {parts.Length - 1} '=' in \"{LogText.Short(line)}\"");
                continue;
            }
            if (dict.ContainsKey(parts[0]))
            {
                damaged?.Add(() => $"\"{LogText.Short(parts[0])}\": a second entry for it (\"{LogText.Short(parts[1])}\"); the first one is kept");
                continue;
            }
            if (!TryParseValue(parts[1], out var value))
                damaged?.Add(() => $"\"{LogText.Short(parts[0])}\": \"{LogText.Short(parts[1])}\" is not a whole number from {int.MinValue} to {int.MaxValue}, so it reads as 0");
            dict.Add(parts[0], value);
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

    static bool TryParseValue(string text, out int value) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out value);
}

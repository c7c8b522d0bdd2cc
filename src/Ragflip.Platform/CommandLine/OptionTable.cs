using System.Text;

namespace Ragflip.Platform.CommandLine;

/// <summary>What reading a command line gave: an error message for the user, a request for help, or neither.</summary>
public readonly record struct OptionReadResult(string? Error, bool HelpRequested)
{
    public bool Succeeded => Error == null && !HelpRequested;
}

/// <summary>
/// A table of "--name value" options and "--flag" switches, read in order from a command line. Each option's
/// reader takes the value text and returns an error (or null); a value may not begin with "--", so an option whose
/// value is missing does not take the next option as its value. The usage text is written from the same table.
/// "--help" and "-h" ask for help.
/// </summary>
public sealed class OptionTable
{
    sealed record Option(string Name, string? ValueName, string Help, Func<string, string?> Read);

    readonly List<Option> _options = new();

    /// <summary>A switch without a value.</summary>
    public OptionTable Flag(string name, string help, Action set) =>
        Add(new Option(name, null, help, _ =>
        {
            set();
            return null;
        }));

    /// <summary>An option followed by a value; <paramref name="read"/> returns what is wrong with it, or null.</summary>
    public OptionTable Value(string name, string valueName, string help, Func<string, string?> read) =>
        Add(new Option(name, valueName, help, read));

    OptionTable Add(Option option)
    {
        _options.Add(option);
        return this;
    }

    public OptionReadResult Read(IReadOnlyList<string> args)
    {
        for (int i = 0; i < args.Count; i++)
        {
            string name = args[i];
            if (name is "--help" or "-h") return new OptionReadResult(null, HelpRequested: true);
            var option = _options.Find(o => o.Name == name);
            if (option == null) return Fail($"unknown option '{name}'");
            string value = "";
            if (option.ValueName != null)
            {
                // "--stage --quit-after 3" lacks the stage: an option's name is never taken as another's value.
                if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal)) return Fail($"{name} needs a value");
                value = args[++i];
            }
            if (option.Read(value) is string error) return Fail($"{name} {error}");
        }
        return default;
    }

    static OptionReadResult Fail(string message) => new(message, false);

    /// <summary>The synopsis line, then one line per option (help texts may span lines), then --help.</summary>
    public string Usage(string synopsis)
    {
        var rows = _options.Select(o => (Left: o.ValueName == null ? o.Name : $"{o.Name} {o.ValueName}", o.Help))
            .Append((Left: "--help", Help: "show this text")).ToList();
        int width = rows.Max(r => r.Left.Length) + 2;
        var text = new StringBuilder("Usage: ").Append(synopsis);
        foreach (var (left, help) in rows)
        {
            var lines = help.Split('\n');
            text.Append("\n  ").Append(left.PadRight(width)).Append(lines[0]);
            foreach (var more in lines.Skip(1)) text.Append("\n  ").Append(' ', width).Append(more);
        }
        return text.ToString();
    }
}

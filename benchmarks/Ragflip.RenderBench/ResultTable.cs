using System.Globalization;
using System.Text.RegularExpressions;

namespace Ragflip.RenderBench;

// The benchmark's one table: per figure the game's median, the reference's median, the median of the rounds'
// ratios (game over reference, round by round), the aim, and an earlier build's median when one runs alongside.
internal sealed class ResultTable(bool withEarlier)
{
    readonly List<string[]> _rows = [];

    public void Add(string name, SideBySide.Round round, Regex figure, string format, string aim)
    {
        var game = round.Game.Select(o => SideBySide.Figure(o, figure)).ToList();
        var reference = round.Reference.Select(o => SideBySide.Figure(o, figure)).ToList();
        var ratios = game.Zip(reference, (g, r) => g / r);
        string earlier = withEarlier ? Text(SideBySide.Median(round.Earlier.Select(o => SideBySide.Figure(o, figure))), format) : "";
        AddRow(name, Text(SideBySide.Median(game), format), Text(SideBySide.Median(reference), format), Text(SideBySide.Median(ratios), "F2"), aim, earlier);
    }

    // Figures the reference has no counterpart of: the game's medians, one after another.
    public void AddGameOnly(string name, SideBySide.Round round, Regex[] figures, string format)
    {
        string Medians(List<string> outputs) => string.Join(" / ", figures.Select(f => Text(SideBySide.Median(outputs.Select(o => SideBySide.Figure(o, f))), format)));
        AddRow(name, Medians(round.Game), "", "", "", withEarlier ? Medians(round.Earlier) : "");
    }

    public void AddRow(string name, string game, string reference, string ratio, string aim, string earlier = "") =>
        _rows.Add(withEarlier ? [name, game, reference, ratio, aim, earlier] : [name, game, reference, ratio, aim]);

    static string Text(double value, string format) => double.IsNaN(value) ? "-" : value.ToString(format, CultureInfo.InvariantCulture);

    public void Print(int pairs)
    {
        string[] header = withEarlier ? ["Figure", "Game", "Minimal raylib", "Ratio", "Aim", "Earlier build"] : ["Figure", "Game", "Minimal raylib", "Ratio", "Aim"];
        var rows = _rows.Prepend(header).ToList();
        var widths = Enumerable.Range(0, header.Length).Select(c => rows.Max(r => r[c].Length)).ToArray();
        Console.WriteLine($"The game against a minimal raylib program drawing the same triangles and interface: medians of {pairs} interleaved rounds, "
            + "and the median of the rounds' ratios.");
        foreach (var row in rows)
            Console.WriteLine(string.Join("  ", row.Select((cell, c) => c == 0 ? cell.PadRight(widths[c]) : cell.PadLeft(widths[c]))));
    }
}

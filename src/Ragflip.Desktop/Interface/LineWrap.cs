using Ragflip.Game;

namespace Ragflip.Desktop.Interface;

// Splits a text into lines no wider than a width in the interface font (TextWidth's advances): at spaces, and inside
// a word only where that word alone is too wide (a long file name).
internal static class LineWrap
{
    public static List<string> Lines(string text, float size, float maxWidth)
    {
        var lines = new List<string>();
        string line = "";
        foreach (var word in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            string longer = line.Length == 0 ? word : line + " " + word;
            if (TextWidth.Of(longer, size) <= maxWidth)
            {
                line = longer;
                continue;
            }
            if (line.Length > 0) lines.Add(line);
            line = word;
            while (TextWidth.Of(line, size) > maxWidth && line.Length > 1)
            {
                int fits = Fitting(line, size, maxWidth);
                lines.Add(line[..fits]);
                line = line[fits..];
            }
        }
        if (line.Length > 0) lines.Add(line);
        return lines;
    }

    // How many leading characters fit, at least one.
    static int Fitting(string word, float size, float maxWidth)
    {
        int count = 1;
        while (count < word.Length && TextWidth.Of(word[..(count + 1)], size) <= maxWidth) count++;
        return count;
    }
}

namespace Ragflip.Platform.Logging;

/// <summary>Text from a file, made fit for a log line or a message: cut short, and no control characters.</summary>
public static class LogText
{
    /// <summary>The text with control characters shown as '?' and at most <paramref name="max"/> characters long ("..." marks a cut).</summary>
    public static string Short(string text, int max = 40)
    {
        int keep = max - 3;
        if (text.Length > max && char.IsHighSurrogate(text[keep - 1])) keep--;
        var cut = text.Length <= max ? text : text[..keep] + "...";
        return string.Create(cut.Length, cut, static (span, source) =>
        {
            for (int i = 0; i < span.Length; i++) span[i] = char.IsControl(source[i]) ? '?' : source[i];
        });
    }
}

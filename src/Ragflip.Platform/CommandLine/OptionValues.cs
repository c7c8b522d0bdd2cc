using System.Globalization;

namespace Ragflip.Platform.CommandLine;

/// <summary>Readers of option values shared by the command lines; each returns what is wrong with the text, or null.</summary>
public static class OptionValues
{
    public static string? Text(string text, string what, out string value)
    {
        value = text;
        return string.IsNullOrWhiteSpace(text) ? $"needs {what}" : null;
    }

    /// <summary>A time in seconds, 0 or more.</summary>
    public static string? Seconds(string text, out double seconds)
    {
        if (double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out seconds)
            && double.IsFinite(seconds) && seconds >= 0) return null;
        return $"expects a time in seconds (0 or more), not '{text}'";
    }

    public static string? WholeNumber(string text, int min, int max, out int value)
    {
        if (int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out value) && value >= min && value <= max) return null;
        return $"must be a whole number from {min} to {max}, not '{text}'";
    }
}

using System.Globalization;

namespace Ragflip.Platform.UI;

/// <summary>
/// Whole numbers as on-screen texts, each made once and shared after: a score that counts every frame shows numbers
/// it has shown before without making a new string. Numbers from 0 up to <see cref="Cached"/> are kept; others are
/// formatted each time. Invariant culture, so "1234" and "+1234" everywhere.
/// </summary>
public static class NumberText
{
    /// <summary>The numbers kept: below this, a text is made once.</summary>
    public const int Cached = 1 << 20;

    const int ChunkBits = 10;
    const int ChunkSize = 1 << ChunkBits;

    static readonly string?[]?[] Plain = new string?[]?[Cached / ChunkSize];
    static readonly string?[]?[] Plus = new string?[]?[Cached / ChunkSize];

    /// <summary>"1234".</summary>
    public static string Of(int value) => Lookup(Plain, value, "");

    /// <summary>"+1234", as a gain is shown.</summary>
    public static string Gain(int value) => Lookup(Plus, value, "+");

    static string Lookup(string?[]?[] chunks, int value, string prefix)
    {
        if ((uint)value >= Cached) return prefix + value.ToString(CultureInfo.InvariantCulture);
        var chunk = chunks[value >> ChunkBits];
        if (chunk == null)
        {
            Interlocked.CompareExchange(ref chunks[value >> ChunkBits], new string?[ChunkSize], null);
            chunk = chunks[value >> ChunkBits]!;
        }
        // Two threads may both make the text; either copy is right.
        return chunk[value & (ChunkSize - 1)] ??= prefix + value.ToString(CultureInfo.InvariantCulture);
    }
}

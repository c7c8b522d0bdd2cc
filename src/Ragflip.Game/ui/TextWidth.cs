using System.Collections.Frozen;

namespace Ragflip.Game.UI;

/// <summary>
/// How wide a line is drawn in the interface's font (DejaVu Sans Bold), from its glyphs' advances, so a layout can
/// fit a plate around a text or keep texts apart without a window. A line is one font size high.
/// </summary>
public static class TextWidth
{
    // Advances of the printable ASCII characters, space to tilde, in 64ths of the font size.
    static ReadOnlySpan<byte> Ascii =>
    [
        19, 25, 28, 46, 38, 55, 47, 16, 25, 25, 28, 46, 20, 22, 20, 20, 38, 38, 38, 38, 38, 38, 38, 38, 38, 38, 21, 21, 46, 46,
        46, 31, 54, 42, 41, 40, 45, 37, 37, 45, 46, 20, 20, 42, 35, 54, 46, 46, 40, 46, 42, 39, 37, 44, 42, 60, 42, 39, 39, 25,
        20, 25, 46, 27, 27, 37, 39, 32, 39, 37, 23, 39, 39, 18, 18, 36, 18, 57, 39, 37, 39, 39, 27, 32, 26, 39, 35, 50, 35, 35,
        32, 39, 20, 39, 46,
    ];

    // The few others the interface uses; anything else counts as a wide letter.
    static readonly FrozenDictionary<char, byte> Others = new Dictionary<char, byte>
    {
        ['×'] = 46, ['°'] = 27, ['©'] = 54, ['®'] = 54, ['•'] = 35, ['…'] = 54, ['–'] = 27, ['—'] = 54, ['‘'] = 20, ['’'] = 20,
        ['“'] = 36, ['”'] = 36, ['é'] = 37, ['è'] = 37, ['ê'] = 37, ['à'] = 37, ['â'] = 37, ['ä'] = 37, ['ö'] = 37, ['ü'] = 39,
        ['ñ'] = 39, ['ç'] = 32, ['É'] = 37, ['€'] = 38, ['£'] = 38,
    }.ToFrozenDictionary();

    const float Units = 64f;
    const byte Wide = 46;

    /// <summary>
    /// The text's width in the units of <paramref name="size"/> (canvas units for a canvas text): its widest line, as
    /// a line feed starts a new one.
    /// </summary>
    public static float Of(string text, float size)
    {
        int widest = 0, sum = 0;
        foreach (char c in text)
        {
            if (c == '\n')
            {
                widest = Math.Max(widest, sum);
                sum = 0;
                continue;
            }
            sum += Advance(c);
        }
        return Math.Max(widest, sum) * size / Units;
    }

    /// <summary>How many lines the text is drawn in.</summary>
    public static int Lines(string text) => text.AsSpan().Count('\n') + 1;

    static int Advance(char c) => c is >= ' ' and <= '~' ? Ascii[c - ' '] : Others.GetValueOrDefault(c, Wide);

    /// <summary>Every character with its advance in 64ths of the size, for checking against the font itself.</summary>
    public static IEnumerable<(char Character, int Advance)> Table() =>
        Enumerable.Range(' ', Ascii.Length).Select(c => ((char)c, (int)Ascii[c - ' '])).ToList().Concat(Others.Select(o => (o.Key, (int)o.Value)));
}

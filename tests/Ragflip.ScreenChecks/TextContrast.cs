namespace Ragflip.ScreenChecks;

/// <summary>How a text stands out in a picture: its glyphs' colour against the pixels right around them.</summary>
/// <param name="Worst">The contrast that all but the lowest 5 % of the pixels around the glyphs reach.</param>
/// <param name="Median">The contrast of the middle pixel around the glyphs.</param>
internal readonly record struct ContrastMeasure(double Worst, double Median, int Around);

/// <summary>
/// The WCAG contrast of a text with what lies right around its glyphs. The glyphs' coverage comes from a second
/// picture of the same frame with only the texts, plain white on black. The text's colour is the median of the
/// pixels its glyphs fully cover; "around" is every pixel its glyphs do not touch within a band of the glyphs'
/// edge (an outline or a plate, when there is one, is what lies there).
/// </summary>
internal static class TextContrast
{
    public static double Luminance(byte r, byte g, byte b) => 0.2126 * Linear(r) + 0.7152 * Linear(g) + 0.0722 * Linear(b);

    static double Linear(byte channel)
    {
        double c = channel / 255.0;
        return c <= 0.04045 ? c / 12.92 : Math.Pow((c + 0.055) / 1.055, 2.4);
    }

    public static double Ratio(double a, double b) => (Math.Max(a, b) + 0.05) / (Math.Min(a, b) + 0.05);

    /// <summary>Within the pixel rectangle, both pictures RGBA rows of the given width; null when no glyph shows there.</summary>
    public static ContrastMeasure? Of(byte[] frame, byte[] coverage, int width, (int Left, int Top, int Right, int Bottom) box, int band)
    {
        var fill = new List<double>();
        for (int y = box.Top; y < box.Bottom; y++)
            for (int x = box.Left; x < box.Right; x++)
                if (coverage[(y * width + x) * 4] >= 250) fill.Add(LuminanceAt(frame, y * width + x));
        if (fill.Count == 0) return null;
        fill.Sort();
        double text = fill[fill.Count / 2];

        var around = new List<double>();
        for (int y = box.Top; y < box.Bottom; y++)
            for (int x = box.Left; x < box.Right; x++)
                if (coverage[(y * width + x) * 4] <= 5 && NearEdge(coverage, width, box, x, y, band))
                    around.Add(Ratio(text, LuminanceAt(frame, y * width + x)));
        if (around.Count == 0) return null;
        around.Sort();
        return new ContrastMeasure(around[around.Count / 20], around[around.Count / 2], around.Count);
    }

    static double LuminanceAt(byte[] rgba, int pixel) => Luminance(rgba[pixel * 4], rgba[pixel * 4 + 1], rgba[pixel * 4 + 2]);

    // Whether a glyph's edge (half covered or more) lies within the band around the pixel.
    static bool NearEdge(byte[] coverage, int width, (int Left, int Top, int Right, int Bottom) box, int x, int y, int band)
    {
        for (int dy = -band; dy <= band; dy++)
        {
            int yy = y + dy;
            if (yy < box.Top || yy >= box.Bottom) continue;
            for (int dx = -band; dx <= band; dx++)
            {
                int xx = x + dx;
                if (xx >= box.Left && xx < box.Right && dx * dx + dy * dy <= band * band && coverage[(yy * width + xx) * 4] >= 128) return true;
            }
        }
        return false;
    }
}

using Raylib_cs;
using Ragflip.Platform.Logging;

namespace Ragflip.Desktop.Interface;

// The interface font: a signed-distance-field atlas of DejaVu Sans Bold, so text stays crisp from small
// labels to huge numerals, rotated or scaled; raylib's built-in bitmap font when the file is missing.
internal sealed class UiFont : IDisposable
{
    public const string DefaultPath = "/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf";
    const int BaseSize = 64;

    // ASCII plus the few typographic marks interface texts tend to use.
    const string Extra = "×°©®•…–—‘’“”éèêàâäöüñçÉ€£";

    UiFont(Font font, bool isSdf)
    {
        Font = font;
        IsSdf = isSdf;
    }

    public Font Font { get; }

    // A distance-field atlas, drawn with the interface's SDF shaders; otherwise a plain bitmap font.
    public bool IsSdf { get; }

    public static UiFont Load(string path, Log log)
    {
        if (!File.Exists(path))
        {
            log.Info($"Font: {path} not found, using the built-in font");
            return new UiFont(Raylib.GetFontDefault(), false);
        }
        var font = LoadSdf(File.ReadAllBytes(path));
        if (font.Texture.Id != 0) return new UiFont(font, true);
        log.Error($"Font: could not read {path}, using the built-in font");
        return new UiFont(Raylib.GetFontDefault(), false);
    }

    static unsafe Font LoadSdf(byte[] data)
    {
        var codepoints = Codepoints();
        GlyphInfo* glyphs;
        fixed (byte* bytes = data)
        fixed (int* cps = codepoints)
            glyphs = Raylib.LoadFontData(bytes, data.Length, BaseSize, cps, codepoints.Length, FontType.Sdf);
        if (glyphs == null) return default;
        Rectangle* recs;
        var atlas = Raylib.GenImageFontAtlas(glyphs, &recs, codepoints.Length, BaseSize, 0, 1);
        var font = new Font
        {
            BaseSize = BaseSize,
            GlyphCount = codepoints.Length,
            GlyphPadding = 0,
            Glyphs = glyphs,
            Recs = recs,
            Texture = Raylib.LoadTextureFromImage(atlas),
        };
        Raylib.UnloadImage(atlas);
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        return font;
    }

    static int[] Codepoints()
    {
        var list = new List<int>();
        for (int c = 32; c < 127; c++) list.Add(c);
        foreach (var rune in Extra.EnumerateRunes()) list.Add(rune.Value);
        return list.ToArray();
    }

    public void Dispose()
    {
        if (IsSdf) Raylib.UnloadFont(Font);
    }
}

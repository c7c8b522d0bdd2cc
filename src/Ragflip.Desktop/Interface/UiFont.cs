using Raylib_cs;
using Ragflip.Platform.Files;
using Ragflip.Platform.Logging;

namespace Ragflip.Desktop.Interface;

// The interface font: a signed-distance-field atlas of DejaVu Sans Bold, so text stays crisp from small
// labels to huge numerals, rotated or scaled; raylib's built-in bitmap font when the file is missing.
// Building the atlas from the font file takes a good part of start-up, so the game ships it built (fonts/, beside
// the executable); without it, the first launch builds it and keeps it in the data folder's cache (FontAtlasFile),
// where later launches load it from.
internal sealed class UiFont : IDisposable
{
    // Beside the executable, where builds and packages carry it; else where Debian-like systems keep it.
    public static string DefaultPath => File.Exists(BundledPath) ? BundledPath : SystemPath;
    static string BundledPath => Path.Combine(AppContext.BaseDirectory, "fonts", "DejaVuSans-Bold.ttf");
    const string SystemPath = "/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf";
    public const string CacheFileName = "ui-font.sdf-atlas";
    public static string ShippedPath => Path.Combine(AppContext.BaseDirectory, "fonts", CacheFileName + ".gz");
    const int BaseSize = 64;
    // A font file of the interface's size is well under a megabyte.
    const int MaxFontBytes = 16 << 20;

    // Raised whenever the way the atlas is built changes, so older caches are built again.
    const int BuilderVersion = 1;

    // ASCII plus the few typographic marks interface texts tend to use.
    const string Extra = "×°©®•…–—‘’“”éèêàâäöüñçÉ€£";

    // What an atlas of the font file in these bytes is built from (see FontAtlasFile.KeyFor).
    public static string KeyFor(byte[] fontFile) => FontAtlasFile.KeyFor(fontFile, Codepoints(), BaseSize, BuilderVersion);

    UiFont(Font font, bool isSdf)
    {
        Font = font;
        IsSdf = isSdf;
    }

    public Font Font { get; }

    // A distance-field atlas, drawn with the interface's SDF shaders; otherwise a plain bitmap font.
    public bool IsSdf { get; }

    // The atlas shipped with the game, else from the cache, else built from the font file; null when the built-in font
    // must do (the reason is logged). This half needs no graphics context, so it runs while the window opens; Load
    // then uploads it.
    public static FontAtlasData? Prepare(string path, string cacheFolder, Log log) => Prepare(ShippedPath, path, cacheFolder, log);

    public static FontAtlasData? Prepare(string shippedAtlas, string path, string cacheFolder, Log log)
    {
        var shipped = FontAtlasFile.TryReadShipped(shippedAtlas, out var atlasShipped);
        if (shipped == FontAtlasFile.Outcome.Read) return atlasShipped;
        if (shipped == FontAtlasFile.Outcome.Damaged) log.Info($"Font: the text atlas {shippedAtlas} is damaged; using the font file");
        if (!File.Exists(path))
        {
            log.Info($"Font: {path} not found, using the built-in font");
            return null;
        }
        byte[] data;
        try { data = RegularFile.ReadAll(path, MaxFontBytes); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Info($"Font: {path} cannot be read ({e.Message}), using the built-in font");
            return null;
        }
        var codepoints = Codepoints();
        string key = KeyFor(data);
        string cacheFile = Path.Combine(cacheFolder, CacheFileName);
        var outcome = FontAtlasFile.TryRead(cacheFile, key, out var cached);
        if (outcome == FontAtlasFile.Outcome.Read) return cached;
        if (outcome == FontAtlasFile.Outcome.Damaged) log.Info($"Font: the cached text atlas {cacheFile} is damaged; building it again");

        if (BuildSdf(data, codepoints) is not { } atlas)
        {
            log.Error($"Font: could not read {path}, using the built-in font");
            return null;
        }
        Save(cacheFile, key, atlas, log);
        return atlas;
    }

    // On the thread that holds the graphics context.
    public static UiFont Load(FontAtlasData? atlas) =>
        atlas == null ? new UiFont(Raylib.GetFontDefault(), false) : new UiFont(FromAtlas(atlas), true);

    static void Save(string cacheFile, string key, FontAtlasData atlas, Log log)
    {
        try
        {
            FontAtlasFile.Write(cacheFile, key, atlas);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Info($"Font: could not keep the text atlas in {cacheFile}: {e.Message}");
        }
    }

    // raylib's distance-field glyphs packed into one atlas image, taken over as plain data and freed again.
    static unsafe FontAtlasData? BuildSdf(byte[] data, int[] codepoints)
    {
        GlyphInfo* glyphs;
        fixed (byte* bytes = data)
        fixed (int* cps = codepoints)
            glyphs = Raylib.LoadFontData(bytes, data.Length, BaseSize, cps, codepoints.Length, FontType.Sdf);
        if (glyphs == null) return null;
        Rectangle* recs;
        var image = Raylib.GenImageFontAtlas(glyphs, &recs, codepoints.Length, BaseSize, 0, 1);
        var metrics = new GlyphMetrics[codepoints.Length];
        for (int i = 0; i < metrics.Length; i++)
        {
            var g = glyphs[i];
            var r = recs[i];
            metrics[i] = new GlyphMetrics(g.Value, g.OffsetX, g.OffsetY, g.AdvanceX, r.X, r.Y, r.Width, r.Height);
        }
        int size = Raylib.GetPixelDataSize(image.Width, image.Height, image.Format);
        var pixels = new ReadOnlySpan<byte>(image.Data, size).ToArray();
        var atlas = new FontAtlasData(BaseSize, 0, metrics, image.Width, image.Height, (int)image.Format, pixels);
        Raylib.UnloadImage(image);
        Raylib.UnloadFontData(glyphs, codepoints.Length);
        Raylib.MemFree(recs);
        return atlas;
    }

    // raylib frees a font's glyph and rectangle arrays itself, so they come from its allocator; the glyphs keep no
    // images of their own (text is drawn from the atlas alone).
    static unsafe Font FromAtlas(FontAtlasData atlas)
    {
        int count = atlas.Glyphs.Length;
        var glyphs = (GlyphInfo*)Raylib.MemAlloc((uint)(count * sizeof(GlyphInfo)));
        var recs = (Rectangle*)Raylib.MemAlloc((uint)(count * sizeof(Rectangle)));
        for (int i = 0; i < count; i++)
        {
            var g = atlas.Glyphs[i];
            glyphs[i] = new GlyphInfo { Value = g.Value, OffsetX = g.OffsetX, OffsetY = g.OffsetY, AdvanceX = g.AdvanceX };
            recs[i] = new Rectangle(g.X, g.Y, g.Width, g.Height);
        }
        Texture2D texture;
        fixed (byte* pixels = atlas.Pixels)
        {
            var image = new Image { Data = pixels, Width = atlas.Width, Height = atlas.Height, Mipmaps = 1, Format = (PixelFormat)atlas.Format };
            texture = Raylib.LoadTextureFromImage(image);
        }
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        return new Font { BaseSize = atlas.BaseSize, GlyphCount = count, GlyphPadding = atlas.Padding, Glyphs = glyphs, Recs = recs, Texture = texture };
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

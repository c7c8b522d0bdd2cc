/*
 * Checks that a text atlas survives a trip through FontAtlasFile and that a file which is not the
 * wanted atlas is refused with the right outcome. The tests write a tiny atlas into a temporary
 * folder, spoil it or ask with another key, and read it back. The last two cover the atlas shipped
 * with the game: that its key matches the shipped font, and that UiFont.Prepare still delivers an
 * atlas when the shipped one is unreadable.
 */
using Ragflip.Desktop.Interface;

namespace Ragflip.Desktop.Tests;

// The text atlas cache: what was written reads back, and anything else is told apart instead of drawn with.
public sealed class FontAtlasFileTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so each has its own folder, which Dispose removes.
    /// </summary>
    readonly string _folder = Directory.CreateTempSubdirectory("atlas-").FullName;
    /// <summary>
    /// Only the outer folder exists at first, so Write has to create "cache" itself.
    /// </summary>
    string File_ => Path.Combine(_folder, "cache", "font.atlas");

    /// <summary>
    /// The pixel bytes all differ, so a shifted or swapped byte shows up in the comparison.
    /// </summary>
    static readonly FontAtlasData Atlas = new(64, 0,
        [new GlyphMetrics(65, 1, 2, 40, 0f, 0f, 38f, 50f), new GlyphMetrics(66, 0, 3, 41, 38f, 0f, 36f, 50f)],
        4, 2, 2, [1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15, 16]);

    [Fact]
    public void A_written_atlas_reads_back_whole()
    {
        FontAtlasFile.Write(File_, "key", Atlas);

        Assert.Equal(FontAtlasFile.Outcome.Read, FontAtlasFile.TryRead(File_, "key", out var read));
        Assert.Equal(Atlas.Glyphs, read!.Glyphs);
        Assert.Equal(Atlas.Pixels, read.Pixels);
        Assert.Equal((Atlas.BaseSize, Atlas.Width, Atlas.Height, Atlas.Format), (read.BaseSize, read.Width, read.Height, read.Format));
    }

    [Theory]
    [InlineData("cut short")]
    [InlineData("one byte changed")]
    [InlineData("empty")]
    [InlineData("other key")]
    [InlineData("missing")]
    public void A_cache_that_is_not_this_atlas_is_never_read_as_one(string change)
    {
        FontAtlasFile.Write(File_, "key", Atlas);
        var bytes = File.ReadAllBytes(File_);
        string key = "key";
        switch (change)
        {
            case "cut short": File.WriteAllBytes(File_, bytes[..(bytes.Length / 2)]); break;
            // Flips a single bit in the middle and keeps the length, so a check of the size alone
            // would not notice it.
            case "one byte changed": bytes[bytes.Length / 2] ^= 0x40; File.WriteAllBytes(File_, bytes); break;
            case "empty": File.WriteAllBytes(File_, []); break;
            // The file stays whole here and only the key asked for differs, which is why the
            // outcome is Stale and not Damaged.
            case "other key": key = "another font"; break;
            case "missing": File.Delete(File_); break;
        }

        var outcome = FontAtlasFile.TryRead(File_, key, out var read);

        var expected = change switch
        {
            "other key" => FontAtlasFile.Outcome.Stale,
            "missing" => FontAtlasFile.Outcome.Missing,
            _ => FontAtlasFile.Outcome.Damaged,
        };
        Assert.Equal(expected, outcome);
        // Whatever the reason for refusing, the caller gets no atlas, not even a partly read one.
        Assert.Null(read);
    }

    [Fact]
    public void The_key_changes_with_the_font_file_the_glyphs_the_size_and_the_builder()
    {
        byte[] font = [1, 2, 3];
        int[] glyphs = [65, 66];
        string key = FontAtlasFile.KeyFor(font, glyphs, 64, 1);

        // New arrays with the same contents give the same key, so it depends on the values and not
        // on the array objects. Each line below changes just one input.
        Assert.Equal(key, FontAtlasFile.KeyFor([1, 2, 3], [65, 66], 64, 1));
        Assert.NotEqual(key, FontAtlasFile.KeyFor([1, 2, 4], glyphs, 64, 1));
        Assert.NotEqual(key, FontAtlasFile.KeyFor(font, [65, 67], 64, 1));
        Assert.NotEqual(key, FontAtlasFile.KeyFor(font, glyphs, 48, 1));
        Assert.NotEqual(key, FontAtlasFile.KeyFor(font, glyphs, 64, 2));
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    // Regenerate it after a change to the font, its glyph set, size or builder: remove
    // src/Ragflip.Desktop/fonts/ui-font.sdf-atlas.gz, run the game once with a new --data-dir, then
    // gzip -9n < DIR/cache/ui-font.sdf-atlas > src/Ragflip.Desktop/fonts/ui-font.sdf-atlas.gz.
    [Fact]
    public void The_shipped_atlas_is_what_the_builder_makes_of_the_font_the_game_ships()
    {
        Assert.Equal(FontAtlasFile.Outcome.Read, FontAtlasFile.TryReadShipped(UiFont.ShippedPath, out var shipped));
        // The shipped file carries the key it was built under. Comparing it with the key of the
        // current font finds an outdated atlas without building a new one.
        Assert.True(shipped!.Key == UiFont.KeyFor(File.ReadAllBytes(UiFont.DefaultPath)),
            "the shipped text atlas was built from another font, glyph set, size or builder: regenerate it (see above)");
    }

    [Fact]
    public void A_damaged_shipped_atlas_gives_way_to_the_cache_or_a_build()
    {
        string damaged = Path.Combine(_folder, "shipped.gz");
        // The first two bytes are the gzip signature, but what follows is no valid stream, so the
        // file looks right only at its start.
        File.WriteAllBytes(damaged, [0x1f, 0x8b, 1, 2, 3]);

        Assert.Equal(FontAtlasFile.Outcome.Damaged, FontAtlasFile.TryReadShipped(damaged, out _));
        // The cache folder is still empty, so with the shipped atlas refused Prepare has to build
        // one from the font. The file checked for below shows that it was also saved for the next
        // run.
        var atlas = UiFont.Prepare(damaged, UiFont.DefaultPath, Path.Combine(_folder, "cache"), new Ragflip.Platform.Logging.Log());
        Assert.NotNull(atlas);
        Assert.True(File.Exists(Path.Combine(_folder, "cache", UiFont.CacheFileName)));
    }
}

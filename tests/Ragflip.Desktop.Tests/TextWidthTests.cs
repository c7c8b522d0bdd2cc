/*
 * Loads the interface font through the same preparation the window uses and fails on the first
 * table entry whose advance differs from the font's.
 */
using Ragflip.Desktop.Interface;
using Ragflip.Game.UI;
using Ragflip.Platform.Logging;

namespace Ragflip.Desktop.Tests;

// The game's table of the interface font's advances is the font the window draws with.
public sealed class TextWidthTests : IDisposable
{
    readonly string _cache = Directory.CreateTempSubdirectory("advances-").FullName;

    [Fact]
    public void Every_advance_in_the_games_table_is_the_fonts_own()
    {
        var atlas = UiFont.Prepare(UiFont.DefaultPath, _cache, new Log());
        Assert.True(atlas != null, $"the interface font {UiFont.DefaultPath} is missing");
        // Rescales advances from the atlas's base size to 64, the table's scale: 40 at base size
        // 128 becomes 20. Characters the font lacks later read as 0.
        var font = atlas.Glyphs.ToDictionary(g => g.Value, g => g.AdvanceX * 64 / atlas.BaseSize);
        foreach (var (character, advance) in TextWidth.Table())
            Assert.True(font.GetValueOrDefault(character) == advance, $"'{character}': the table says {advance}, the font {font.GetValueOrDefault(character)}");
    }

    public void Dispose() => Directory.Delete(_cache, recursive: true);
}

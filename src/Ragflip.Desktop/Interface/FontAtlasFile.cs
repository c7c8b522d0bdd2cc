using System.IO.Compression;
using System.Security.Cryptography;
using Ragflip.Platform.Files;

namespace Ragflip.Desktop.Interface;

// A built text atlas as plain data: per glyph its codepoint, offsets, advance and place in the atlas, and the atlas
// pixels as raylib laid them out.
internal sealed record FontAtlasData(int BaseSize, int Padding, GlyphMetrics[] Glyphs, int Width, int Height, int Format, byte[] Pixels)
{
    // What it was built from (see FontAtlasFile.KeyFor), once read from a file.
    public string Key { get; init; } = "";
}

internal readonly record struct GlyphMetrics(int Value, int OffsetX, int OffsetY, int AdvanceX, float X, float Y, float Width, float Height);

// The atlas cache file: a header, the key of what it was built from (font file, glyph set, size, builder version),
// the data, and a checksum over all of it, so a file that was cut short or changed reads as damaged, not as a font.
internal static class FontAtlasFile
{
    const string Magic = "RAGFLIP-SDF-ATLAS";
    const int ChecksumSize = 32;
    const int GlyphBytes = 8 * 4;

    // The atlas of the interface's glyphs is a few megabytes at most.
    public const int MaxFileBytes = 64 << 20;

    public static void Write(string path, string key, FontAtlasData atlas)
    {
        using var body = new MemoryStream();
        using (var w = new BinaryWriter(body, System.Text.Encoding.UTF8, leaveOpen: true))
        {
            w.Write(Magic);
            w.Write(key);
            w.Write(atlas.BaseSize);
            w.Write(atlas.Padding);
            w.Write(atlas.Glyphs.Length);
            foreach (var g in atlas.Glyphs)
            {
                w.Write(g.Value); w.Write(g.OffsetX); w.Write(g.OffsetY); w.Write(g.AdvanceX);
                w.Write(g.X); w.Write(g.Y); w.Write(g.Width); w.Write(g.Height);
            }
            w.Write(atlas.Width);
            w.Write(atlas.Height);
            w.Write(atlas.Format);
            w.Write(atlas.Pixels.Length);
            w.Write(atlas.Pixels);
        }
        body.Write(SHA256.HashData(body.GetBuffer().AsSpan(0, (int)body.Length)));
        OwnFolder.Create(Path.GetDirectoryName(Path.GetFullPath(path))!);
        OwnFile.WriteAtomically(path, body.GetBuffer().AsSpan(0, (int)body.Length));
    }

    public enum Outcome { Read, Missing, Stale, Damaged }

    // Stale: a sound file built from something else (another font file, glyph set or builder version).
    public static Outcome TryRead(string path, string key, out FontAtlasData? atlas)
    {
        atlas = null;
        if (!File.Exists(path)) return Outcome.Missing;
        byte[] bytes;
        try { bytes = RegularFile.ReadAll(path, MaxFileBytes); }
        catch (IOException) { return Outcome.Damaged; }
        catch (UnauthorizedAccessException) { return Outcome.Damaged; }
        return Parse(bytes, key, out atlas);
    }

    /// <summary>
    /// The atlas shipped with the game: the same file, gzipped, whatever font it was built from (a test checks it is
    /// the one the builder makes of the font the game ships).
    /// </summary>
    public static Outcome TryReadShipped(string path, out FontAtlasData? atlas)
    {
        atlas = null;
        if (!File.Exists(path)) return Outcome.Missing;
        byte[] bytes;
        try
        {
            using var gzip = new GZipStream(new MemoryStream(RegularFile.ReadAll(path, MaxFileBytes)), CompressionMode.Decompress);
            using var whole = new MemoryStream();
            var chunk = new byte[81920];
            for (int read; (read = gzip.Read(chunk)) > 0;)
            {
                if (whole.Length + read > MaxFileBytes) return Outcome.Damaged;
                whole.Write(chunk, 0, read);
            }
            bytes = whole.ToArray();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException) { return Outcome.Damaged; }
        return Parse(bytes, null, out atlas);
    }

    /// <summary>The key the atlas in the bytes was built for, or null when they hold no sound atlas.</summary>
    public static string? KeyIn(byte[] bytes) => Parse(bytes, null, out var atlas) == Outcome.Read ? atlas!.Key : null;

    // A null key takes the atlas whatever it was built from.
    static Outcome Parse(byte[] bytes, string? key, out FontAtlasData? atlas)
    {
        atlas = null;
        if (bytes.Length < ChecksumSize) return Outcome.Damaged;
        var body = bytes.AsSpan(0, bytes.Length - ChecksumSize);
        if (!SHA256.HashData(body).AsSpan().SequenceEqual(bytes.AsSpan(bytes.Length - ChecksumSize))) return Outcome.Damaged;
        try
        {
            using var r = new BinaryReader(new MemoryStream(bytes, 0, body.Length));
            if (r.ReadString() != Magic) return Outcome.Damaged;
            string builtFor = r.ReadString();
            if (key != null && builtFor != key) return Outcome.Stale;
            int baseSize = r.ReadInt32(), padding = r.ReadInt32(), count = r.ReadInt32();
            // Each glyph takes GlyphBytes of the file: a count the rest of the file cannot hold is damage.
            if (count < 0 || count > (body.Length - r.BaseStream.Position) / GlyphBytes) return Outcome.Damaged;
            var glyphs = new GlyphMetrics[count];
            for (int i = 0; i < count; i++)
                glyphs[i] = new GlyphMetrics(r.ReadInt32(), r.ReadInt32(), r.ReadInt32(), r.ReadInt32(),
                    r.ReadSingle(), r.ReadSingle(), r.ReadSingle(), r.ReadSingle());
            int width = r.ReadInt32(), height = r.ReadInt32(), format = r.ReadInt32(), length = r.ReadInt32();
            if (length < 0 || length > body.Length - r.BaseStream.Position) return Outcome.Damaged;
            var pixels = r.ReadBytes(length);
            if (pixels.Length != length || width <= 0 || height <= 0) return Outcome.Damaged;
            atlas = new FontAtlasData(baseSize, padding, glyphs, width, height, format, pixels) { Key = builtFor };
            return Outcome.Read;
        }
        catch (Exception e) when (e is EndOfStreamException or IOException or OverflowException or ArgumentException)
        {
            return Outcome.Damaged;
        }
    }

    // What an atlas is built from: the font file's bytes, the glyphs asked for, the size and the builder's version.
    public static string KeyFor(byte[] fontFile, IReadOnlyList<int> codepoints, int baseSize, int builderVersion)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        hash.AppendData(fontFile);
        foreach (int c in codepoints) hash.AppendData(BitConverter.GetBytes(c));
        hash.AppendData(BitConverter.GetBytes(baseSize));
        hash.AppendData(BitConverter.GetBytes(builderVersion));
        return Convert.ToHexString(hash.GetHashAndReset());
    }
}

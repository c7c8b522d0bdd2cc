using System.Numerics;
using System.Runtime.CompilerServices;
using System.Text;
using Raylib_cs;
using Ragflip.Platform.UI;

namespace Ragflip.Desktop.Interface;

// Each text's content as a zero-terminated UTF-8 buffer for raylib, with its measured size, redone only when
// the content changes; passing strings to Raylib-cs would copy them every frame.
internal sealed class TextBytes
{
    public sealed class Entry
    {
        public string Source = "";
        public byte[] Bytes = new byte[32];
        public int Length;

        // Width and height when drawn at the font's base size; both scale linearly with the size.
        public Vector2 BaseSize;
    }

    readonly ConditionalWeakTable<UiText, Entry> _entries = new();
    readonly Font _font;
    readonly float _spacingPerSize;

    // Letter spacing is a fraction of the font size, so measurements scale linearly with the size.
    public TextBytes(Font font, float spacingPerSize)
    {
        _font = font;
        _spacingPerSize = spacingPerSize;
    }

    public Entry For(UiText text)
    {
        if (!_entries.TryGetValue(text, out var entry))
        {
            entry = new Entry();
            _entries.Add(text, entry);
            Update(entry, text.Text ?? "");
            return entry;
        }
        string current = text.Text ?? "";
        if (!ReferenceEquals(entry.Source, current))
        {
            if (entry.Source == current) entry.Source = current;
            else Update(entry, current);
        }
        return entry;
    }

    /// <summary>A line of its own, not tied to an interface text (the host's overlays), measured as the texts are.</summary>
    public Entry Encode(string text)
    {
        var entry = new Entry();
        Update(entry, text);
        return entry;
    }

    unsafe void Update(Entry entry, string text)
    {
        entry.Source = text;
        int count = Encoding.UTF8.GetByteCount(text);
        if (entry.Bytes.Length < count + 1) entry.Bytes = new byte[(int)BitOperations.RoundUpToPowerOf2((uint)count + 1)];
        Encoding.UTF8.GetBytes(text, entry.Bytes);
        entry.Bytes[count] = 0;
        entry.Length = count;
        fixed (byte* p = entry.Bytes)
            entry.BaseSize = count == 0 ? Vector2.Zero : Raylib.MeasureTextEx(_font, (sbyte*)p, _font.BaseSize, _font.BaseSize * _spacingPerSize);
    }
}

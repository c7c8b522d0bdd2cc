using System.Numerics;
using Ragflip.Platform;
using Ragflip.Platform.Core;
using Ragflip.Platform.UI;

namespace Ragflip.Game.UI;

/// <summary>
/// A text at a local position: font size, colour, alignment within its rectangle, and the rectangle itself,
/// which defaults to eight font sizes wide and 1.3 high.
/// </summary>
public static class KitText
{
    public static UiText Create(Transform parent, string name, Vector3 position, float size, Color colour,
        string text = "", TextAlignment alignment = TextAlignment.Center, Vector2? rectangle = null)
    {
        var label = KitObject.Create(parent, name, position).AddComponent<UiText>();
        label.FontSize = size;
        label.Size = rectangle ?? new Vector2(size * 8f, size * 1.3f);
        label.Color = colour;
        label.Alignment = alignment;
        label.Text = text;
        return label;
    }

    /// <summary>A big text over the scene (a score, a stamp), with a thick outline so it reads on any floor or sky.</summary>
    public static UiText OverScene(Transform parent, string name, Vector3 position, float size, Color colour, string text = "")
    {
        var label = Create(parent, name, position, size, colour, text);
        label.HeavyOutline = true;
        return label;
    }

    /// <summary>
    /// Lines of text one under another, the first centred on <paramref name="top"/>, named after
    /// <paramref name="name"/> with their index; the interface draws single lines, so paragraphs are built here.
    /// </summary>
    public static IReadOnlyList<UiText> Lines(Transform parent, string name, Vector3 top, float size, Color colour,
        IReadOnlyList<string> lines, float spacing = 1.35f)
    {
        var texts = new UiText[lines.Count];
        for (int i = 0; i < texts.Length; i++)
            texts[i] = Create(parent, name + i, top - new Vector3(0, i * size * spacing, 0), size, colour, lines[i],
                rectangle: new Vector2(size * 30f, size * 1.3f));
        return texts;
    }
}

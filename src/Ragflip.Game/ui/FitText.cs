using Ragflip.Platform.Core;
using Ragflip.Platform.UI;

namespace Ragflip.Game.UI;

/// <summary>
/// Shrinks a text's font size so a long line stays inside its rectangle, never below the smallest readable size;
/// an average bold glyph is taken as 0.62 of the font size wide.
/// </summary>
public class FitText : Component
{
    public const float GlyphWidth = 0.62f;
    public const float SmallestSize = 20f;

    public float maxSize = 28f;

    UiText? _text;
    string _fitted = "";

    protected override void Awake() => _text = GetComponent<UiText>();

    protected override void LateUpdate()
    {
        if (_text == null || _text.Text == _fitted) return;
        _fitted = _text.Text;
        _text.FontSize = SizeFor(_fitted.Length, _text.Size.X, maxSize);
    }

    public static float SizeFor(int characters, float width, float maxSize) =>
        characters == 0 ? maxSize : Math.Clamp(width / (characters * GlyphWidth), SmallestSize, maxSize);
}

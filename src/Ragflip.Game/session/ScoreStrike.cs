using System.Numerics;
using Ragflip.Platform;
using Ragflip.Platform.Core;
using Ragflip.Platform.UI;

namespace Ragflip.Game.Session;

/// <summary>
/// Strikes out a score text: a red bar across it and the digits dimmed, for as long as the text reads the same;
/// once the score moves on the bar goes and the text gets its colour back.
/// </summary>
public class ScoreStrike : Component
{
    // Width of a digit of the bold font as a share of the font size, and the bar's overhang on each side.
    const float GlyphWidthShare = 0.62f;
    const float Overhang = 14f;
    const float Thickness = 10f;
    const float Tilt = 8f;
    static readonly Color Dimmed = new(0.6f, 0.6f, 0.62f);

    public UiImage bar = null!;

    UiText? struck;
    string struckWords = "";
    Color struckColour;

    public UiText? Struck => struck;

    public void StrikeOut(UiText target)
    {
        if (target.Text.Length == 0) return;
        Restore();
        struck = target;
        struckWords = target.Text;
        struckColour = target.Color;
        target.Color = Dimmed.WithAlpha(target.Color.A);
        bar.Transform.Position = target.Transform.Position;
        bar.Transform.LocalRotation = MathUtil.FromEuler(0f, 0f, Tilt);
        bar.Size = new Vector2(target.Text.Length * target.FontSize * GlyphWidthShare + 2f * Overhang, Thickness);
        bar.GameObject.SetActive(true);
    }

    protected override void Update()
    {
        if (struck != null && struck.Text != struckWords) Restore();
    }

    void Restore()
    {
        if (struck != null) struck.Color = struckColour;
        struck = null;
        bar.GameObject.SetActive(false);
    }
}

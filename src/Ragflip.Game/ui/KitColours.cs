using Ragflip.Platform;

namespace Ragflip.Game.UI;

/// <summary>The interface's colours in one place: button roles, panels, award medals and the in-level score texts.</summary>
public static class KitColours
{
    public static readonly Color Primary = new(1f, 0.55f, 0.15f);
    public static readonly Color Secondary = new(0.25f, 0.55f, 0.95f);
    public static readonly Color Confirm = new(0.3f, 0.75f, 0.35f);
    public static readonly Color Cancel = new(0.6f, 0.6f, 0.62f);
    public static readonly Color Danger = new(0.9f, 0.25f, 0.25f);
    // A priced button the balance does not cover: dark enough for its white label.
    public static readonly Color Unaffordable = new(0.5f, 0.5f, 0.54f);

    public static readonly Color Panel = new(1f, 1f, 1f, 0.95f);
    public static readonly Color Backdrop = new(0f, 0f, 0f, 0.5f);
    // Text on a white panel.
    public static readonly Color Ink = new(0.16f, 0.18f, 0.26f);
    // The keyboard focus ring over a white card: the primary colour deepened until it stands out from white.
    public static readonly Color FocusOnLight = new(0.85f, 0.38f, 0.02f);

    public static readonly Color Bronze = Bytes(205, 127, 50);
    public static readonly Color Silver = Bytes(192, 192, 200);
    public static readonly Color Gold = Bytes(255, 200, 40);
    public static readonly Color Special = Bytes(150, 80, 220);

    /// <summary>The award dots of a level result, in their order: bronze, silver, gold, special.</summary>
    public static readonly IReadOnlyList<Color> Awards = [Bronze, Silver, Gold, Special];

    public static readonly Color CoinRim = Bytes(214, 140, 20);
    // The dark see-through plate behind texts over the scene (counters, badges, the level's goals): dark enough that
    // white and gold text on it reads at 4.5:1 even over white snow.
    public static readonly Color Counter = new(0.08f, 0.06f, 0.16f, 0.7f);

    public static readonly Color ScoreGold = new(1f, 0.85f, 0.25f);
    // The crash stamp: brighter than the danger buttons' red, so it reads at 4.5:1 on its dark outline.
    public static readonly Color CrashRed = new(1f, 0.33f, 0.3f);
    public static readonly Color Multiplier = new(1f, 0.35f, 0.3f);

    static Color Bytes(int r, int g, int b) => new(r / 255f, g / 255f, b / 255f);
}

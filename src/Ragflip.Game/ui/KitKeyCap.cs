using System.Numerics;
using Ragflip.Platform;
using Ragflip.Platform.Core;
using Ragflip.Platform.UI;

namespace Ragflip.Game.UI;

/// <summary>
/// Pictures of controls, for the prompts that name a key or a pad button: a pale key-cap with its side showing
/// below it and its name in ink, and a gamepad button, round for a face button in its usual colour (A green,
/// B red, X blue, Y yellow), a dark pill for the others (START, SELECT, RT). Neither catches the pointer.
/// </summary>
public static class KitKeyCap
{
    internal static readonly Color KeyTop = new(0.96f, 0.96f, 0.98f);
    internal static readonly Color KeySide = new(0.62f, 0.64f, 0.72f);
    static readonly Color PadDark = new(0.2f, 0.21f, 0.26f);
    static readonly Color PadDarkRim = new(0.08f, 0.08f, 0.11f);

    static (Color Face, Color Rim)? FaceButton(string button) => button switch
    {
        "A" => (new Color(0.28f, 0.72f, 0.3f), new Color(0.12f, 0.38f, 0.14f)),
        "B" => (new Color(0.86f, 0.26f, 0.24f), new Color(0.45f, 0.1f, 0.1f)),
        "X" => (new Color(0.22f, 0.5f, 0.92f), new Color(0.08f, 0.22f, 0.5f)),
        "Y" => (new Color(0.95f, 0.75f, 0.15f), new Color(0.55f, 0.4f, 0.05f)),
        _ => null,
    };

    // The key's letters run about six tenths of the label's size each; the cap leaves a letter's room either side.
    const float LetterShare = 0.62f;

    /// <summary>A key-cap <paramref name="height"/> tall, as wide as its name needs, at least square (or <paramref name="minWidth"/>).</summary>
    public static GameObject Key(Transform parent, string name, Vector3 position, string key, float height, float labelSize, float minWidth = 0f)
    {
        var cap = KitObject.Create(parent, name, position);
        float width = MathF.Max(MathF.Max(height, minWidth), (key.Length + 1) * labelSize * LetterShare);
        float edge = height / 7f;
        Shape(cap.Transform, "KeySide", new Vector3(0, -edge, 0), new Vector2(width + edge, height + edge), height / 4f, KeySide);
        Shape(cap.Transform, "KeyTop", new Vector3(0, edge / 4f, 0), new Vector2(width, height), height / 4.3f, KeyTop);
        Label(cap.Transform, key, new Vector3(0, edge / 4f, 0), labelSize, KitColours.Ink);
        return cap;
    }

    /// <summary>A gamepad button <paramref name="height"/> across: a coloured disc for A, B, X and Y, else a dark pill.</summary>
    public static GameObject Pad(Transform parent, string name, Vector3 position, string button, float height, float labelSize)
    {
        var pad = KitObject.Create(parent, name, position);
        bool face = FaceButton(button) is not null;
        var colours = FaceButton(button) ?? (PadDark, PadDarkRim);
        float width = face ? height : MathF.Max(height, (button.Length + 1) * labelSize * LetterShare);
        float rim = height / 10f;
        Shape(pad.Transform, "PadRim", new Vector3(0, -rim * 0.6f, 0), new Vector2(width + rim, height + rim), (height + rim) / 2f, colours.Rim);
        Shape(pad.Transform, "PadFace", Vector3.Zero, new Vector2(width, height), height / 2f, colours.Face);
        Label(pad.Transform, button, new Vector3(0, 1, 0), labelSize, Color.White);
        return pad;
    }

    internal static void Shape(Transform parent, string name, Vector3 position, Vector2 size, float radius, Color colour) =>
        KitObject.Image(parent, name, position, size, radius, colour).RaycastTarget = false;

    static void Label(Transform parent, string text, Vector3 position, float size, Color colour) =>
        KitText.Create(parent, "Label", position, size, colour, text).Outline = false;
}

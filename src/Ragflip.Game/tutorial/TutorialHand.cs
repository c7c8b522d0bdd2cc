using System.Numerics;
using Ragflip.Platform;
using Ragflip.Platform.Core;
using Ragflip.Platform.UI;

namespace Ragflip.Game;

/// <summary>
/// The drawn hand of the demonstration: a pointing hand in a sleeve, with a dark outline, its fingertip on its own
/// origin and its finger pointing up; and the press indicator, rings under the fingertip.
/// </summary>
internal static class TutorialHand
{
    static readonly Color Skin = new(1f, 0.82f, 0.66f);
    static readonly Color Line = new(0.3f, 0.17f, 0.12f);
    static readonly Color Cuff = new(0.95f, 0.96f, 1f);
    static readonly Color Sleeve = KitColours.Secondary;
    const float Outline = 7f;

    readonly record struct Piece(string Name, Vector2 Centre, Vector2 Size, float Radius, Color Colour, float Angle = 0f);

    static readonly Piece[] Pieces =
    [
        new("Sleeve", new(40, -300), new(124, 110), 16, Sleeve, -6f),
        new("Cuff", new(34, -232), new(132, 44), 16, Cuff, -6f),
        new("Thumb", new(-34, -146), new(36, 80), 18, Skin, 38f),
        new("Palm", new(22, -152), new(124, 116), 44, Skin),
        new("Ring", new(78, -112), new(34, 52), 17, Skin),
        new("Middle", new(48, -100), new(36, 58), 18, Skin),
        new("Little", new(104, -126), new(30, 42), 15, Skin),
        new("Finger", new(0, -52), new(40, 118), 20, Skin),
    ];

    /// <summary>Builds the hand under <paramref name="parent"/> at <paramref name="position"/>; returns it and its press indicator.</summary>
    public static (Transform Hand, GameObject Press) Build(Transform parent, Vector3 position)
    {
        var hand = KitObject.Create(parent, "Hand", position).Transform;
        var press = KitObject.Create(hand, "Press", Vector3.Zero);
        Ring(press.Transform, "PressHalo", 110, 0.3f);
        Ring(press.Transform, "PressDot", 54, 0.6f);
        press.SetActive(false);
        // All outlines first, so each outline stays behind every filled piece.
        foreach (var piece in Pieces) Add(hand, piece.Name + "Line", piece, Line, Outline);
        foreach (var piece in Pieces) Add(hand, piece.Name, piece, piece.Colour, 0f);
        return (hand, press);
    }

    static void Ring(Transform parent, string name, float diameter, float alpha)
    {
        var ring = KitObject.Image(parent, name, Vector3.Zero, new Vector2(diameter), diameter / 2f, Color.White.WithAlpha(alpha));
        ring.RaycastTarget = false;
    }

    static void Add(Transform hand, string name, Piece piece, Color colour, float grow)
    {
        var image = KitObject.Image(hand, name, new Vector3(piece.Centre, 0), piece.Size + new Vector2(grow * 2f), piece.Radius + grow, colour);
        image.RaycastTarget = false;
        image.Transform.LocalRotation = MathUtil.FromEuler(0f, 0f, piece.Angle);
    }
}

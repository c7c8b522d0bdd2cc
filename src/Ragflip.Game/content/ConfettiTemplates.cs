/*
 * Both templates build bare objects and leave the behaviour to an attached component: the burst
 * carries just a ConBoom, while a piece pairs a small UiImage with a Confetti that receives the
 * shared palette.
 */
using System.Numerics;
using Ragflip.Game.Results;
using Ragflip.Platform;
using Ragflip.Platform.Core;
using Ragflip.Platform.UI;

namespace Ragflip.Game.Content;

/// <summary>The interface's confetti: the burst a new silver award sets off, and the pieces it throws.</summary>
internal static class ConfettiTemplates
{
    static readonly Color[] Colours =
    [
        new(0.95f, 0.25f, 0.35f), new(1f, 0.8f, 0.15f), new(0.25f, 0.7f, 0.95f), new(0.35f, 0.85f, 0.4f),
        new(0.8f, 0.45f, 0.95f), new(1f, 0.55f, 0.2f),
    ];

    public static readonly Template Boom = new("ConfettiBoom", engine =>
    {
        var root = engine.CreateObject("ConfettiBoom");
        root.AddComponent<ConBoom>();
        return root;
    });

    public static readonly Template Piece = new("Confetti", engine =>
    {
        var piece = engine.CreateObject("Confetti");
        var image = piece.AddComponent<UiImage>();
        image.Size = new Vector2(14, 24);
        // Well under 7, half the width, so the piece stays a paper strip and not a pill.
        image.CornerRadius = 3f;
        // Keeps pieces drawn over a button from taking its clicks.
        image.RaycastTarget = false;
        // No colour is set on the image here; the palette goes to the component instead.
        piece.AddComponent<Confetti>().colors = Colours;
        return piece;
    });
}

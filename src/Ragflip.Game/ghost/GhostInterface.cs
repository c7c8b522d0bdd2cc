using System.Numerics;
using Ragflip.Game.UI;
using Ragflip.Platform.Core;
using Ragflip.Platform.UI;

namespace Ragflip.Game.Ghost;

/// <summary>The ghost's canvas in a stage scene, under every screen of the level: the racer and its three small marks.</summary>
internal static class GhostInterface
{
    const float MarkSize = 30f;

    public static GhostRacer Build(Engine engine)
    {
        var canvas = KitCanvas.Create(engine, "GhostCanvas", CanvasOrder.GhostMarks);
        var racer = canvas.GameObject.AddComponent<GhostRacer>();
        racer.marks = new GhostMarks { flips = Mark(canvas.Transform, "GhostFlips"), upper = Mark(canvas.Transform, "GhostZone"), lower = Mark(canvas.Transform, "GhostScore") };
        return racer;
    }

    static UiText Mark(Transform canvas, string name)
    {
        var text = KitText.Create(canvas, name, Vector3.Zero, MarkSize, GhostFigure.Tint, rectangle: new Vector2(240, MarkSize * 1.3f));
        text.GameObject.SetActive(false);
        return text;
    }
}

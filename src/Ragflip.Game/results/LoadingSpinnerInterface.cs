using System.Numerics;
using Ragflip.Game.UI;
using Ragflip.Platform;
using Ragflip.Platform.Core;

namespace Ragflip.Game.Results;

/// <summary>The level interface's loading spinner: a turning badge in the bottom centre, above every screen, made hidden.</summary>
internal static class LoadingSpinnerInterface
{

    public static void Build(Engine engine, Transform levelInterface)
    {
        var canvas = KitCanvas.Create(engine, "SpinnerCanvas", CanvasOrder.Spinner);
        canvas.Transform.SetParent(levelInterface, worldPositionStays: false);
        var badge = KitObject.Image(canvas.Transform, "Spinner", new Vector3(0, -300, 0), new Vector2(84), 26, KitColours.Primary);
        KitObject.Image(badge.Transform, "SpinnerDot", new Vector3(0, 22, 0), new Vector2(24), 12, Color.White);
        badge.GameObject.AddComponent<LoadingSpinner>();
    }
}

using Ragflip.Platform.Core;
using Ragflip.Platform.UI;

namespace Ragflip.Game.UI;

/// <summary>A screen canvas (1334 x 750 units, origin at the centre, y up) as the root object of a screen's interface.</summary>
public static class KitCanvas
{
    public static Canvas Create(Engine engine, string name = "Canvas", int sortOrder = 0)
    {
        var canvas = engine.CreateObject(name).AddComponent<Canvas>();
        canvas.SortOrder = sortOrder;
        return canvas;
    }
}

/*
 * Draws a padlock from five flat images under one root; its openings are painted in the caller's
 * colour, not cut out, so that colour has to match what lies behind the lock.
 */
using System.Numerics;
using Ragflip.Platform;
using Ragflip.Platform.Core;
using Ragflip.Platform.UI;

namespace Ragflip.Game.UI;

/// <summary>A padlock drawn from rounded shapes: a shackle over a body with a keyhole, <paramref name="height"/> tall.</summary>
public static class KitLock
{
    public static readonly Color Metal = new(0.78f, 0.8f, 0.86f);

    public static GameObject Create(Transform parent, string name, Vector3 position, float height, Color hole)
    {
        var root = KitObject.Create(parent, name, position);
        // One tenth of the height: at height 50 a unit is 5, making the body 40 by 30.
        float u = height / 10f;
        Part(root.Transform, "Shackle", new Vector3(0, 2.2f * u, 0), new Vector2(5.6f * u, 6f * u), 2.8f * u, Metal);
        // Leaves a 1.2-unit metal band at the sides and top; the body, created later, covers both
        // lower ends.
        Part(root.Transform, "ShackleHole", new Vector3(0, 1.6f * u, 0), new Vector2(3.2f * u, 4.8f * u), 1.6f * u, hole);
        Part(root.Transform, "Body", new Vector3(0, -2f * u, 0), new Vector2(8f * u, 6f * u), 1.4f * u, Metal);
        Part(root.Transform, "Keyhole", new Vector3(0, -1.6f * u, 0), new Vector2(1.6f * u), 0.8f * u, hole);
        Part(root.Transform, "KeySlot", new Vector3(0, -2.6f * u, 0), new Vector2(0.8f * u, 2f * u), 0.4f * u, hole);
        return root;
    }

    /// <summary>
    /// Lets the pointer through, so a lock laid over a button does not take its presses.
    /// </summary>
    static void Part(Transform parent, string name, Vector3 position, Vector2 size, float corner, Color colour) =>
        KitObject.Image(parent, name, position, size, corner, colour).RaycastTarget = false;
}

using System.Numerics;
using Ragflip.Platform;
using Ragflip.Platform.Core;
using Ragflip.Platform.UI;

namespace Ragflip.Game;

/// <summary>
/// The prize wheel: a disc of seven painted segments (each a fan of turned strips) with its coin amount written on
/// it, a white rim with lights, a hub, the pointer at the top, the SPIN button, and the star and COLLECT button
/// that the prize brings up. Segment k is centred 90 + (k + 0.5) x 360/7 degrees round from the disc's right,
/// so it is under the pointer exactly while the disc's turn is in that segment's range of <see cref="Spinwheel.SegmentAt"/>.
/// </summary>
internal static class SpinwheelInterface
{
    public static readonly IReadOnlyList<int> Prizes = [25, 10, 50, 15, 100, 20, 40];

    const float Radius = 210f;
    const int StripsPerSegment = 6;
    static readonly Color[] Paint =
    [
        new(0.98f, 0.36f, 0.33f), new(1f, 0.72f, 0.18f), new(0.35f, 0.78f, 0.4f), new(0.25f, 0.62f, 0.98f),
        new(0.62f, 0.4f, 0.95f), new(1f, 0.5f, 0.72f), new(0.2f, 0.8f, 0.8f),
    ];

    static Quaternion Turn(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * MathUtil.Deg2Rad);

    /// <summary>The centre of segment k on the disc, in degrees from the disc's right.</summary>
    public static float SegmentCentre(int k) => 90f + (k + 0.5f) * Spinwheel.SegmentDegrees;

    public static Spinwheel Build(Transform parent, Vector3 at)
    {
        var root = KitObject.Create(parent, "Spinwheel", at);
        var wheel = root.AddComponent<Spinwheel>();
        var star = BuildStar(root.Transform);
        var whole = KitObject.Create(root.Transform, "Wheel", Vector3.Zero).Transform;
        Disc(whole, "Outer", Radius + 26, new Color(0.16f, 0.12f, 0.32f));
        Disc(whole, "Rim", Radius + 12, Color.White);
        var disc = KitObject.Create(whole, "Disc", Vector3.Zero).Transform;
        wheel.texts = new Transform[Spinwheel.Segments];
        for (int k = 0; k < Spinwheel.Segments; k++) PaintSegment(disc, k);
        for (int k = 0; k < Spinwheel.Segments; k++) wheel.texts[k] = Label(disc, k);
        Lights(whole);
        Disc(whole, "Hub", 34, Color.White);
        Disc(whole, "HubCap", 20, KitColours.Primary);
        var pointer = KitObject.Image(whole, "Pointer", new Vector3(0, Radius + 6, 0), new Vector2(40), 6f, KitColours.Danger);
        pointer.Transform.LocalRotation = Turn(45f);
        pointer.RaycastTarget = false;
        wheel.spinner = disc;
        wheel.wholeThing = whole;
        wheel.star = star;

        var spin = KitMenu.Button(root.Transform, "Spin", new Vector3(0, -Radius - 70, 0), KitColours.Primary, "SPIN!", wheel.ClickToSpin,
            new Vector2(240, 84));
        wheel.button = spin.GameObject;
        var collect = KitMenu.Button(root.Transform, "Collect", new Vector3(0, -150, 0), KitColours.Confirm, "COLLECT", wheel.Awesome,
            new Vector2(260, 90));
        collect.GameObject.SetActive(false);
        wheel.awesome = collect.Transform;
        return wheel;
    }

    // Strips from the centre out, each turned a little further, cover the segment's wedge.
    static void PaintSegment(Transform disc, int k)
    {
        float step = Spinwheel.SegmentDegrees / StripsPerSegment;
        float width = 2f * MathF.PI * Radius / (Spinwheel.Segments * StripsPerSegment) + 2f;
        for (int i = 0; i < StripsPerSegment; i++)
        {
            float angle = SegmentCentre(k) - Spinwheel.SegmentDegrees / 2f + (i + 0.5f) * step;
            var along = new Vector3(MathF.Cos(angle * MathUtil.Deg2Rad), MathF.Sin(angle * MathUtil.Deg2Rad), 0);
            var strip = KitObject.Image(disc, "Paint" + k, along * Radius / 2f, new Vector2(Radius, width), 0f, Paint[k]);
            strip.Transform.LocalRotation = Turn(angle);
            strip.RaycastTarget = false;
        }
    }

    // The amount reads outward along the segment and stands upright when it reaches the pointer.
    static Transform Label(Transform disc, int k)
    {
        float angle = SegmentCentre(k);
        var along = new Vector3(MathF.Cos(angle * MathUtil.Deg2Rad), MathF.Sin(angle * MathUtil.Deg2Rad), 0);
        var holder = KitObject.Create(disc, "Prize" + k, along * Radius * 0.66f);
        holder.Transform.LocalRotation = Turn(angle - 90f);
        KitText.Create(holder.Transform, "Amount", Vector3.Zero, 46, Color.White, Prizes[k].ToString(), rectangle: new Vector2(120, 56));
        return holder.Transform;
    }

    static void Lights(Transform whole)
    {
        for (int k = 0; k < Spinwheel.Segments * 2; k++)
        {
            float angle = k * Spinwheel.SegmentDegrees / 2f * MathUtil.Deg2Rad;
            var light = KitObject.Image(whole, "Light", new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0) * (Radius + 13), new Vector2(12), 6f,
                k % 2 == 0 ? KitColours.Gold : new Color(1f, 0.95f, 0.8f));
            light.RaycastTarget = false;
        }
    }

    // A gold burst of two turned squares, grown from nothing once the prize is out.
    static Transform BuildStar(Transform root)
    {
        var star = KitObject.Create(root, "Star", new Vector3(0, 20, 0)).Transform;
        for (int i = 0; i < 2; i++)
        {
            var ray = KitObject.Image(star, "Ray" + i, Vector3.Zero, new Vector2(230), 24f, i == 0 ? KitColours.Gold : KitColours.ScoreGold);
            ray.Transform.LocalRotation = Turn(45f * i);
            ray.RaycastTarget = false;
        }
        star.LocalScale = Vector3.Zero;
        return star;
    }

    static void Disc(Transform parent, string name, float radius, Color colour) =>
        KitObject.Image(parent, name, Vector3.Zero, new Vector2(radius * 2), radius, colour).RaycastTarget = false;
}

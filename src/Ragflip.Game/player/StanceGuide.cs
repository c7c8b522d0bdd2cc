using System.Numerics;
using Ragflip.Platform.Core;
using Ragflip.Platform.Rendering;

namespace Ragflip.Game.Players;

/// <summary>
/// A dotted arc in the stance's colour from the standing character down to where its flip usually comes down (on
/// the floor, or on what stands in its way), with a ring on that spot: the backflip's long arc, the gainer's short hop. It shows what the active stance does
/// before the first press, and goes away once the squat starts. Drawing only: nothing here touches the physics.
/// </summary>
public class StanceGuide : Component
{
    // Typical landing distances past the take-off edge from a 2 m platform (autoplayer runs: backflip 2.7 to 3.9 m,
    // gainer 1.1 to 2.3 m); higher platforms carry further by the longer flight.
    const float BackflipReach = 3.3f, GainerReach = 1.7f, ReferenceHeight = 2f;
    const float StartHeight = 1.1f, Apex = 1.3f, Gravity = 9.81f;
    const int Dots = 14;

    public bool gainer;
    public PlayerBF player = null!;

    readonly List<GameObject> marks = [];

    protected override void Start()
    {
        float drop = GameObject.Transform.Position.Y;
        if (drop <= 0f) drop = ReferenceHeight;
        float reach = (gainer ? GainerReach : BackflipReach) * FlightTime(drop) / FlightTime(ReferenceHeight);
        var colour = ButtonSwitchStance.StanceColours[gainer ? 1 : 0];
        float vy = MathF.Sqrt(2f * Gravity * Apex), t = FlightTime(drop);

        // The flight ends where the arc first comes down on something: the floor, or the top or the side of a box,
        // a pumpkin or a deck standing in its way. Dots evenly spaced in time lead there, shrinking toward it (the
        // first few, hidden behind the body, are skipped), and the ring lies on that spot.
        var arc = (float u) => new Vector3(0f, StartHeight + vy * u * t - Gravity / 2f * u * u * t * t, -reach * u);
        var (end, ground) = Landing(arc, reach);
        for (int i = 2; i < Dots && i < end * Dots; i++)
            Mark(PrimitiveShape.Sphere, arc((float)i / Dots), new Vector3(0.11f - 0.05f * i / Dots), colour);
        var spot = arc(end);
        Mark(PrimitiveShape.Disc, spot with { Y = ground - GameObject.Transform.Position.Y + 0.02f }, new Vector3(0.6f, 1f, 0.6f), colour);
    }

    // The share of the arc flown when it meets what stands below it, and the height of that top.
    (float Share, float Ground) Landing(Func<float, Vector3> arc, float reach)
    {
        const int Steps = 64;
        var ground = new GroundBelow(Engine, GameObject.Transform.TransformPoint(arc(0.5f)), reach / 2f + 1f);
        float height = 0f, above = GameObject.Transform.TransformPoint(arc(0.25f)).Y;
        for (int k = Steps / 4; k <= Steps; k++)
        {
            float u = (float)k / Steps;
            var at = GameObject.Transform.TransformPoint(arc(u));
            // Looking down from where the arc was a step before, so a top it dropped through within the step counts.
            height = ground.Height(at with { Y = above });
            if (at.Y <= height + 0.01f) return (u, height);
            above = at.Y;
        }
        return (1f, height);
    }

    static float FlightTime(float drop)
    {
        float vy = MathF.Sqrt(2f * Gravity * Apex);
        return (vy + MathF.Sqrt(vy * vy + 2f * Gravity * (StartHeight + drop))) / Gravity;
    }

    void Mark(PrimitiveShape shape, Vector3 position, Vector3 scale, Ragflip.Platform.Color colour)
    {
        var go = GameObject.Engine.CreateObject("StanceGuideMark", GameObject.Transform);
        go.Transform.LocalPosition = position;
        go.Transform.LocalScale = scale;
        var look = go.AddComponent<MeshRenderer>();
        look.Shape = shape;
        look.Color = colour;
        look.Unlit = true;
        marks.Add(go);
    }

    protected override void Update()
    {
        if (marks.Count == 0 || !(player.squatting || player.jumping || PlayerBF.jumped)) return;
        foreach (var mark in marks) Destroy(mark);
        marks.Clear();
    }
}

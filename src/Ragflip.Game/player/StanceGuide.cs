using System.Numerics;
using Ragflip.Platform.Core;
using Ragflip.Platform.Rendering;

namespace Ragflip.Game;

/// <summary>
/// A dotted arc in the stance's colour from the standing character down to where its flip usually comes down,
/// with a ring on that spot: the backflip's long arc, the gainer's short hop. It shows what the active stance does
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

        // Dots evenly spaced in time, shrinking toward the landing; the first few hidden behind the body are skipped.
        for (int i = 2; i <= Dots; i++)
        {
            float s = t * i / Dots;
            var at = new Vector3(0f, StartHeight + vy * s - Gravity / 2f * s * s, -reach * i / Dots);
            Mark(PrimitiveShape.Sphere, at, new Vector3(0.11f - 0.05f * i / Dots), colour);
        }
        Mark(PrimitiveShape.Disc, new Vector3(0f, -drop + 0.02f, -reach), new Vector3(0.6f, 1f, 0.6f), colour);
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

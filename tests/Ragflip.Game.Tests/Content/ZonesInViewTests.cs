using System.Numerics;
using Ragflip.Platform.Core;
using Ragflip.Platform.Rendering;

namespace Ragflip.Game.Tests.Content;

// From every spawn point of every stage, before the jump: the landing zones and the stance guide's ring where the
// flip comes down are on the screen and not hidden behind the scenery, at 16:9 and at 4:3 (which cuts the sides).
// A tall take-off shows them as the view arrives, before it tilts up to the character; any other keeps them in view
// while the character stands.
public class ZonesInViewTests
{
    // The lane as a whole must show over at least this share of its points, and every zone over a quarter, so a
    // player sees where each lies and what colour it is (an obstacle standing on one may hide the rest of it); the
    // ring, which marks one spot, over half. The edge of the screen counts from this share of its size in.
    const float LaneShown = 0.6f, ZoneShown = 0.25f, RingShown = 0.5f, Margin = 0.02f;

    static readonly float[] Aspects = [16f / 9f, 4f / 3f];

    public static TheoryData<int> Stages() => [.. Enumerable.Range(1, 12)];

    [Theory]
    [MemberData(nameof(Stages))]
    public void Every_spawn_point_shows_its_zones_and_the_ring_before_the_jump(int stage)
    {
        var faults = new List<string>();
        for (int level = 1; level <= 6; level++)
        {
            var setup = StageProof.Level(stage, level, StageProof.Backflip);
            var host = GameHost.Boot(setup.Scene, stage, level, StageProof.Backflip, setup.Spawn);
            host.StepSeconds(0.3f);
            var follow = Camera.Main(host.Engine)!.GameObject.GetComponent<CameraFollow>()!;
            if (!follow.PreviewingZones) host.StepSeconds(1.2f);
            foreach (var aspect in Aspects)
                faults.AddRange(Faults(host, aspect).Select(f => $"level {level} at {aspect:F2}: {f}"));
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void At_4_3_the_character_stands_as_tall_on_the_screen_as_at_16_9()
    {
        var host = GameHost.Boot(GameBoot.FirstScene, stage: 1, level: 1);
        host.StepSeconds(1.2f);
        var parts = host.Engine.FindWithTag(Tags.Character)!.GetComponentsInChildren<MeshRenderer>();
        float head = parts.Max(b => b.Transform.Position.Y), foot = parts.Min(b => b.Transform.Position.Y);
        float Height(float aspect)
        {
            var view = new SpawnView(host.Engine, aspect);
            var hips = host.Player!.hips_rb!.Transform.Position;
            return view.OnScreen(hips with { Y = foot })!.Value.Y - view.OnScreen(hips with { Y = head })!.Value.Y;
        }
        Assert.Equal(Height(16f / 9f), Height(4f / 3f), 3);
    }

    static IEnumerable<string> Faults(GameHost host, float aspect)
    {
        var view = new SpawnView(host.Engine, aspect);
        var paint = host.Engine.Objects.Where(o => o.ActiveInHierarchy && o.Name == ZonePaint.Name).Select(o => o.Transform.LocalToWorld).ToList();
        var lane = new List<Vector3>();
        for (int zone = 0; zone < 5; zone++)
        {
            var points = ZonePoints(host.Find("Zone" + zone)!.Transform.Children[0].LocalToWorld, paint).ToList();
            lane.AddRange(points);
            if (Fault($"zone {zone}", view, points, ZoneShown) is { } fault) yield return fault;
        }
        if (Fault("the lane", view, lane, LaneShown) is { } laneFault) yield return laneFault;
        var ring = host.Engine.Objects.SingleOrDefault(o => o.ActiveInHierarchy && o.Name == "StanceGuideMark" && o.GetComponent<MeshRenderer>()!.Shape == PrimitiveShape.Disc);
        if (ring == null) yield return "no stance guide ring";
        else if (Fault("the ring", view, RingPoints(ring.Transform.LocalToWorld).ToList(), RingShown) is { } fault) yield return fault;
    }

    static string? Fault(string what, SpawnView view, List<Vector3> points, float share)
    {
        int off = points.Count(p => !view.InFrame(p, Margin));
        var hidden = points.Where(p => view.InFrame(p, Margin)).Select(view.HiddenBy).OfType<string>().ToList();
        int shown = points.Count - off - hidden.Count;
        if (shown >= share * points.Count) return null;
        return $"{what} shows {shown} of {points.Count} points ({off} off the screen, {hidden.Count} behind {string.Join(", ", hidden.Distinct())})";
    }

    // Across the lane and along the zone, on its top, or on the top of the zone's paint where something raised across
    // the lane carries it.
    static IEnumerable<Vector3> ZonePoints(Matrix4x4 mark, List<Matrix4x4> paint)
    {
        foreach (float x in new[] { -0.45f, -0.25f, 0f, 0.25f, 0.45f })
            foreach (float z in new[] { -0.4f, 0f, 0.4f })
            {
                var point = Vector3.Transform(new Vector3(x, 0.5f, z), mark);
                foreach (var coat in paint)
                {
                    Matrix4x4.Invert(coat, out var toCoat);
                    var local = Vector3.Transform(point, toCoat);
                    if (MathF.Abs(local.X) <= 0.5f && MathF.Abs(local.Z) <= 0.5f && local.Y < 0f)
                        point = Vector3.Transform(local with { Y = 0.5f }, coat);
                }
                yield return point;
            }
    }

    static IEnumerable<Vector3> RingPoints(Matrix4x4 disc)
    {
        yield return Vector3.Transform(Vector3.Zero, disc);
        for (int i = 0; i < 8; i++)
            yield return Vector3.Transform(new Vector3(0.4f * MathF.Cos(i * MathF.Tau / 8), 0f, 0.4f * MathF.Sin(i * MathF.Tau / 8)), disc);
    }
}

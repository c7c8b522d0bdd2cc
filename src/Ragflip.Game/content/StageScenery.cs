using System.Numerics;
using Ragflip.Platform;
using static Ragflip.Game.Content.StageProp;

namespace Ragflip.Game.Content;

/// <summary>
/// The props every stage scene has, made from its layout: the ground, and at each spawn point the take-off
/// platform, the six landing lines ("Line0" to "Line5") with the five marked zones between them, then the
/// spawn point's own props and the zones painted again on the tops of those that stand on the lane.
/// </summary>
internal static class StageScenery
{
    const float GroundThickness = 1f;
    const float LaneWidth = 3f;

    // The platform's rear edge runs under the heel; the jump leaves toward -z.
    const float PlatformDepth = 1.4f;
    const float PlatformWidth = 1.6f;

    /// <summary>The ground slab over the given area, or over the default one.</summary>
    public static StageProp Ground(StagePalette palette, GroundArea? area = null)
    {
        area ??= GroundArea.Default;
        return Box(ObjectNames.Ground, new Vector3(area.Centre.X, -GroundThickness / 2f, area.Centre.Y),
            new Vector3(area.Size.X, GroundThickness, area.Size.Y), palette.Ground).Solid(Tags.Environment);
    }

    public static IEnumerable<StageProp> OfSpawn(SpawnLayout spawn, StagePalette palette)
    {
        var turn = new Vector3(0f, spawn.Heading, 0f);
        yield return Box(ObjectNames.Platform, spawn.FromEdge(new Vector3(0f, spawn.PlatformHeight / 2f, PlatformDepth / 2f)),
            new Vector3(PlatformWidth, spawn.PlatformHeight, PlatformDepth), palette.Platform).Rotated(turn).Solid(Tags.Environment);

        var zoneColours = new[] { palette.ZoneOuter, palette.ZoneYellow, palette.ZoneRed, palette.ZoneYellow, palette.ZoneOuter };
        for (int line = 0; line < 6; line++)
        {
            float back = -spawn.LineDistances[line];
            yield return Marking("Line" + line, spawn.FromEdge(new Vector3(0f, spawn.LaneHeight, back)), new Vector3(LaneWidth, 0.012f, 0.05f), palette.Line).Rotated(turn);
            if (line == 5) continue;
            float next = -spawn.LineDistances[line + 1];
            yield return Marking("Zone" + line, spawn.FromEdge(new Vector3(0f, spawn.LaneHeight, (back + next) / 2f)),
                new Vector3(LaneWidth, 0.006f, MathF.Abs(back - next) - 0.05f), zoneColours[line]).Rotated(turn);
        }

        foreach (var prop in spawn.Props) yield return prop;
        foreach (var coat in ZonePaint.On(spawn, spawn.Props, zoneColours)) yield return coat;
    }

    /// <summary>Every prop of the stage scene, the stage's own scenery last.</summary>
    public static IEnumerable<StageProp> All(StageLayout layout) =>
        [Ground(layout.Palette, layout.Ground), .. layout.Spawns.SelectMany(s => OfSpawn(s, layout.Palette)), .. layout.Props];

    // A flat painted mark lying on the ground, with no collider, below a named marker at ground level.
    static StageProp Marking(string name, Vector3 position, Vector3 size, Color colour) =>
        Group(name, Box("mark", new Vector3(0, size.Y / 2f, 0), size, colour) with { Unlit = true }).At(position);
}

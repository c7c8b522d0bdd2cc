using System.Numerics;
using Ragflip.Platform;
using static Ragflip.Game.Content.StageProp;

namespace Ragflip.Game.Content;

/// <summary>The city's shapes: tower blocks with lit windows, street lamps, the rubbish bin and painted crossings.</summary>
internal static class CityScenery
{
    public static readonly Color Asphalt = new(0.26f, 0.27f, 0.3f);
    public static readonly Color Kerb = new(0.7f, 0.7f, 0.72f);
    public static readonly Color Paint = new(0.96f, 0.96f, 0.92f);
    public static readonly Color LitWindow = new(1f, 0.86f, 0.45f);
    public static readonly Color DarkWindow = new(0.3f, 0.38f, 0.52f);
    public static readonly Color LampPost = new(0.2f, 0.22f, 0.26f);
    public static readonly Color BinGreen = new(0.2f, 0.5f, 0.32f);
    public static readonly Color BinRim = new(0.15f, 0.38f, 0.24f);
    public static readonly Color Awning = new(0.9f, 0.3f, 0.28f);
    public static readonly Color Wood = new(0.62f, 0.42f, 0.26f);

    /// <summary>A tower block standing on the ground at <paramref name="foot"/>, its windows on the face toward +x or -x.</summary>
    public static StageProp Tower(Vector3 foot, Vector3 size, Color wall, bool windowsTowardPlusX)
    {
        float face = (windowsTowardPlusX ? 1f : -1f) * (size.X / 2f + 0.02f);
        int floors = Math.Max(1, (int)(size.Y / 3f) - 1);
        int columns = Math.Max(1, (int)(size.Z / 2.6f));
        var windows = new List<StageProp>();
        for (int f = 0; f < floors; f++)
            for (int c = 0; c < columns; c++)
            {
                bool lit = (f * 7 + c * 3 + (int)foot.Z) % 4 != 0;
                float z = -size.Z / 2f + size.Z * (c + 0.5f) / columns;
                windows.Add(Box("Window", new(face, 3f + f * 3f, z), new(0.04f, 1.4f, 1.2f), lit ? LitWindow : DarkWindow) with { Unlit = lit });
            }
        return Group("Tower", [Box("TowerWall", new(0f, size.Y / 2f, 0f), size, wall), .. windows,
                Box("TowerRoof", new(0f, size.Y + 0.15f, 0f), new(size.X + 0.3f, 0.3f, size.Z + 0.3f), Kerb)])
            .At(foot);
}

    /// <summary>A street lamp on the kerb, its arm over the road toward -x: deadly to touch ("Pole"), so it stands clear of every landing.</summary>
    public static IEnumerable<StageProp> StreetLamp(Vector3 foot)
    {
        yield return Cylinder("Pole", foot + new Vector3(0f, 2.2f, 0f), new(0.14f, 2.2f, 0.14f), LampPost).Solid(Tags.Killer);
        yield return Box("LampArm", foot + new Vector3(-0.45f, 4.35f, 0f), new(0.9f, 0.1f, 0.1f), LampPost);
        yield return Sphere("LampGlow", foot + new Vector3(-0.85f, 4.2f, 0f), new(0.32f, 0.22f, 0.32f), LitWindow) with { Unlit = true };
    }

    /// <summary>Zebra stripes painted across a road, along x.</summary>
    public static IEnumerable<StageProp> Crossing(Vector3 centre, int stripes, float length) =>
        Box("Zebra", centre + new Vector3(-(stripes - 1) * 0.45f, 0.002f, 0f), new(0.45f, 0.004f, length), Paint)
            .Row(stripes, step: new(0.9f, 0f, 0f)).Select(p => p with { Unlit = true });

    /// <summary>
    /// The rubbish bin: a green bin whose body stands on the ground ("Obstacle"), its lid propped open and its
    /// opening a trigger that counts the character's head going in.
    /// </summary>
    public static StageProp RubbishBin(Vector3 foot) => Group("RubbishBin",
            Box(ObjectNames.Obstacle, new(0f, 0.45f, 0f), new(1.4f, 0.9f, 1.1f), BinGreen).Solid(Tags.Environment).CastingShadow(),
            Box("BinRim", new(0f, 0.92f, 0f), new(1.46f, 0.06f, 1.16f), BinRim),
            Box("BinLid", new(0f, 1.3f, 0.62f), new(1.42f, 0.06f, 0.8f), BinRim).Rotated(new(-70f, 0f, 0f)),
            new StageProp(ObjectNames.BinOpening) { Position = new(0f, 1.15f, 0f), Scale = new(1.6f, 0.6f, 1.3f), Collider = new(Tags.Untagged, Trigger: true) }
                .With(PropBehaviours.Bin))
        .At(foot);
}

using System.Numerics;
using Ragflip.Platform;
using static Ragflip.Game.Content.StageProp;

namespace Ragflip.Game.Content;

/// <summary>The mountain's shapes: peaks with snow caps, pines, boulders and the rope bridge over the stream.</summary>
internal static class MountainScenery
{
    public static readonly Color Rock = new(0.47f, 0.49f, 0.5f);
    public static readonly Color DarkRock = new(0.36f, 0.38f, 0.4f);
    public static readonly Color Snow = new(0.97f, 0.98f, 1f);
    public static readonly Color Pine = new(0.16f, 0.42f, 0.28f);
    public static readonly Color PineLight = new(0.22f, 0.52f, 0.32f);
    public static readonly Color Bark = new(0.42f, 0.28f, 0.18f);
    public static readonly Color Plank = new(0.66f, 0.46f, 0.26f);
    public static readonly Color Rope = new(0.85f, 0.75f, 0.55f);
    public static readonly Color Water = new(0.3f, 0.62f, 0.86f);
    public static readonly Color Flag = new(0.96f, 0.45f, 0.16f);

    /// <summary>A peak: a square block stood on its corner, half in the ground, its snow cap a smaller block on top.</summary>
    public static StageProp Peak(Vector3 foot, float height, float turn, Color colour)
    {
        float side = height / MathF.Sqrt(2f);
        float cap = side * 0.34f;
        return Group("Peak",
            Box("PeakRock", Vector3.Zero, new(side, side, side * 0.9f), colour).Rotated(new(0f, 0f, 45f)),
            Box("PeakSnow", new(0f, height / 2f - cap * 0.62f, 0f), new(cap, cap, side * 0.92f), Snow).Rotated(new(0f, 0f, 45f)))
            .At(foot) with { Rotation = new(0f, turn, 0f) };
    }

    /// <summary>A pine of three tiers on a trunk, placed by the point of the ground below it.</summary>
    public static StageProp PineTree(Vector3 foot, float height) => Group("Pine",
            Cylinder("PineTrunk", new(0f, height * 0.12f, 0f), new(height * 0.08f, height * 0.12f, height * 0.08f), Bark),
            Box("PineTier", new(0f, height * 0.38f, 0f), new(height * 0.36f, height * 0.36f, height * 0.36f), Pine).Rotated(new(0f, 45f, 45f)),
            Box("PineTier", new(0f, height * 0.62f, 0f), new(height * 0.27f, height * 0.27f, height * 0.27f), PineLight).Rotated(new(0f, 45f, 45f)),
            Box("PineTier", new(0f, height * 0.84f, 0f), new(height * 0.17f, height * 0.17f, height * 0.17f), Pine).Rotated(new(0f, 45f, 45f)))
        .At(foot).CastingShadow();

    /// <summary>A boulder, no collider: scenery that stays out of every lane.</summary>
    public static StageProp Boulder(Vector3 centre, float size, Color colour, float turn = 0f) =>
        Sphere("Boulder", centre, new(size, size * 0.7f, size * 0.85f), colour).Rotated(new(0f, turn, 8f)).CastingShadow();

    /// <summary>
    /// The rock a take-off platform stands out of: a crag behind its heel and a shoulder on the far side from the
    /// camera, no collider. Beside a low platform the crag stays lower than it, so the character stands clear against
    /// the sky; a tall one becomes a cliff face the platform juts out of near its top.
    /// </summary>
    public static IEnumerable<StageProp> CragBehind(SpawnLayout spawn)
    {
        float h = spawn.PlatformHeight;
        float tall = MathF.Max(0f, h - 6f);
        float top = tall > 0f ? h * 0.96f : h * 0.7f;
        var face = new Vector3(1.8f + tall * 0.3f, top, 1.5f + tall * 0.25f);
        // Placed in the spawn point's own frame, so a turned take-off keeps its crag behind its heel.
        var centre = spawn.FromEdge(new Vector3(-0.7f - tall * 0.1f, top / 2f, 2.0f + tall * 0.12f));
        yield return Box("Crag", centre, face, DarkRock).Rotated(new(0f, spawn.Heading + 12f, 0f));
        yield return Box("Crag", spawn.FromEdge(new Vector3(-1.6f - tall * 0.15f, top * 0.32f, 0.8f + tall * 0.05f)),
            new(1.2f + tall * 0.2f, top * 0.64f, 1.3f + tall * 0.15f), Rock).Rotated(new(0f, spawn.Heading - 20f, 0f));
        yield return Box("CragSnow", centre + new Vector3(0f, top / 2f + 0.04f, 0f), new(face.X - 0.2f, 0.08f, face.Z - 0.2f), Snow)
            .Rotated(new(0f, spawn.Heading + 12f, 0f));
    }

    /// <summary>
    /// The rope bridge across the stream: a plank deck the feet can land on ("Bridge", a landing on it counts on
    /// the first level of a stage), rope rails on posts; the stream runs below it along x.
    /// </summary>
    public static IEnumerable<StageProp> BridgeOverStream(Vector3 centre, float length)
    {
        yield return Box("Stream", centre + new Vector3(0f, 0.01f, 0f), new(length + 30f, 0.02f, 3.2f), Water) with { Unlit = true };
        yield return Box(ObjectNames.Bridge, centre + new Vector3(0f, 0.35f, 0f), new(1.6f, 0.1f, length), Plank).Solid(Tags.Environment).CastingShadow();
        foreach (float side in new[] { -0.78f, 0.78f })
        {
            yield return Box("BridgeRope", centre + new Vector3(side, 1.1f, 0f), new(0.05f, 0.05f, length), Rope);
            foreach (float end in new[] { -length / 2f, length / 2f })
                yield return Cylinder("BridgePost", centre + new Vector3(side, 0.6f, end), new(0.12f, 0.6f, 0.12f), Bark);
        }
        foreach (float z in Enumerable.Range(0, 9).Select(i => -length / 2f + length * (i + 0.5f) / 9f))
            yield return Box("BridgeSlat", centre + new Vector3(0f, 0.41f, z), new(1.7f, 0.03f, 0.12f), Bark);
    }

    /// <summary>A flag on a pole, as a summit marker.</summary>
    public static IEnumerable<StageProp> SummitFlag(Vector3 foot)
    {
        yield return Cylinder("FlagPole", foot + new Vector3(0f, 1.2f, 0f), new(0.06f, 1.2f, 0.06f), Snow);
        yield return Box("Flag", foot + new Vector3(0f, 2.1f, 0.45f), new(0.03f, 0.55f, 0.85f), Flag);
    }
}

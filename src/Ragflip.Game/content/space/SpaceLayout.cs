using System.Numerics;
using Ragflip.Platform;
using static Ragflip.Game.Content.StageProp;

namespace Ragflip.Game.Content;

/// <summary>
/// Space: six take-offs on grey moon dust under a starry violet sky: low service gantries at the first and fourth,
/// 36 m launch gantries at the others, tall enough that a jump left untucked comes round to its feet. A lander lying
/// in the lanes at the first and fifth, its glass hatch the rocket window to land on; an antenna mast at the fourth.
/// A rocket on its pad with its round window, a moon-base dome, a radar dish, craters and floating ringed planets
/// around them.
/// </summary>
internal static class SpaceLayout
{
    internal static readonly Color Dust = new(0.55f, 0.56f, 0.6f);
    internal static readonly Color CraterFloor = new(0.42f, 0.43f, 0.48f);
    static readonly Color CraterRim = new(0.64f, 0.65f, 0.7f);
    internal static readonly Color Hull = new(0.93f, 0.94f, 0.97f);
    internal static readonly Color RocketRed = new(0.9f, 0.22f, 0.24f);
    internal static readonly Color Glass = new(0.25f, 0.9f, 0.95f);
    static readonly Color Gantry = new(0.32f, 0.34f, 0.42f);
    static readonly Color Iron = new(0.22f, 0.23f, 0.3f);
    internal static readonly Color Neon = new(0.3f, 0.95f, 0.95f);
    internal static readonly Color Violet = new(0.68f, 0.4f, 0.92f);
    static readonly Color Amber = new(0.98f, 0.62f, 0.22f);
    static readonly Color Star = new(1f, 1f, 0.95f);

    internal static readonly StagePalette Palette = new(
        SkyTop: new Color(0.04f, 0.05f, 0.16f),
        SkyHorizon: new Color(0.2f, 0.12f, 0.38f),
        Ground: Dust,
        Platform: Gantry,
        ZoneOuter: new Color(0.3f, 0.85f, 0.95f),
        ZoneYellow: new Color(1f, 0.85f, 0.2f),
        ZoneRed: new Color(0.95f, 0.25f, 0.3f),
        Line: Neon)
    {
        // No air: a hard white sun, a violet sky glow from above, grey dust bouncing little back, a faint far haze.
        Light = StageLight.Daylight with
        {
            Sun = new Color(1f, 0.98f, 0.94f), AmbientSky = new Color(0.4f, 0.32f, 0.6f), AmbientGround = new Color(0.22f, 0.22f, 0.26f),
            Rim = new Color(0.55f, 0.8f, 1f), HazeStart = 60f, HazeEnd = 260f, HazeAmount = 0.35f,
        },
    };

    // Landing lines in metres past the take-off edge, measured from where robust timings land: a red zone about a
    // metre wide where the backflip comes down; at the antenna the mast stands over the backflip's landings, so
    // there the red zone is the gainer's.
    static readonly float[] Lines = [0.9f, 1.5f, 2.5f, 3.6f, 4.3f, 5.0f];
    static readonly float[] AntennaLines = [0.5f, 0.9f, 1.3f, 2.4f, 2.9f, 3.4f];
    // From a launch gantry a jump left untucked turns once on its way down and lands on its feet 8.2 to 9.2 m out:
    // the red zone is there, and so is the lander whose window the fifth gantry's flip comes down on.
    static readonly float[] GantryLines = [5.0f, 6.6f, 8.0f, 9.2f, 10.2f, 11.2f];
    const float GantryLanding = 8.6f;

    const float Low = 2f, Lander = 3f, Mast = 2.5f, GantryTop = 36f;

    // A lander lying in the lane, nose to the side: its glass hatch on top is the rocket window the rules name.
    static StageProp LyingLander(float x, float z) => Group("Lander", [
        Box(ObjectNames.RocketWindow, new(0f, 0.65f, 0f), new(3.2f, 1.3f, 2.6f), Hull).Solid(Tags.Environment).CastingShadow(),
        Box("Hatch", new(0f, 1.31f, 0f), new(2.4f, 0.03f, 1.9f), Glass) with { Unlit = true },
        Box("HatchFrame", new(0f, 1.3f, 0f), new(2.6f, 0.03f, 2.1f), Iron),
        Box("HullStripe", new(0f, 0.65f, 0f), new(3.22f, 0.25f, 2.62f), RocketRed),
        Sphere("Nose", new(-1.6f, 0.65f, 0f), new(1.2f, 1.3f, 2.6f), RocketRed),
        Box("Nozzle", new(1.75f, 0.65f, 0f), new(0.4f, 0.9f, 1.4f), Iron),
        Box("Fin", new(1.4f, 0.65f, 1.55f), new(0.8f, 0.1f, 0.6f), RocketRed),
        Box("Fin", new(1.4f, 0.65f, -1.55f), new(0.8f, 0.1f, 0.6f), RocketRed)]).At(new(x, 0f, z));

    // A radio mast standing in the lane, its panel the antenna the rules name; a lamp blinks on top.
    static StageProp AntennaMast(float x) => Group("AntennaMast", [
        Cylinder("MastPole", new(0f, 1.25f, 0f), new(0.12f, 1.25f, 0.12f), Iron),
        Box(ObjectNames.Antenna, new(0f, 1.6f, -0.2f), new(0.12f, 1.8f, 2.1f), Gantry).Solid(Tags.Killer).CastingShadow(),
        .. Box("PanelRib", new(0.07f, 0.8f, -0.2f), new(0.02f, 0.05f, 2.1f), Neon).Row(5, step: new(0f, 0.4f, 0f)),
        Cylinder("Whip", new(0f, 2.9f, 0f), new(0.03f, 0.65f, 0.03f), Iron),
        Sphere("Lamp", new(0f, 3.6f, 0f), new(0.16f), RocketRed) with { Unlit = true }]).At(new(x, 0f, -4.1f));

    // A neon band round the top of a gantry.
    static StageProp Band(float x, float height) => Box("GantryBand", new(x, height - 0.2f, 0.7f), new(1.62f, 0.12f, 1.42f), Neon) with { Unlit = true };

    // A launch gantry round its take-off column: iron corner posts, cross-braced sides and a neon band every six
    // metres, a lift shaft up its back with a swing arm and its fuel line off it, and a frame with a beacon over the top.
    static StageProp LaunchGantry(float x, float height)
    {
        const float Storey = 6f;
        int storeys = (int)(height / Storey);
        return Group("LaunchGantry", [
            .. new[] { -0.85f, 0.85f }.SelectMany(side => new[] { -0.05f, 1.45f }.Select(z =>
                Box("GantryPost", new(side, height / 2f, z), new(0.14f, height, 0.14f), Iron).CastingShadow())),
            .. Enumerable.Range(0, storeys).SelectMany(i => new[] { -0.83f, 0.83f }.Select(side =>
                Box("GantryBrace", new(side, Storey * i + Storey / 2f, 0.7f), new(0.06f, 0.1f, 6.2f), Iron).Rotated(new(i % 2 == 0 ? 76f : -76f, 0f, 0f)))),
            .. Enumerable.Range(1, storeys - 1).Select(i =>
                Box("GantryBand", new(0f, Storey * i, 0.7f), new(1.76f, 0.14f, 1.56f), Neon) with { Unlit = true }),
            Box("LiftShaft", new(0f, height / 2f + 1f, 1.9f), new(0.9f, height + 2f, 0.7f), Iron),
            Box("SwingArm", new(0f, height - 4f, 3.9f), new(0.5f, 0.5f, 3.4f), Hull),
            Box("SwingArmStripe", new(0f, height - 4f, 3.9f), new(0.52f, 0.16f, 3.42f), RocketRed),
            Cylinder("FuelLine", new(0f, height / 2f - 2f, 5.45f), new(0.12f, height / 2f - 2f, 0.12f), Amber),
            .. Box("LiftLamp", new(0f, 3f, 2.26f), new(0.3f, 0.12f, 0.02f), Amber).Row(storeys, step: new(0f, Storey, 0f)).Select(l => l with { Unlit = true }),
            Box("GantryPost", new(0.75f, height + 1f, 1.3f), new(0.1f, 2f, 0.1f), Iron),
            Box("GantryPost", new(-0.75f, height + 1f, 1.3f), new(0.1f, 2f, 0.1f), Iron),
            Box("GantryBeam", new(0f, height + 2f, 1.3f), new(1.6f, 0.1f, 0.1f), Iron),
            Sphere("Beacon", new(0f, height + 2.2f, 1.3f), new(0.25f), Amber) with { Unlit = true },
            Band(0f, height)]).At(new(x, 0f, 0f));
    }

    // The rocket on its pad: body, nose cone, fins, red bands and its round window, beside a launch tower.
    static readonly StageProp Rocket = Group("Rocket",
        Cylinder("LaunchPad", new(0f, 0.3f, 0f), new(7f, 0.3f, 7f), Gantry),
        Cylinder("RocketBody", new(0f, 7.5f, 0f), new(3f, 6.5f, 3f), Hull).CastingShadow(),
        Sphere("NoseCone", new(0f, 14f, 0f), new(3f, 5f, 3f), RocketRed),
        Cylinder("RocketBand", new(0f, 4f, 0f), new(3.05f, 0.4f, 3.05f), RocketRed),
        Cylinder("RocketBand", new(0f, 11.5f, 0f), new(3.05f, 0.3f, 3.05f), RocketRed),
        Cylinder("PortholeRim", new(0f, 9.5f, 1.48f), new(1.5f, 0.06f, 1.5f), Iron).Rotated(new(90f, 0f, 0f)),
        Cylinder("Porthole", new(0f, 9.5f, 1.52f), new(1.2f, 0.06f, 1.2f), Glass).Rotated(new(90f, 0f, 0f)) with { Unlit = true },
        Box("RocketFin", new(2f, 2.2f, 0f), new(1.6f, 3f, 0.2f), RocketRed),
        Box("RocketFin", new(-2f, 2.2f, 0f), new(1.6f, 3f, 0.2f), RocketRed),
        Box("RocketFin", new(0f, 2.2f, 2f), new(0.2f, 3f, 1.6f), RocketRed),
        Box("LaunchTower", new(-4.5f, 8f, -0.5f), new(1.4f, 16f, 1.4f), Iron),
        Box("TowerArm", new(-3f, 12f, -0.5f), new(2.2f, 0.3f, 0.5f), Iron),
        Sphere("TowerLamp", new(-4.5f, 16.4f, -0.5f), new(0.5f), RocketRed) with { Unlit = true });

    // A moon-base dome with its glowing windows and an airlock tube.
    static readonly StageProp Dome = Group("MoonBase", [
        Sphere("Dome", Vector3.Zero, new(9f, 6f, 9f), Hull).CastingShadow(),
        .. Box("DomeWindow", new(-1.9f, 1.7f, 3.5f), new(0.8f, 0.5f, 0.1f), Amber).Row(4, step: new(1.25f, 0f, 0f)).Select(w => w with { Unlit = true }),
        Cylinder("Airlock", new(5.5f, 0.8f, 0f), new(1.6f, 2.4f, 1.6f), Hull).Rotated(new(0f, 0f, 90f)),
        Cylinder("AirlockDoor", new(6.7f, 0.8f, 0f), new(1.2f, 0.05f, 1.2f), Neon).Rotated(new(0f, 0f, 90f)) with { Unlit = true }]);

    static readonly StageProp RadarDish = Group("RadarDish",
        Cylinder("DishPost", new(0f, 1f, 0f), new(0.25f, 1f, 0.25f), Iron),
        Sphere("Dish", new(0f, 2.4f, 0f), new(3.2f, 0.8f, 3.2f), Hull).Rotated(new(35f, 0f, 0f)),
        Cylinder("DishFeed", new(0f, 3f, 0.4f), new(0.06f, 0.7f, 0.06f), Iron).Rotated(new(35f, 0f, 0f)));

    static StageProp Crater(Vector3 at, float size) => Group("Crater",
        Cylinder("CraterRim", new(0f, 0.06f, 0f), new(size * 1.25f, 0.06f, size * 1.25f), CraterRim),
        Cylinder("CraterFloor", new(0f, 0.07f, 0f), new(size, 0.06f, size), CraterFloor)).At(at);

    static StageProp RingedPlanet(Vector3 at, float size, Color body, Color ring) => Group("Planet",
        Sphere("PlanetBody", Vector3.Zero, new(size), body) with { Unlit = true },
        Cylinder("PlanetRing", Vector3.Zero, new(size * 1.9f, 0.02f, size * 1.9f), ring).Rotated(new(18f, 0f, 12f)) with { Unlit = true }).At(at);

    // Stars scattered low over the far horizon the cameras look to; the same sky every time.
    static IEnumerable<StageProp> Stars()
    {
        var random = new Random(9);
        for (int i = 0; i < 60; i++)
        {
            float yaw = (float)(random.NextDouble() * MathF.PI * 1.3 - MathF.PI * 0.65), pitch = (float)(random.NextDouble() * 0.5 + 0.03);
            var direction = new Vector3(-MathF.Cos(yaw) * MathF.Cos(pitch), MathF.Sin(pitch), MathF.Sin(yaw) * MathF.Cos(pitch));
            yield return Sphere("Star", direction * 220f, new(0.8f + (float)random.NextDouble() * 1.2f), Star) with { Unlit = true };
        }
    }

    public static StageLayout Layout { get; } = new(
        Palette,
        [
            new SpawnLayout(new Vector3(-12.5f, 0, 0), Lander, Lines) { Props = [LyingLander(-12.5f, -2.5f), PlatformLadder.At(-12.5f, Lander, Iron), Band(-12.5f, Lander)] },
            new SpawnLayout(new Vector3(-7.5f, 0, 0), GantryTop, GantryLines) { Props = [LaunchGantry(-7.5f, GantryTop)] },
            new SpawnLayout(new Vector3(-2.5f, 0, 0), GantryTop, GantryLines) { Props = [LaunchGantry(-2.5f, GantryTop)] },
            new SpawnLayout(new Vector3(2.5f, 0, 0), Mast, AntennaLines) { Props = [AntennaMast(2.5f), PlatformLadder.At(2.5f, Mast, Iron), Band(2.5f, Mast)] },
            new SpawnLayout(new Vector3(7.5f, 0, 0), GantryTop, GantryLines) { Props = [LaunchGantry(7.5f, GantryTop), LyingLander(7.5f, -GantryLanding)] },
            new SpawnLayout(new Vector3(12.5f, 0, 0), GantryTop, GantryLines) { Props = [LaunchGantry(12.5f, GantryTop)] },
        ],
        SpaceLevels.Data,
        [
            new StageProp("Gravity").With(PropBehaviours.LowGravity),
            Rocket.At(new(-30f, 0f, -10f)),
            Dome.At(new(-28f, 0f, 14f)).Rotated(new(0f, 90f, 0f)),
            RadarDish.At(new(-20f, 0f, -22f)).Rotated(new(0f, 60f, 0f)),
            RadarDish.At(new(-19f, 0f, 4f)).Rotated(new(0f, 110f, 0f)),

            Crater(new(-9f, 0f, -12f), 2.4f),
            Crater(new(5f, 0f, -13f), 1.6f),
            Crater(new(-15f, 0f, 4f), 1.8f),
            Crater(new(10f, 0f, 4.5f), 1.2f),
            Crater(new(0f, 0f, 4f), 0.9f),
            Crater(new(-36f, 0f, -28f), 4f),
            Crater(new(-40f, 0f, 30f), 5f),

            // Planets hanging in the sky beyond the base.
            RingedPlanet(new(-170f, 20f, -50f), 13f, Amber, new Color(0.95f, 0.85f, 0.6f)),
            Sphere("Planet", new(-190f, 12f, 120f), new(18f), Violet) with { Unlit = true },
            Sphere("Moonlet", new(-110f, 26f, 10f), new(6f), new Color(0.75f, 0.78f, 0.85f)) with { Unlit = true },
            Sphere("EarthLike", new(-150f, 40f, -110f), new(14f), new Color(0.25f, 0.55f, 0.95f)) with { Unlit = true },
            .. Stars(),
        ])
    {
        // Dust out to the horizon every way the cameras look, even through a wide window.
        Ground = new GroundArea(new Vector2(-30f, -6f), new Vector2(280f, 260f)),
    };
}

using System.Numerics;
using Ragflip.Platform;
using Ragflip.Platform.Core;
using Ragflip.Platform.Physics;
using Ragflip.Platform.Rendering;

namespace Ragflip.Game;

/// <summary>
/// Builds a stage scene from its layout: the ground, the session on "MAIN", the score, the interface,
/// the camera rig and, per spawn point, its platform, its landing lines and marked zones and its obstacles.
/// </summary>
internal static class StageBuilder
{
    public const string EnvironmentTag = "Environment";
    const float GroundThickness = 1f;
    const float LaneWidth = 3f;

    public static void Build(Engine engine, StageLayout layout)
    {
        var look = engine.CreateObject("Look").AddComponent<SceneLook>();
        look.SkyTop = layout.Palette.SkyTop;
        look.SkyHorizon = layout.Palette.SkyHorizon;

        Solid(engine, null, "Ground", EnvironmentTag, new Vector3(0, -GroundThickness / 2f, -6f), new Vector3(120, GroundThickness, 110), layout.Palette.Ground);

        var spawns = new GameObject[layout.Spawns.Length];
        for (int i = 0; i < spawns.Length; i++) spawns[i] = BuildSpawn(engine, i, layout.Spawns[i], layout.Palette);

        var main = engine.CreateObject("MAIN");
        var navigator = main.AddComponent<Main>();
        navigator._StageData = layout.Levels;
        main.AddComponent<Challenges>();
        var stages = main.AddComponent<Stages>();
        stages.player = [.. TemplatePaths.Stances.Select(engine.Resources.Load)];
        stages.spawns = spawns;

        var levelInterface = engine.CreateObject("LevelUI");
        levelInterface.AddComponent<LevelUIManager>();
        levelInterface.AddComponent<SubLevel>();

        var camera = engine.CreateObject("Main Camera");
        camera.Tag = Camera.MainCameraTag;
        camera.AddComponent<Camera>().FieldOfView = 45f;
        camera.AddComponent<CameraFollow>();

        var canvas = StageInterface.Build(engine);
        FullStageInterface.Build(levelInterface, LevelButtons.Build(canvas));
        ChallengeOverviewInterface.Build(canvas);
        layout.Props(engine);
    }

    static GameObject BuildSpawn(Engine engine, int index, SpawnLayout spawn, StagePalette palette)
    {
        var point = engine.CreateObject("Spawn" + index);
        point.Transform.Position = spawn.Position + new Vector3(0, spawn.PlatformHeight, 0);
        float edgeZ = spawn.Position.Z;

        // The platform's rear edge runs under the heel; the jump leaves toward -z.
        const float depth = 1.4f;
        Solid(engine, point.Transform, "Platform", EnvironmentTag,
            new Vector3(spawn.Position.X, spawn.PlatformHeight / 2f, edgeZ + depth / 2f),
            new Vector3(1.6f, spawn.PlatformHeight, depth), palette.Platform);

        var zoneColours = new[] { palette.ZoneOuter, palette.ZoneYellow, palette.ZoneRed, palette.ZoneYellow, palette.ZoneOuter };
        for (int line = 0; line < 6; line++)
        {
            float z = edgeZ - spawn.LineDistances[line];
            var marker = engine.CreateObject("Line" + line, point.Transform);
            marker.Transform.Position = new Vector3(spawn.Position.X, 0f, z);
            Marking(engine, marker.Transform, Vector3.Zero, new Vector3(LaneWidth, 0.012f, 0.05f), palette.Line);
            if (line == 5) continue;
            float next = edgeZ - spawn.LineDistances[line + 1];
            var zone = engine.CreateObject("Zone" + line, point.Transform);
            zone.Transform.Position = new Vector3(spawn.Position.X, 0f, (z + next) / 2f);
            Marking(engine, zone.Transform, Vector3.Zero, new Vector3(LaneWidth, 0.006f, MathF.Abs(z - next) - 0.05f), zoneColours[line]);
        }

        foreach (var box in spawn.Obstacles) Solid(engine, point.Transform, box.Name, box.Tag, box.Centre, box.Size, box.Colour);

        var follow = engine.CreateObject("Follow", point.Transform);
        follow.Transform.Position = point.Transform.Position;
        var rig = follow.AddComponent<PlayerFollow>();
        var camPoint = engine.CreateObject("CamPoint", follow.Transform);
        float reach = spawn.LineDistances[5];
        camPoint.Transform.LocalPosition = new Vector3(5.5f + spawn.PlatformHeight * 0.9f + reach * 0.4f, 0.9f, -reach * 0.45f);
        var pointer = engine.CreateObject("Pointer", point.Transform);
        pointer.Transform.Position = new Vector3(spawn.Position.X, 0.6f, edgeZ - (spawn.LineDistances[2] + spawn.LineDistances[3]) / 2f);
        rig.camFollow = camPoint.Transform;
        rig.pointer = pointer.Transform;

        point.SetActive(false);
        return point;
    }

    /// <summary>A box the character can stand on, hit or land on.</summary>
    public static GameObject Solid(Engine engine, Transform? parent, string name, string tag, Vector3 centre, Vector3 size, Color colour)
    {
        var go = engine.CreateObject(name, parent);
        go.Tag = tag;
        go.Transform.Position = centre;
        go.AddComponent<BoxCollider>().Size = size;
        var visual = engine.CreateObject(name + "-look", go.Transform);
        visual.Transform.LocalScale = size;
        visual.AddComponent<MeshRenderer>().Color = colour;
        return go;
    }

    /// <summary>A flat painted mark with no collider.</summary>
    static GameObject Marking(Engine engine, Transform parent, Vector3 localCentre, Vector3 size, Color colour)
    {
        var go = engine.CreateObject("mark", parent);
        go.Transform.LocalPosition = localCentre + new Vector3(0, size.Y / 2f, 0);
        go.Transform.LocalScale = size;
        var r = go.AddComponent<MeshRenderer>();
        r.Color = colour;
        r.Unlit = true;
        return go;
    }

    /// <summary>A piece of scenery that is only seen, never touched.</summary>
    public static GameObject Prop(Engine engine, string name, PrimitiveShape shape, Vector3 centre, Vector3 scale, Color colour, bool shadow = false)
    {
        var go = engine.CreateObject(name);
        go.Transform.Position = centre;
        go.Transform.LocalScale = scale;
        var r = go.AddComponent<MeshRenderer>();
        r.Shape = shape;
        r.Color = colour;
        r.CastShadow = shadow;
        return go;
    }
}

using System.Numerics;
using Ragflip.Platform.Core;
using Ragflip.Platform.Rendering;

namespace Ragflip.Game;

/// <summary>
/// Builds a stage scene from its layout: the ground, the session on "MAIN", the score, the interface,
/// the camera rig, per spawn point its scenery (platform, landing lines and zones, its own props), the
/// stage's props and the ghost's racer.
/// </summary>
internal static class StageBuilder
{
    public static void Build(Engine engine, StageLayout layout)
    {
        HatRegistry.Ensure(engine);
        var look = SceneSetup.Sky(engine, layout.Palette.SkyTop, layout.Palette.SkyHorizon);
        layout.Palette.Light.ApplyTo(look);

        PropBuilder.Build(engine, StageScenery.Ground(layout.Palette, layout.Ground));

        var spawns = new GameObject[layout.Spawns.Length];
        for (int i = 0; i < spawns.Length; i++) spawns[i] = BuildSpawn(engine, i, layout.Spawns[i], layout.Palette);

        var main = engine.CreateObject("MAIN");
        var navigator = main.AddComponent<Main>();
        navigator._StageData = layout.Levels;
        main.AddComponent<Challenges>();
        var stages = main.AddComponent<Stages>();
        stages.player = [.. TemplatePaths.Stances.Select(engine.Resources.Load)];
        stages.spawns = spawns;

        GameCamera(engine);

        HudInterface.Build(engine);
        LoadingSpinnerInterface.Build(engine, LevelInterface.Build(engine).Transform);
        foreach (var prop in layout.Props) PropBuilder.Build(engine, prop);
        // Last, so it changes nothing of what the scene had before: it makes no body, collider or rule of its own.
        GhostInterface.Build(engine);
    }

    /// <summary>
    /// The main camera, following the character from the active spawn point's rig. A squarer screen cuts the sides
    /// rather than shrinking the character.
    /// </summary>
    public static Camera GameCamera(Engine engine)
    {
        var camera = engine.CreateObject("Main Camera");
        camera.Tag = Camera.MainCameraTag;
        var lens = camera.AddComponent<Camera>();
        lens.FieldOfView = 45f;
        lens.KeepsHorizontalView = false;
        camera.AddComponent<CameraFollow>();
        return lens;
    }

    /// <summary>A spawn point with its scenery and camera rig, inactive until the session chooses it.</summary>
    public static GameObject BuildSpawn(Engine engine, int index, SpawnLayout spawn, StagePalette palette)
    {
        var point = engine.CreateObject("Spawn" + index);
        point.Transform.Position = spawn.Position + new Vector3(0, spawn.PlatformHeight, 0);
        point.Transform.Rotation = spawn.Turn;
        foreach (var prop in StageScenery.OfSpawn(spawn, palette)) PropBuilder.Build(engine, prop, point.Transform);

        var follow = engine.CreateObject("Follow", point.Transform);
        follow.Transform.Position = point.Transform.Position;
        var rig = follow.AddComponent<PlayerFollow>();
        var camPoint = engine.CreateObject("CamPoint", follow.Transform);
        camPoint.Transform.LocalPosition = SpawnCamera.Offset(spawn.PlatformHeight, spawn.LineDistances[5]) + new Vector3(0f, spawn.CameraRise, 0f);
        var pointer = engine.CreateObject("Pointer", point.Transform);
        pointer.Transform.Position = spawn.FromEdge(new Vector3(0f, spawn.LaneHeight + 0.6f, -(spawn.LineDistances[2] + spawn.LineDistances[3]) / 2f));
        rig.camFollow = camPoint.Transform;
        rig.pointer = pointer.Transform;
        rig.hipsInView = SpawnCamera.HipsInView(spawn.PlatformHeight);

        point.SetActive(false);
        return point;
    }
}

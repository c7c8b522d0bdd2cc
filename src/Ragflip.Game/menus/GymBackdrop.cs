using System.Numerics;
using Ragflip.Game.Content;
using Ragflip.Platform.Core;

namespace Ragflip.Game.Menus;

/// <summary>The title screen's 3D backdrop: the gym's third take-off platform and its landing zones, seen from the side.</summary>
internal static class GymBackdrop
{
    public static void Build(Engine engine)
    {
        var layout = GymLayout.Layout;
        var look = engine.CreateObject("Look").AddComponent<Platform.Rendering.SceneLook>();
        look.SkyTop = layout.Palette.SkyTop;
        look.SkyHorizon = layout.Palette.SkyHorizon;
        PropBuilder.Build(engine, StageScenery.Ground(layout.Palette));
        var spawn = layout.Spawns[2];
        foreach (var prop in StageScenery.OfSpawn(spawn, layout.Palette)) PropBuilder.Build(engine, prop);
        foreach (var prop in spawn.Props) PropBuilder.Build(engine, prop);
        foreach (var prop in layout.Props) PropBuilder.Build(engine, prop);

        // Where a stage's camera stands at this spawn point, a little higher, looking over the landing zones.
        var top = spawn.Position + new Vector3(0, spawn.PlatformHeight, 0);
        float reach = spawn.LineDistances[5];
        var camera = engine.CreateObject("Main Camera");
        camera.Tag = Platform.Rendering.Camera.MainCameraTag;
        camera.AddComponent<Platform.Rendering.Camera>().FieldOfView = 50f;
        var target = top + new Vector3(0, 0.2f, -(spawn.LineDistances[2] + spawn.LineDistances[3]) / 4f);
        camera.Transform.Position = top + new Vector3(5.5f + spawn.PlatformHeight * 0.9f + reach * 0.4f, 1.8f, -reach * 0.45f);
        camera.Transform.LookAt(target);
    }
}

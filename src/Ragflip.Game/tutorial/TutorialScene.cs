using System.Numerics;
using Ragflip.Platform;
using Ragflip.Platform.Core;
using Ragflip.Platform.Rendering;

namespace Ragflip.Game;

/// <summary>
/// The guided tutorial's scene (stage 0): the practice yard with its one spawn point, the stage session and the
/// guide on "MAIN", the game camera and the teacher's camera with the device whose screen shows the game camera's
/// picture, and the tutorial's interface.
/// </summary>
internal static class TutorialScene
{
    static readonly Color DeviceBody = new(0.13f, 0.14f, 0.2f);
    static readonly Color DeviceTrim = new(0.3f, 0.32f, 0.4f);

    public static void Build(Engine engine)
    {
        var look = engine.CreateObject("Look").AddComponent<SceneLook>();
        var palette = TutorialLayout.Palette;
        look.SkyTop = palette.SkyTop;
        look.SkyHorizon = palette.SkyHorizon;
        palette.Light.ApplyTo(look);

        PropBuilder.Build(engine, StageScenery.Ground(palette));
        var spawn = StageBuilder.BuildSpawn(engine, 0, TutorialLayout.Spawn, palette);
        // Active from the start: on a tablet the session places no character at first, and the guide's later one
        // still needs the platform under it.
        spawn.SetActive(true);
        foreach (var prop in TutorialLayout.Props) PropBuilder.Build(engine, prop);

        var main = engine.CreateObject("MAIN");
        var stages = main.AddComponent<Stages>();
        stages.player = [.. TemplatePaths.Stances.Select(engine.Resources.Load)];
        stages.spawns = [spawn];
        // After the session, so the character is placed before the guide starts.
        var guide = main.AddComponent<Tutorial1>();

        guide.gameCam = StageBuilder.GameCamera(engine);
        BuildTeacher(engine, guide);
        TutorialInterface.Build(engine, guide);
    }

    // The teacher's camera looks along +z at the device's screen; the guide sizes the screen to fill its view.
    static void BuildTeacher(Engine engine, Tutorial1 guide)
    {
        var teacher = engine.CreateObject("TeacherCamera");
        teacher.Tag = Camera.MainCameraTag;
        teacher.Transform.Position = TutorialLayout.TeacherPosition;
        var lens = teacher.AddComponent<Camera>();
        lens.FieldOfView = TutorialLayout.TeacherFieldOfView;
        lens.Enabled = false;
        guide.teacherCam = lens;

        var device = engine.CreateObject("Device");
        device.Transform.Position = TutorialLayout.TeacherPosition + new Vector3(0, 0, TutorialLayout.ScreenDistance);
        var screen = engine.CreateObject("Screen", device.Transform);
        guide.camMat = screen.AddComponent<TexturedQuad>();
        guide.plane = screen.Transform;

        var frame = device.AddComponent<ScreenFrame>();
        frame.screen = screen.Transform;
        frame.body = Part(device, StageProp.Box("DeviceBody", default, Vector3.One, DeviceBody));
        // A speaker slot on a phone, a home button on a tablet; the guide hides the one the screen's shape lacks.
        frame.speaker = Part(device, StageProp.Box("iPhone", default, new Vector3(0.5f, 0.05f, 0.01f), DeviceTrim));
        frame.homeButton = Part(device, StageProp.Cylinder("iPad", default, new Vector3(0.1f, 0.005f, 0.1f), DeviceTrim).Rotated(new Vector3(90f, 0f, 0f)));
        guide.iPhone = frame.speaker.GameObject;
        guide.iPad = frame.homeButton.GameObject;
    }

    // The frame places its parts around the screen.
    static Transform Part(GameObject device, StageProp prop) => PropBuilder.Build(device.Engine, prop, device.Transform).Transform;
}

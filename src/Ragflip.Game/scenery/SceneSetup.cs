using System.Numerics;
using Ragflip.Platform;
using Ragflip.Platform.Core;
using Ragflip.Platform.Rendering;

namespace Ragflip.Game;

/// <summary>What every scene builder starts with: the sky's two colours and a still main camera.</summary>
internal static class SceneSetup
{
    public static SceneLook Sky(Engine engine, Color top, Color horizon)
    {
        var look = engine.CreateObject("Look").AddComponent<SceneLook>();
        look.SkyTop = top;
        look.SkyHorizon = horizon;
        return look;
    }

    /// <summary>The main camera standing at <paramref name="position"/>, looking at <paramref name="target"/>.</summary>
    public static void StillCamera(Engine engine, float fieldOfView, Vector3 position, Vector3 target)
    {
        var camera = engine.CreateObject("Main Camera");
        camera.Tag = Camera.MainCameraTag;
        camera.AddComponent<Camera>().FieldOfView = fieldOfView;
        camera.Transform.Position = position;
        camera.Transform.LookAt(target);
    }
}

/*
 * Builds a small fixed test scene directly in code: sky, floor, platform, ball, side camera, and a
 * canvas with a jump button and a score text. Build creates everything in one pass, and Box
 * supplies the coloured solids that it then adjusts. Nothing is returned or kept, so other code
 * has to find these objects through the engine.
 */
using System.Numerics;
using Ragflip.Platform;
using Ragflip.Platform.Core;
using Ragflip.Platform.Rendering;
using Ragflip.Platform.UI;

namespace Ragflip.Game;

/// <summary>Provisional gym: floor, platform, camera and a jump button, until the stage builder lands.</summary>
internal static class GymScene
{
    public static void Build(Engine engine)
    {
        var look = engine.CreateObject("Look").AddComponent<SceneLook>();
        look.SkyTop = new Color(0.45f, 0.62f, 0.9f);

        Box(engine, "Floor", new Vector3(0, -0.5f, 0), new Vector3(30, 1, 12), new Color(0.78f, 0.62f, 0.42f));
        // Position is the centre and scale the full size: the floor's top lies at -0.5 + 0.5 = 0,
        // and this platform spans 0 to 2 in height, standing exactly on it.
        Box(engine, "Platform", new Vector3(0, 1f, 0), new Vector3(1.5f, 2f, 1.5f), new Color(0.3f, 0.45f, 0.8f));
        var ball = Box(engine, "Ball", new Vector3(0, 2.5f, 0), new Vector3(0.5f, 0.5f, 0.5f), new Color(0.95f, 0.4f, 0.3f));
        // Box adds a MeshRenderer to whatever it creates, so this lookup cannot return null.
        ball.GetComponent<MeshRenderer>()!.Shape = PrimitiveShape.Sphere;
        ball.GetComponent<MeshRenderer>()!.CastShadow = true;

        var cam = engine.CreateObject("Main Camera");
        cam.Tag = Camera.MainCameraTag;
        cam.AddComponent<Camera>().FieldOfView = 50f;
        // Camera and target share z = 2, so the view runs along +x and dips only 1.5 units over 9.
        cam.Transform.Position = new Vector3(-9, 3, 2);
        cam.Transform.LookAt(new Vector3(0, 1.5f, 2));

        var canvas = engine.CreateObject("Canvas");
        canvas.AddComponent<Canvas>();
        var button = engine.CreateObject("ButtonJump", canvas.Transform);
        button.Transform.LocalPosition = new Vector3(443, -260, 0);
        var image = button.AddComponent<UiImage>();
        image.Size = new Vector2(260, 260);
        // Half of the 260 side, which rounds the square into a full circle; change both together.
        image.CornerRadius = 130;
        image.Color = new Color(1f, 0.55f, 0.2f);
        // The button is tied to the jump action and gets no click listener here.
        button.AddComponent<UiButton>().ActionBinding = Platform.Input.InputState.JumpAction;
        var label = engine.CreateObject("Label", button.Transform).AddComponent<UiText>();
        label.Text = "JUMP";
        label.FontSize = 56;
        label.Size = new Vector2(260, 80);
        var score = engine.CreateObject("Total", canvas.Transform);
        score.Transform.LocalPosition = new Vector3(0, 300, 0);
        var total = score.AddComponent<UiText>();
        total.Text = "0";
        total.FontSize = 90;
        total.Size = new Vector2(600, 110);
    }

    static GameObject Box(Engine engine, string name, Vector3 pos, Vector3 size, Color color)
    {
        var go = engine.CreateObject(name);
        go.Transform.Position = pos;
        go.Transform.LocalScale = size;
        var r = go.AddComponent<MeshRenderer>();
        r.Color = color;
        return go;
    }
}

using System.Numerics;
using Ragflip.Platform.Input;
using Ragflip.Platform.Storage;
using Ragflip.Platform.UI;

namespace Ragflip.Game.Tests.Tutorials;

/// <summary>The guided tutorial booted as the splash opens it, and the student's part of it frame by frame.</summary>
internal sealed class TutorialFixture
{
    public GameHost Host { get; }

    TutorialFixture(GameHost host) => Host = host;

    public static TutorialFixture Boot(IKeyValueStore? store = null, int width = 1334, int height = 750)
    {
        var t = new TutorialFixture(GameHost.Start(store: store));
        t.Launch(width, height);
        return t;
    }

    /// <summary>The tutorial opened again by the next launch, on the same saved data.</summary>
    public void Relaunch()
    {
        Host.Restart();
        Launch(1334, 750);
    }

    void Launch(int width, int height)
    {
        Host.Engine.Device.ScreenWidth = width;
        Host.Engine.Device.ScreenHeight = height;
        GameBoot.Register(Host.Engine);
        GameBoot.Start(Host.Engine, SceneCatalogue.Tutorial);
        Host.Step();
    }

    /// <summary>Plays the student's four actions at the cues until the tutorial is completed.</summary>
    public void PlayToCompletion()
    {
        var student = new TutorialStudent();
        StepUntil(() =>
        {
            student.Advance(Host);
            return Guide.Completed;
        }, frames: 2000);
    }

    public Tutorial1 Guide => Host.Find("MAIN")!.GetComponent<Tutorial1>()!;

    public string Cue => Guide.text!.Text;

    public string Hint => Guide.continueText!.Text;

    public float TimeScale => Host.Engine.Time.TimeScale;

    /// <summary>Steps frames until the condition holds; a frozen game still steps frames, so the limit counts frames.</summary>
    public void StepUntil(Func<bool> condition, int frames = 1000)
    {
        for (int i = 0; !condition(); i++)
        {
            Assert.True(i < frames, "the tutorial never got there");
            Host.Step();
        }
    }

    /// <summary>Through the demonstration to the first cue.</summary>
    public void WatchDemonstration() => StepUntil(() => Guide.canJump && Cue == Tutorial1.CueSquat);

    /// <summary>A press or release of the jump control, handled by the end of the next frame.</summary>
    public void Press() => Act(InputDevice.Keyboard, down: true);

    public void Release() => Act(InputDevice.Keyboard, down: false);

    /// <summary>A press or release with a device: a key or gamepad button raises the jump action, the mouse goes to the button.</summary>
    public void Act(InputDevice device, bool down)
    {
        var input = Host.Engine.Input;
        if (device == InputDevice.Pointer)
        {
            var at = ViewportOf(Guide.jumpButton!.Transform.Position);
            if (down) input.QueuePointerDown(at);
            else input.QueuePointerUp(at);
        }
        else
        {
            // The desktop host names the device of a key or button press; the headless one leaves that to its caller.
            input.LastDevice = device;
            if (down) Host.PressJump();
            else Host.ReleaseJump();
        }
        Host.Step();
    }

    Vector2 ViewportOf(Vector3 canvasPoint)
    {
        float w = Host.Engine.Device.ScreenWidth, h = Host.Engine.Device.ScreenHeight, scale = Canvas.ScaleFor(w, h);
        return new Vector2(0.5f + canvasPoint.X * scale / w, 0.5f + canvasPoint.Y * scale / h);
    }

    /// <summary>Through the demonstration, then the first press, held until the jump's cue freezes time.</summary>
    public void HoldToTheJumpCue()
    {
        WatchDemonstration();
        Press();
        AwaitCue(Tutorial1.CueJump);
    }

    public void AwaitCue(string cue) => StepUntil(() => Guide.canJump && Cue == cue);
}

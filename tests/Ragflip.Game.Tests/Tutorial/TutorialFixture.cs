using Ragflip.Platform.Storage;

namespace Ragflip.Game.Tests.Tutorial;

/// <summary>The guided tutorial booted as the splash opens it, and the student's part of it frame by frame.</summary>
internal sealed class TutorialFixture
{
    public GameHost Host { get; }

    TutorialFixture(GameHost host) => Host = host;

    public static TutorialFixture Boot(IKeyValueStore? store = null, int width = 1334, int height = 750)
    {
        var host = GameHost.Start(store: store);
        host.Engine.Device.ScreenWidth = width;
        host.Engine.Device.ScreenHeight = height;
        GameBoot.Register(host.Engine);
        GameBoot.Start(host.Engine, SceneCatalogue.Tutorial);
        host.Step();
        return new TutorialFixture(host);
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
    public void Press()
    {
        Host.PressJump();
        Host.Step();
    }

    public void Release()
    {
        Host.ReleaseJump();
        Host.Step();
    }

    public void AwaitCue(string cue) => StepUntil(() => Guide.canJump && Cue == cue);
}

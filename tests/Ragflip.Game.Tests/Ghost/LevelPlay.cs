using System.Numerics;
using Ragflip.Game.Tests.Menus;
using Ragflip.Platform.Physics;

namespace Ragflip.Game.Tests.Ghost;

// A level played attempt after attempt as a player does: a timeline for each character, frames at a seeded uneven
// pace as a window's come (some with no physics step, some with two), and RETRY on the result screen between
// attempts. After every frame it can note where the character's bodies are, by the physics steps it has run.
sealed class LevelPlay
{
    public readonly GameHost Host;
    readonly Random _pace;

    public LevelPlay(int stage, int level, int seed, Action<GameHost>? beforeBoot = null)
    {
        Host = GameHost.Start(stage, level);
        beforeBoot?.Invoke(Host);
        GameBoot.Register(Host.Engine);
        Host.Store.SetInt(StageModel.GetSceneName(stage), level - 1);
        Host.Engine.Scenes.LoadNow(StageModel.GetSceneName(stage));
        _pace = new Random(seed);
    }

    public GhostRacer Racer => Host.Find("GhostCanvas")!.GetComponent<GhostRacer>()!;

    public void Frame() => Host.StepFrame(0.008f + 0.032f * _pace.NextSingle());

    /// <summary>
    /// One attempt on <paramref name="timeline"/> from the next character's appearance to its judgement and a while
    /// after; <paramref name="afterFrame"/> sees each frame's character.
    /// </summary>
    public PlayerBF Attempt(JumpTimeline timeline, Action<PlayerBF>? afterFrame = null, float seconds = 6f)
    {
        PlayerBF? player = null;
        while ((player = Host.Player) == null || player.Recorder == null) Frame();
        var playback = new TimelinePlayback(timeline);
        float born = Host.Time;
        while (Host.Time - born < seconds)
        {
            playback.Advance(Host, Host.Time - born);
            Frame();
            afterFrame?.Invoke(player);
        }
        return player;
    }

    /// <summary>RETRY on the level result, and the frames until the next character stands there.</summary>
    public void Retry(PlayerBF previous)
    {
        MenuFlow.Press(Host, "Retry");
        while (Host.Player is not { Recorder: not null } next || next == previous) Frame();
    }

    public static Vector3[] Bodies(PlayerBF player) =>
        [.. player.Transform.Parent!.GameObject.GetComponentsInChildren<Rigidbody>().Select(b => b.Transform.Position)];
}

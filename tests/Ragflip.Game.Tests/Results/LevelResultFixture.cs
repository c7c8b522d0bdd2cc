using Ragflip.Platform.Core;
using Ragflip.Platform.UI;

namespace Ragflip.Game.Tests.Results;

// A gym level played in level mode: the scene opened at the level's spawn point, the flag that hands each
// attempt to the level result screen raised once the stage session has started.
internal static class LevelResultFixture
{
    public const string Scene = "GymNew";
    public const int Stage = 1;

    public static GameHost Open(int level, Action? before = null)
    {
        var host = GameHost.Boot(Scene, Stage, level, spawn: level - 1);
        before?.Invoke();
        host.Step();
        PlayerBF.subLevel = true;
        return host;
    }

    // The scene loaded again at the same position, as the navigator does for a retry.
    public static void Reload(GameHost host)
    {
        host.Engine.Scenes.LoadNow(Scene);
        host.Step();
        PlayerBF.subLevel = true;
    }

    /// <summary>Plays the timeline on the character that has just appeared until the level result screen has judged it.</summary>
    public static void PlayToResult(GameHost host, JumpTimeline timeline)
    {
        var playback = new TimelinePlayback(timeline);
        float born = host.Time;
        while (!LevelUIManager.subLevel!.Judged)
        {
            Assert.True(host.Time - born < 12f, "the attempt was never judged");
            playback.Advance(host, host.Time - born);
            host.Step();
        }
    }

    public static SubLevel Screen => LevelUIManager.subLevel ?? throw new InvalidOperationException("no level result screen");

    // Hands the screen an attempt that scored the given points, as the end of a level-mode jump does.
    public static void Judge(float score)
    {
        Score.score = score;
        Screen.Landed();
    }

    public static GameState State => GameState.Instance;

    public static bool Shown(GameHost host, string name) => host.Find(name) != null;

    // The coin label on each dot, "" where there is none.
    public static string[] CoinLabels() =>
        [.. Screen.dots.Select(d => Below(d, "CoinAward").Select(c => c.GetComponentInChildren<UiText>()!.Text).SingleOrDefault() ?? "")];

    public static int ChecksOn(int dot) => Below(Screen.dots[dot], "CheckUI").Count();

    static IEnumerable<GameObject> Below(Transform dot, string name) =>
        dot.Children.Select(c => c.GameObject).Where(g => g.Name == name && !g.IsDestroyed);
}

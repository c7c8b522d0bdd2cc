using System.Globalization;
using Ragflip.Game.Tests.Content;
using Ragflip.Game.Tests.EndToEnd;
using Ragflip.Game.Tests.Menus;
using Ragflip.Platform.Logging;
using Ragflip.Platform.Storage;

namespace Ragflip.Game.Tests.Journey;

/// <summary>
/// A new player on a fresh data folder, going through the game's own screens the way a player does: the first
/// launch's tutorial, the level select, then each level played attempt after attempt (the stance chosen with the
/// stance button) to its result screen, its coins banked, and left through the screen's way on.
/// </summary>
sealed class JourneyPlayer : IDisposable
{
    const string BankedLine = "GameStateAdded ";

    readonly TempFolder _folder = new();
    readonly MenuServices _services = new();

    public GameHost Host { get; }

    public JourneyPlayer()
    {
        Host = GameHost.Start(store: new FileKeyValueStore(_folder.Path, new Log()));
        MenuFlow.Launch(Host, _services, GameBoot.LaunchScene);
    }

    /// <summary>The game as a new process finds it on the same data folder, no scene loaded.</summary>
    public GameHost Relaunched() => GameHost.Start(store: new FileKeyValueStore(_folder.Path, new Log()));

    public string Scene => Host.Engine.Scenes.ActiveSceneName;

    /// <summary>The first launch's tutorial, the student's flip at its cues, then its start button to the level select.</summary>
    public void LearnTheFlip()
    {
        StepUntil(() => Scene == SceneCatalogue.Tutorial, 3f, "the tutorial");
        // The cues freeze game time, so the tutorial is given frames, not seconds.
        var student = new TutorialStudent();
        for (int frame = 0; !Host.Find("MAIN")!.GetComponent<Tutorial1>()!.Completed; frame++)
        {
            Assert.True(frame < 2000, "the tutorial was never completed");
            student.Advance(Host);
            Host.Step();
        }
        StepUntil(() => Host.Find("StartGame") != null, 3f, "the tutorial's start button");
        Tap("StartGame");
        StepUntil(() => Scene == SceneCatalogue.NewLvlSelect, 3f, "the level select");
        // Arriving from the tutorial, the carousel turns on from the tutorial to the first stage by itself.
        StepUntil(() => LvlBtnHandler.activeStage == 1, 2f, "the first stage on the carousel");
        Host.StepSeconds(0.5f);
    }

    /// <summary>The gym's first level chosen on the level select and started with its play button.</summary>
    public void StartTheFirstLevel()
    {
        Host.Choose(1, 1);
        Host.StepSeconds(0.6f);
        Tap("PlayButton");
        StepUntil(() => Host.Player != null, 3f, "the first level");
    }

    /// <summary>
    /// Plays the level the navigator has open through the play's attempts until its result screen has judged it,
    /// then waits while the coins fly to the counter; answers the coins banked and the award the judged score reaches.
    /// </summary>
    public (int Coins, Medal Reached) Play(JourneyPlay play)
    {
        Assert.Equal((play.Stage, play.Level), (LvlBtnHandler.activeStage, LvlBtnHandler.activeLevel));
        Assert.Equal(StageModel.GetSceneName(play.Stage), Scene);
        int banked = BankedLines().Count();
        if (play.IsFullStage) CloseTheInformationDialog();
        foreach (var (stance, timeline) in play.Attempts)
        {
            StepUntil(() => Host.Player != null, 6f, $"a character on {play}");
            // The timeline counts from the frame the character appeared in, as the autoplayer's does.
            float born = Host.Time;
            Host.Step();
            if (Stages.stance != stance) Tap("ButtonSwitchStance");
            Assert.Equal(stance, Stages.stance);
            StageProof.PlayAttempt(Host, timeline, born);
        }
        StepUntil(() => Judged(play), 8f, $"the result of {play}");
        // The level's screen judges the attempt's score (none after a crash), the full stage's the run's total.
        var reached = MedalFor(play, play.IsFullStage ? Score.finalScore : Score.score);
        StepUntil(() => BankedLines().Count() > banked, 6f, $"the coins of {play} banked");
        Host.StepSeconds(0.5f);
        return (BankedLines().Skip(banked).Sum(CoinsOf), reached);
    }

    static Medal MedalFor(JourneyPlay play, float score) =>
        new[] { Medal.Gold, Medal.Silver, Medal.Bronze }
            .FirstOrDefault(m => score >= StageProof.Threshold(play.Stage, play.Level, m.ToString().ToLowerInvariant()), Medal.None);

    /// <summary>
    /// Leaves the judged level for the next play: the result screen's RETRY when it plays the same level again, else
    /// its way on; then waits for that play's first character.
    /// </summary>
    public void MoveOn(JourneyPlay play, JourneyPlay next)
    {
        var leaving = Main.Singleton;
        if (next.SameLevelAs(play))
        {
            Tap("Retry");
            StepUntil(() => Main.Singleton != leaving && Host.Player != null, 4f, $"{play} again");
            return;
        }
        // The full stage's way on is its "Next" button; a level's is the next-level button.
        Tap(play.IsFullStage ? "FullStage" : "NextLevel");
        Assert.Equal(play.IsFullStage ? (StageModel.NextStageId(play.Stage), 1) : (play.Stage, play.Level + 1), (next.Stage, next.Level));
        // A rewarded-video offer may come up first; left alone, it moves on when its bar runs out.
        StepUntil(() => (LvlBtnHandler.activeStage, LvlBtnHandler.activeLevel) == (next.Stage, next.Level) && Main.Singleton != leaving && Host.Player != null,
            8f, $"the level after {play}");
    }

    static bool Judged(JourneyPlay play) =>
        (play.IsFullStage ? (ResultScreen?)LevelUIManager.fullStage : LevelUIManager.subLevel) is { Judged: true };

    // The dialog that tells a first full stage what it takes to move on, closed with its button as a player does.
    void CloseTheInformationDialog()
    {
        Host.Step();
        if (Host.Find("FinalStageModal") == null) return;
        Tap("GotIt");
        Assert.Null(Host.Find("FinalStageModal"));
    }

    IEnumerable<string> BankedLines() => Host.Lines.Where(l => l.StartsWith(BankedLine, StringComparison.Ordinal));

    // "GameStateAdded 45 coins...": the amount.
    static int CoinsOf(string line) => int.Parse(line[BankedLine.Length..line.IndexOf(' ', BankedLine.Length)], CultureInfo.InvariantCulture);

    void Tap(string button)
    {
        var target = Host.Find(button);
        Assert.True(target != null, $"no {button} on screen in {Scene}");
        Host.Tap(target.Transform.Position);
    }

    void StepUntil(Func<bool> condition, float limit, string what)
    {
        float start = Host.Time;
        while (!condition())
        {
            Assert.True(Host.Time - start < limit, $"the game never got to {what}");
            Host.Step();
        }
    }

    public void Dispose() => _folder.Dispose();
}

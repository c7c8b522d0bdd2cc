/*
 * Checks what the goal overview, the score panel and the star row show for given awards and
 * scores. BootGym loads the real scene, and Rows and Ticked read the overview from it; ScorePanel
 * and StarRow build a single component with the children it needs. The inputs are shared state:
 * GameState awards, Score.finalScore and Prefs keys. Awards and the star row's keys have to be in
 * place before the scene is loaded or the component takes its first step.
 */
using System.Numerics;
using Ragflip.Platform;
using Ragflip.Game.Tests.Menus;
using Ragflip.Platform.Core;
using Ragflip.Platform.Input;
using Ragflip.Platform.UI;

namespace Ragflip.Game.Tests.Results;

// The challenge overview in the built gym scene, and the two star panels on small hand-built screens.
public class ChallengePanelTests
{
    /// <summary>
    /// The text colour of a row that is already ticked.
    /// </summary>
    static readonly Color Grey = new(0.5f, 0.5f, 0.5f);

    static GameHost BootGym(int level, Action? beforeLoad = null)
    {
        var host = GameHost.Start(1, level);
        GameBoot.Register(host.Engine);
        // Runs between the start of the host and the loading of the scene, so awards given here
        // are held by the time the overview is built.
        beforeLoad?.Invoke();
        host.Engine.Scenes.LoadNow("GymNew");
        host.Step();
        return host;
    }

    /// <summary>
    /// Inactive texts are included so that hidden rows are counted too. This relies on the first
    /// six texts under the body being one for each row, with the row as direct parent.
    /// </summary>
    static List<GameObject> Rows(GameHost host) =>
        host.Find("OverviewBody")!.GetComponentsInChildren<UiText>(includeInactive: true).Take(6).Select(t => t.Transform.Parent!.GameObject).ToList();

    /// <summary>
    /// The mark is looked for among direct children and by name only, whether it is active or not.
    /// </summary>
    static bool Ticked(GameObject row) => row.Transform.Children.Any(c => c.GameObject.Name == "CheckUI");

    [Fact]
    public void The_full_stage_overview_lists_six_rows_and_ticks_only_what_is_held()
    {
        // Three score rows come first and the specials follow, so special index 1 ticks the row at
        // index 4.
        var host = BootGym(7, () => GameState.Instance.AwardSpecial(1, 7, 1));

        var rows = Rows(host);
        var texts = rows.Select(r => r.GetComponentInChildren<UiText>()!).ToList();
        Assert.All(rows, r => Assert.True(r.ActiveSelf));
        Assert.Equal(["1400", "2100", "2800", "Land in the red zone twice", "Don't crash on this stage", "Don't crash and never land in a zone"],
            texts.Select(t => t.Text));
        Assert.Equal([false, false, false, false, true, false], rows.Select(Ticked));
        Assert.Equal(Grey, texts[4].Color);
        Assert.NotEqual(Grey, texts[3].Color);
    }

    [Fact]
    public void An_ordinary_level_lists_its_own_thresholds_and_hides_the_full_stage_rows()
    {
        var host = BootGym(4, () => GameState.Instance.AwardSilver(1, 4));

        var rows = Rows(host);
        // An ordinary level has a single special after its three scores, which leaves the last two
        // of the six rows inactive.
        Assert.Equal([true, true, true, true, false, false], rows.Select(r => r.ActiveSelf));
        Assert.Equal(["250", "400", "550", "Wait for the timer to run out, then tuck and land"],
            rows.Take(4).Select(r => r.GetComponentInChildren<UiText>()!.Text));
        Assert.Equal([false, true, false, false], rows.Take(4).Select(Ticked));
    }

    // Opened by a click whose press and release fall in one frame or by its key; closed by the next click anywhere,
    // by its key again, or by Escape, which opens the pause card as a click on the pause button does.
    [Fact]
    public void The_overview_opens_by_a_quick_click_or_its_key_and_closes_at_the_next_release()
    {
        var host = BootGym(4);
        var body = host.Find("OverviewBody")!.Transform;
        // Taken before anything opens the overview, as the resting height that a closed one must
        // return to.
        float hidden = body.LocalPosition.Y;
        // Gives the slide a second to finish, then reports whether the body is at its open height
        // of -270. If not, it must be back at its hidden height, so a body stuck halfway fails the
        // test instead of passing as closed.
        bool Up()
        {
            host.StepSeconds(1f);
            if (MathF.Abs(body.LocalPosition.Y + 270f) < 1f) return true;
            Assert.Equal(hidden, body.LocalPosition.Y, 1f);
            return false;
        }

        host.QuickClick(host.Find("Goals")!.Transform.Position);
        Assert.True(Up());
        host.QuickClick(new Vector3(400, 100, 0));
        Assert.False(Up());
        MenuFlow.Act(host, InputState.GoalsAction);
        Assert.True(Up());
        MenuFlow.Act(host, InputState.GoalsAction);
        Assert.False(Up());
        MenuFlow.Act(host, InputState.GoalsAction);
        Assert.True(Up());
        MenuFlow.Act(host, InputState.BackAction);
        Assert.False(Up());
        Assert.True(MenuFlow.Shown(host, "PanelCard"));
    }

    // A score panel with five star images and its two texts.
    static LevelCompleted ScorePanel(GameHost host)
    {
        var go = host.Engine.CreateObject("ScorePanel");
        var panel = go.AddComponent<LevelCompleted>();
        // The best score is kept under this key, and the star flags under the same name followed
        // by 1, 2 or 3.
        panel.PPbest = "Panel";
        (panel.ch1, panel.ch2, panel.ch3) = (100, 200, 300);
        panel.stars = [.. Enumerable.Range(0, 5).Select(i => host.Engine.CreateObject("Star" + i, go.Transform).AddComponent<UiImage>())];
        panel.scoreText = host.Engine.CreateObject("Score", go.Transform).AddComponent<UiText>();
        panel.bestText = host.Engine.CreateObject("Best", go.Transform).AddComponent<UiText>();
        host.Step();
        return panel;
    }

    static bool Lit(UiImage star) => star.Color == new Color(1f, 0.9f, 0f);

    [Fact]
    public void The_score_panel_lights_stars_by_threshold_and_keeps_them()
    {
        var host = GameHost.Start(1, 2);
        var panel = ScorePanel(host);

        // A score of 0 must not create the best score key.
        Score.finalScore = 0;
        panel.SetScore();
        Assert.False(Prefs.HasKey("Panel"));
        Assert.DoesNotContain(panel.stars, Lit);

        // 250 passes the thresholds of 100 and 200 but not 300, so two stars light up and flags 1
        // and 2 are stored.
        Score.finalScore = 250;
        panel.SetScore();
        Assert.Equal([true, true, false, false, false], panel.stars.Select(Lit));
        Assert.Equal((250, 1, 1, 0), (Prefs.GetInt("Panel"), Prefs.GetInt("Panel1"), Prefs.GetInt("Panel2"), Prefs.GetInt("Panel3")));

        // A worse score changes only the score text; the best of 250 and the stars already earned
        // remain.
        Score.finalScore = 50;
        panel.SetScore();
        Assert.Equal([true, true, false, false, false], panel.stars.Select(Lit));
        Assert.Equal(("50", "250"), (panel.scoreText.Text, panel.bestText.Text));
    }

    // A star row: five stars (each with its image as first child) and their small and large places.
    static Stars StarRow(GameHost host)
    {
        var engine = host.Engine;
        var go = engine.CreateObject("Entry");
        var row = go.AddComponent<Stars>();
        row.PPBest = "Entry";
        row.scoreText = engine.CreateObject("Best", go.Transform).AddComponent<UiText>();
        Transform Point(string name, float x, float y) { var t = engine.CreateObject(name, go.Transform).Transform; t.LocalPosition = new Vector3(x, y, 0); return t; }
        row.stars = [.. Enumerable.Range(0, 5).Select(i => Point("Star" + i, 0, 0))];
        foreach (var star in row.stars) engine.CreateObject("Image", star).AddComponent<UiImage>();
        // Small places are 10 apart at height 0 and large ones 50 apart at height 100, so a
        // position tells which place a star has reached: star 3 goes from (30, 0) to (150, 100).
        row.startPoints = [.. Enumerable.Range(0, 5).Select(i => Point("Small" + i, i * 10, 0))];
        row.targetPoints = [.. Enumerable.Range(0, 5).Select(i => Point("Large" + i, i * 50, 100))];
        row.challenges = Point("Challenges", 0, -50);
        row.chTarget = Point("ChallengesChosen", 0, -200);
        return row;
    }

    static bool[] LitStars(Stars row) => [.. row.stars.Select(s => Lit(s.GetChild(0).GameObject.GetComponent<UiImage>()!))];

    [Fact]
    public void The_star_row_lights_the_first_stars_by_count_and_the_earned_ones_when_chosen()
    {
        var host = GameHost.Start(1, 2);
        // The keys count stars from 1, so Entry2 and Entry4 are the stars at index 1 and 3.
        // Unchosen, the row shows only how many are earned and lights the first two; chosen, it
        // lights those two themselves.
        Prefs.SetInt("Entry", 812);
        Prefs.SetInt("Entry2", 1);
        Prefs.SetInt("Entry4", 1);
        var row = StarRow(host);
        host.Step();

        Assert.Equal("812", row.scoreText.Text);
        Assert.Equal([true, true, false, false, false], LitStars(row));

        row.isActive = true;
        row.LevelChosen();
        // The stars and the challenges slide to their places, so the positions are read after 2 s
        // and with a tolerance of 1.
        host.StepSeconds(2f);
        Assert.Equal([false, true, false, true, false], LitStars(row));
        Assert.Equal(row.targetPoints[3].Position.X, row.stars[3].Position.X, 1f);
        Assert.Equal(-200f, row.challenges.Position.Y, 1f);

        row.isActive = false;
        row.Unchosen();
        // One step is enough on the way back: the star is compared with its small place exactly,
        // with no time given for a slide.
        host.Step();
        Assert.Equal([true, true, false, false, false], LitStars(row));
        Assert.Equal(row.startPoints[3].Position, row.stars[3].Position);
    }
}

/*
 * Plays the guided tutorial frame by frame and checks what the student sees, hears and can do at
 * each point. A test boots a TutorialFixture, sits through the demonstration, then acts at the
 * cues: a press to squat, a release to jump, a press to tuck and a release to open. Time stands
 * still at the last three until the right action comes, so waits are limited by frames and not by
 * seconds. Tutorial1.trying and PlayerBF.fallen are static, so they belong to no single character
 * or scene.
 */
using Ragflip.Game.Tests.Session;
using System.Numerics;
using Ragflip.Platform.Core;
using Ragflip.Platform.Input;
using Ragflip.Platform.Logging;
using Ragflip.Platform.Rendering;

namespace Ragflip.Game.Tests.Tutorials;

public class GuidedTutorialTests
{
    /// <summary>
    /// The angle in degrees between straight up and the line from the midpoint of the feet to the
    /// head: 0 is upright, 90 is lying flat, 180 is upside down.
    /// </summary>
    static float Tilt(PlayerBF p) =>
        MathUtil.Angle(Vector3.UnitY, MathUtil.NormalizeSafe(p.head.Position - (p.foot_rb_L.Transform.Position + p.foot_rb_R.Transform.Position) / 2f));

    [Fact]
    public void The_demonstration_shows_the_game_on_the_teachers_screen_flips_by_itself_lands_upright_and_hands_over_to_the_student()
    {
        var t = TutorialFixture.Boot();
        var guide = t.Guide;
        var shown = t.Host.Player!;
        Assert.True(shown.tutorial);
        Assert.False(t.Guide.jumpButton!.ActiveSelf);
        // The flag is already set when the demonstration has barely begun, so it tells that the
        // tutorial was opened, not that it was finished.
        Assert.True(GameState.Instance.HasCompletedTutorial());

        t.Host.StepSeconds(1.5f);
        Assert.Equal(Tutorial1.ScreenTexture, guide.gameCam!.TargetTexture);
        Assert.Equal((1334, 750), (guide.gameCam.TargetWidth, guide.gameCam.TargetHeight));
        Assert.Equal(Tutorial1.ScreenTexture, guide.camMat!.MainTexture);
        // The game camera draws into the texture on the teacher's screen, so the main camera has
        // to be the one that looks at that screen.
        Assert.Same(guide.teacherCam, Camera.Main(t.Host.Engine));

        // The flip the hand shows lands on its feet, and upright well inside even a stage's 40 degrees.
        t.StepUntil(() => shown.nailedIt || PlayerBF.fallen, frames: 300);
        // The wait ends on a crash as well as on a landing, so a bad flip fails here at once and
        // not by running out of frames.
        Assert.True(shown.nailedIt);
        Assert.InRange(Tilt(shown), 0f, 40f);
        Assert.Equal(1, shown.flips);

        t.WatchDemonstration();
        Assert.Same(guide.gameCam, Camera.Main(t.Host.Engine));
        Assert.False(guide.teacherCam!.Enabled);
        Assert.True(Tutorial1.trying);
        Assert.True(guide.jumpButton!.ActiveSelf);
        // The student gets a character of their own; a reference taken during the demonstration no
        // longer names the current player.
        Assert.NotSame(shown, t.Host.Player);
        Assert.False(t.Host.Player!.squatting);
    }

    [Fact]
    public void Each_cue_freezes_time_until_its_action_and_the_students_flip_lands_and_completes_the_tutorial()
    {
        var t = TutorialFixture.Boot();
        t.WatchDemonstration();
        var student = t.Host.Player!;
        // The recorder goes on after the demonstration, so the counts below cover the student's
        // part.
        var audio = RecordingAudio.On(t.Host);

        t.Press();
        Assert.True(student.squatting);
        Assert.Equal("", t.Cue);
        // The first press only squats. From then on the actions alternate, and each one answers
        // the cue it is paired with.
        foreach (var (cue, act) in new (string, Action)[] { (Tutorial1.CueJump, t.Release), (Tutorial1.CueTuck, t.Press), (Tutorial1.CueOpen, t.Release) })
        {
            t.AwaitCue(cue);
            var frozenAt = (t.Host.Time, student.hips_rb.Transform.Position);
            // These 150 frames pass at time scale 0, so neither the game's clock nor the hips may
            // move, however long the student waits.
            t.Host.Step(150);
            Assert.Equal(0f, t.TimeScale);
            Assert.Equal(frozenAt, (t.Host.Time, student.hips_rb.Transform.Position));
            Assert.Equal(cue, t.Cue);
            act();
            Assert.Equal(1f, t.TimeScale);
            Assert.Equal("", t.Cue);
        }
        // The try ends with the last action, while the character is still in the air; completion
        // comes only after the landing.
        Assert.False(Tutorial1.trying);
        Assert.False(t.Guide.jumpButton!.ActiveSelf);
        // Each cue chimed as it froze time, and the tuck on its cue was heard.
        Assert.Equal((3, 1), (audio.Played.Count(c => c == Sounds.Cue), audio.Played.Count(c => c == Sounds.Tuck)));

        t.StepUntil(() => student.nailedIt || PlayerBF.fallen);
        Assert.True(student.nailedIt);
        t.Host.StepSeconds(2.5f);
        Assert.True(t.Guide.Completed);
        Assert.True(t.Host.Find("StartGame")!.ActiveSelf);
        Assert.True(t.Host.Find("Praise")!.ActiveSelf);
        Assert.Equal(["Tutorial", "completed"], new[] { t.Guide.texts[0].Text, t.Guide.texts[7].Text });
        Assert.Equal(1, t.Host.Store.GetInt(Tutorial1.KeyTracked));
        Assert.Equal(1, t.Host.Count("TUTORIAL COMPLETED"));
        Assert.DoesNotContain(t.Host.Log.Lines, l => l.Level == LogLevel.Error);

        // Space presses the start button as a click does.
        t.Press();
        t.Release();
        t.Host.Step();
        Assert.Equal(SceneCatalogue.NewLvlSelect, t.Host.Engine.Scenes.ActiveSceneName);
    }

    public enum Early { ReleaseWhileSquatting, PressBeforeTheTuckCue, ReleaseWhileTucked }

    /// <summary>
    /// The counter holds how many cues have been answered, and an early action adds 100 until it is
    /// undone. In the second case the release at the jump cue makes it 1, the early press makes it
    /// 101, and letting go brings back 1.
    /// </summary>
    [Theory]
    [InlineData(Early.ReleaseWhileSquatting, 100, Tutorial1.HintHold, 0)]
    [InlineData(Early.PressBeforeTheTuckCue, 101, Tutorial1.HintWait, 1)]
    [InlineData(Early.ReleaseWhileTucked, 102, Tutorial1.HintHold, 2)]
    public void An_early_action_freezes_with_its_hint_until_it_is_undone_and_the_cue_still_comes(Early early, int frozenCounter, string hint, int counter)
    {
        var t = TutorialFixture.Boot();
        t.WatchDemonstration();
        t.Press();
        if (early != Early.ReleaseWhileSquatting)
        {
            t.AwaitCue(Tutorial1.CueJump);
            t.Release();
        }
        if (early == Early.ReleaseWhileTucked)
        {
            t.AwaitCue(Tutorial1.CueTuck);
            t.Press();
        }
        // A few running frames put the next action between two cues, where it counts as early.
        t.Host.Step(5);

        // While the tuck is awaited the control is up, so the mistake is a press; in the other two
        // cases it is held, so the mistake is a release. The undo is the opposite action.
        Action wrong = early == Early.PressBeforeTheTuckCue ? t.Press : t.Release;
        Action undo = early == Early.PressBeforeTheTuckCue ? t.Release : t.Press;
        wrong();
        Assert.Equal((frozenCounter, hint, 0f), (t.Guide.jumpCounter, t.Hint, t.TimeScale));
        Assert.Equal(0.4f, t.Guide.back!.Alpha);
        float frozenAt = t.Host.Time;
        t.Host.Step(100);
        Assert.Equal(frozenAt, t.Host.Time);

        undo();
        Assert.Equal((counter, "", 1f), (t.Guide.jumpCounter, t.Hint, t.TimeScale));
        Assert.Equal(0f, t.Guide.back.Alpha);
        var player = t.Host.Player!;
        // Undoing an early release brings back the held pose, squat or tuck. Undoing an early
        // press must leave the player untucked, so that case expects false.
        Assert.Equal(early != Early.PressBeforeTheTuckCue, early == Early.ReleaseWhileSquatting ? player.squatting : player.tucked);
        t.AwaitCue(early switch { Early.ReleaseWhileSquatting => Tutorial1.CueJump, Early.PressBeforeTheTuckCue => Tutorial1.CueTuck, _ => Tutorial1.CueOpen });
    }

    [Fact]
    public void Pressing_at_a_release_cue_or_releasing_at_a_press_cue_does_nothing()
    {
        var t = TutorialFixture.Boot();
        t.HoldToTheJumpCue();
        // The control is already held, so this calls the button's handler directly. Only a release
        // answers the jump cue: the cue, the counter of 0 and the frozen time all stay.
        t.Guide.JumpButtonDown();
        t.Host.Step(20);
        Assert.Equal((Tutorial1.CueJump, 0, 0f), (t.Cue, t.Guide.jumpCounter, t.TimeScale));

        t.Release();
        t.AwaitCue(Tutorial1.CueTuck);
        t.Guide.JumpButtonUp();
        t.Host.Step(20);
        Assert.Equal((Tutorial1.CueTuck, 1, 0f), (t.Cue, t.Guide.jumpCounter, t.TimeScale));
        Assert.False(t.Host.Player!.tucked);
    }

    [Fact]
    public void A_crash_while_trying_says_try_again_its_retry_keeps_the_character_and_the_tutorial_still_completes()
    {
        var t = TutorialFixture.Boot();
        t.HoldToTheJumpCue();
        t.Release();
        var student = t.Host.Player!;
        // The crash is forced in mid-air, before the tuck cue, and the cues must keep coming all
        // the same.
        student.CrashLanded();
        t.AwaitCue(Tutorial1.CueTuck);
        Assert.Equal(["Almost!", "Try", "again"], new[] { 2, 5, 6 }.Select(i => t.Guide.texts[i].Text));

        // The retry the crash schedules, while the student is still trying.
        student.RetryStage();
        t.Host.Step();
        Assert.True(Tutorial1.trying);
        // During a try the retry keeps the same character, so the tuck and open cues that follow
        // still act on it.
        Assert.Same(student, t.Host.Player);
        Assert.False(student.IsDestroyed);

        t.Press();
        t.AwaitCue(Tutorial1.CueOpen);
        t.Release();
        t.Host.StepSeconds(4f);
        Assert.True(t.Guide.Completed);
        // By now the three crash words have moved to within one unit of X = 600.
        Assert.All(new[] { 2, 5, 6 }, i => Assert.InRange(t.Guide.textTrans[i].LocalPosition.X, 599f, 601f));
    }

    [Fact]
    public void Leaving_through_the_menu_while_frozen_restores_time_ends_the_students_try_and_opens_level_select()
    {
        var t = TutorialFixture.Boot();
        t.HoldToTheJumpCue();
        t.Host.Engine.Input.QueueActionDown(InputState.BackAction);
        t.Host.Engine.Input.QueueActionUp(InputState.BackAction);
        t.Host.Step(3);
        Assert.Equal(SceneCatalogue.NewLvlSelect, t.Host.Engine.Scenes.ActiveSceneName);
        // The time scale belongs to the engine and not to the scene, so a leftover 0 would freeze
        // level select.
        Assert.Equal(1f, t.TimeScale);
        Assert.False(Tutorial1.trying);
    }
}

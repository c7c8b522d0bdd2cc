/*
 * Plays attempts in the gym scene, picks up the recording each leaves in the static
 * InstantReplay.Last, and runs it through a ReplaySession to compare the two endings. Attempts run
 * either through AttemptSetup.Play or, with frames of uneven length, through PlayAtAnUnevenPace;
 * PlayToTheEnd runs the replay and captures its log. Other tests cover what a recording holds, the
 * running game's statics around a replay, and the replay button's request. Last is shared, so a
 * test must take its recording before another attempt is played.
 */
using Ragflip.Game.Tests.Autoplay;
using Ragflip.Game.Tests.Menus;
using Ragflip.Platform.Logging;
using Ragflip.Platform.UI;

namespace Ragflip.Game.Tests.Replay;

// A recorded attempt played again from its recording reaches the same end as the attempt itself.
public class InstantReplayTests
{
    [Theory]
    [MemberData(nameof(GymLandings.EverySpawnAndStance), MemberType = typeof(GymLandings))]
    // Tucked and never opened: a crash.
    [InlineData(1, 0, 1.10f, 1.70f, 1.90f, 9.00f)]
    [InlineData(4, 1, 1.10f, 1.70f, 1.90f, 9.00f)]
    public void A_replay_ends_exactly_as_the_attempt_did(int spawn, int stance, float press, float release, float tuck, float open)
    {
        var setup = AttemptSetup.Gym(spawn, stance, spawn + 1);
        var timeline = JumpTimeline.Of(press, release, tuck, open);
        // The timeline is played twice: the first run gives the report, the second, with quick
        // off, leaves the recording. Comparing the two also ties both ways of playing to the same
        // result.
        var report = setup.Play(timeline);
        setup.Play(timeline, quick: false);
        var recording = InstantReplay.Last;
        Assert.NotNull(recording);
        Assert.Equal(new ReplayOutcome(report.Outcome, report.Zone, report.Flips, report.Score), recording.Outcome);
        Assert.Equal((1, spawn + 1, spawn, stance), (recording.Stage, recording.Level, recording.Spawn, recording.Stance));

        var (replay, errors) = PlayToTheEnd(recording);
        Assert.Equal(recording.Outcome, replay.Outcome);
        // A replay whose ending differs from the recorded one logs an error, so an empty log is a
        // second proof of the match.
        Assert.Empty(errors.Lines);
    }

    [Theory]
    [MemberData(nameof(GymLandings.EverySpawnAndStance), MemberType = typeof(GymLandings))]
    [InlineData(1, 0, 1.10f, 1.70f, 1.90f, 9.00f)]
    [InlineData(4, 1, 1.10f, 1.70f, 1.90f, 9.00f)]
    public void A_replay_of_an_attempt_at_a_windows_uneven_frame_pace_ends_exactly_as_the_attempt_did(int spawn, int stance, float press,
        float release, float tuck, float open)
    {
        // With stance 0 or 1 this gives each pair of spawn and stance its own seed: spawn 4,
        // stance 1 runs on seed 9.
        var recording = PlayAtAnUnevenPace(AttemptSetup.Gym(spawn, stance, spawn + 1), JumpTimeline.Of(press, release, tuck, open), seed: spawn * 2 + stance);
        // Frames without a physics step and frames with two both happened, with delayed calls and routines between.
        Assert.Contains((byte)0, recording.FrameSteps);
        Assert.Contains((byte)2, recording.FrameSteps);

        var (replay, errors) = PlayToTheEnd(recording);
        Assert.Equal(recording.Outcome, replay.Outcome);
        Assert.Empty(errors.Lines);
    }

    [Fact]
    public void Without_its_frames_a_replay_of_an_uneven_attempt_lands_elsewhere()
    {
        var recording = PlayAtAnUnevenPace(AttemptSetup.Gym(0, 0, 1), JumpTimeline.Of(1.10f, 1.70f, 2.09f, 2.30f), seed: 0);
        // Presses and releases stay as recorded and only the frames are emptied, so the different
        // ending shows that the input steps alone are not enough to repeat an uneven attempt.
        var (replay, _) = PlayToTheEnd(recording with { FrameSeconds = [], FrameSteps = [] });
        Assert.NotEqual(recording.Outcome, replay.Outcome);
    }

    // The attempt's recording, played in frames of a seeded mix of 8 to 40 ms, as a window's come.
    static ReplayRecording PlayAtAnUnevenPace(AttemptSetup setup, JumpTimeline timeline, int seed)
    {
        var host = GameHost.Boot(setup.Scene, setup.Stage, setup.Level, setup.Stance, setup.Spawn);
        // A seeded generator gives the same frame lengths on each run, so a failing case can be
        // repeated.
        var pace = new Random(seed);
        // At 50 physics steps a second a step takes 20 ms, so an 8 ms frame may pass without one
        // and a frame near 40 ms may hold two.
        float NextFrame() => 0.008f + 0.032f * pace.NextSingle();
        host.StepFrame(NextFrame());
        var playback = new TimelinePlayback(timeline);
        // The timeline's times count from here, after the first frame, and not from the start of
        // the host's clock.
        float born = host.Time;
        // The wait ends as soon as a recording appears, so Last has to be null when the loop
        // begins; a leftover would be returned as this attempt's. The 15 s limit keeps an attempt
        // that is never judged from looping forever.
        while (InstantReplay.Last == null && host.Time - born < 15f)
        {
            // Inputs that are due go in before the frame is stepped, so that this frame can
            // already act on them.
            playback.Advance(host, host.Time - born);
            host.StepFrame(NextFrame());
        }
        return InstantReplay.Last ?? throw new InvalidOperationException("the attempt was never judged");
    }

    // The replay played until it has shown its landing, and what it told its log.
    static (ReplaySession Replay, LogCapture Lines) PlayToTheEnd(ReplayRecording recording)
    {
        var log = new Log();
        var lines = new LogCapture();
        // The capture is attached before the session is created, so lines logged during its
        // construction are caught too.
        lines.Attach(log);
        var replay = new ReplaySession(recording, log);
        while (!replay.Finished) replay.Step();
        replay.Dispose();
        return (replay, lines);
    }

    [Fact]
    public void A_recording_is_the_steps_at_which_the_control_went_down_and_up()
    {
        AttemptSetup.Gym(0, 0, 1).Play(JumpTimeline.Of(1.10f, 1.70f, 2.09f, 2.30f), quick: false);
        var recording = InstantReplay.Last!;
        // Inputs queued at 1.1, 1.7, 2.09 and 2.3 s of its age reach the character at 50 steps a second, from its 58th step.
        Assert.Equal([58, 108], recording.Presses);
        Assert.Equal([88, 118], recording.Releases);
        Assert.Equal(GameVersion.Number, recording.Version);
        // The build's own number, without the commit the build tools may append.
        Assert.Matches(@"^\d+\.\d+\.\d+$", recording.Version);
    }

    [Fact]
    public void A_replay_that_ends_differently_is_logged_and_keeps_the_recorded_result()
    {
        AttemptSetup.Gym(0, 0, 1).Play(JumpTimeline.Of(1.10f, 1.70f, 2.09f, 2.30f), quick: false);
        // The recorded releases were 88 and 118. The first now comes two steps early and the
        // second 82 steps late, which changes the flight while the recorded outcome stays as it
        // was.
        var recording = InstantReplay.Last! with { Releases = [86, 200] };
        var (replay, lines) = PlayToTheEnd(recording);

        Assert.NotEqual(recording.Outcome, replay.Outcome);
        var error = Assert.Single(lines.Lines);
        Assert.Equal(LogLevel.Error, error.Level);
        Assert.Equal($"Replay: the replay ended {replay.Outcome}, but the attempt ended {recording.Outcome}", error.Text);
    }

    [Fact]
    public void The_running_game_keeps_its_session_through_a_replay()
    {
        // The running game sits on level 3, spawn 2, stance 1, and the recording below uses level
        // 1, spawn 0, stance 0, so a static left over from the replay would show in the asserts.
        var host = GameHost.Boot(AttemptSetup.Gym(2, 1, 3).Scene, 1, 3, stance: 1, spawn: 2);
        host.Step();
        var recording = new ReplayRecording(GameVersion.Number, 1, 1, 0, 0, -1, [56], [86], [], [],
            new ReplayOutcome(AttemptOutcome.Crash, -1, 0, 0));
        // The using block disposes the replay before the asserts run. Its 100 steps go past both
        // the press at 56 and the release at 86.
        using (var replay = new ReplaySession(recording, null))
            for (int i = 0; i < 100; i++) replay.Step();

        Assert.Equal((1, 3, 2, 1), (LvlBtnHandler.activeStage, LvlBtnHandler.activeLevel, Stages.activeSpawn, Stages.stance));
        Assert.Same(host.Player, Stages.Singleton!.Engine.Find("Player")!.GetComponent<PlayerBF>());
        Assert.Null(InstantReplay.Playing);
    }

    [Fact]
    public void The_result_screens_replay_button_asks_for_a_replay_of_the_attempt_just_judged()
    {
        var host = GameHost.Boot(AttemptSetup.Gym(0, 0, 1).Scene, 1, 1);
        host.Step();
        var playback = new TimelinePlayback(JumpTimeline.Of(1.10f, 1.70f, 2.09f, 2.30f));
        float born = host.Time;
        // The last input falls at 2.30 s; the rest of the 7 s leaves time for the landing and for
        // the result screen with its button.
        while (host.Time - born < 7f)
        {
            playback.Advance(host, host.Time - born);
            host.Step();
        }
        Assert.False(InstantReplay.TakeRequest());
        MenuFlow.Press(host, "Replay");
        Assert.True(InstantReplay.TakeRequest());
        // Taking the request also clears it, so one press of the button gives one replay.
        Assert.False(InstantReplay.TakeRequest());
        Assert.Equal(AttemptOutcome.ZoneLanding, InstantReplay.Last!.Outcome.Outcome);
    }

    [Fact]
    public void The_full_stage_result_shows_the_replay_button_among_its_own()
    {
        var host = GameHost.Start(1, FullStage.Level);
        GameBoot.Register(host.Engine);
        host.Engine.Scenes.LoadNow(AttemptSetup.Gym(0, 0, 1).Scene);
        host.Step();
        host.Find("GotIt")!.GetComponent<UiButton>()!.OnPointerClick();
        // No attempt is flown in this test, so a recording is planted by hand before the stage is
        // completed.
        InstantReplay.Last = new ReplayRecording(GameVersion.Number, 1, FullStage.Level, 5, 0, -1, [56], [86], [], [],
            new ReplayOutcome(AttemptOutcome.Crash, -1, 0, 0));
        Score.finalScore = 2500;
        LevelUIManager.fullStage!.CompletedStage();
        host.StepSeconds(6f);

        var replay = host.Find("Replay")!;
        // Slid up with the stage's buttons into the canvas, 750 units high.
        Assert.InRange(replay.Transform.Position.Y, -375f + 50f, 375f - 50f);
        replay.GetComponent<UiButton>()!.OnPointerClick();
        Assert.True(InstantReplay.TakeRequest());
    }
}

using Ragflip.Platform.Core;
using Ragflip.Platform.UI;

namespace Ragflip.Game.Tests.Session;

// How an attempt is shown and heard, played for real in the gym from jump timelines.
public class AttemptFeedbackTests
{
    // A tuck pressed right after the take-off: the character lands on its back.
    static readonly JumpTimeline Crash = JumpTimeline.Of(1.1f, 1.5f, 1.6f);
    // A backflip landed in a zone from the first spawn point.
    static readonly JumpTimeline ZoneFlip = JumpTimeline.Of(1.10f, 1.70f, 2.09f, 2.30f);

    sealed record Attempt(GameHost Host, PlayerBF Player, RecordingAudio Audio, Score Score)
    {
        public UiText Stamp => Host.Find("Stamp")!.GetComponent<UiText>()!;
        public GameObject Strike => Score.GetComponent<AttemptFeedback>()!.strike.bar.GameObject;
        public UiText PendingScore => PlayerBF.subLevel ? Score.totalText : Score.scoreText;
    }

    static Attempt Boot(int level = 1)
    {
        var host = GameHost.Boot("GymNew", stage: 1, level: level);
        var audio = new RecordingAudio();
        host.Engine.Audio = audio;
        host.Step();
        return new Attempt(host, host.Player!, audio, host.Find("Score")!.GetComponent<Score>()!);
    }

    // Plays the timeline until the attempt is judged, then one more frame for the interface to see it.
    static void PlayUntilJudged(Attempt a, JumpTimeline timeline)
    {
        var playback = new TimelinePlayback(timeline);
        float born = a.Host.Time;
        while (!a.Player.nailedIt && !PlayerBF.fallen)
        {
            playback.Advance(a.Host, a.Host.Time - born);
            a.Host.Step();
            Assert.True(a.Host.Time - born < 8f, "the attempt was never judged");
        }
        a.Host.Step();
    }

    [Fact]
    public void A_crash_stamps_crash_sounds_it_and_strikes_out_the_pending_score_until_the_next_character()
    {
        var a = Boot(FullStage.Level);
        var colour = a.PendingScore.Color;
        PlayUntilJudged(a, Crash);

        Assert.True(PlayerBF.fallen);
        Assert.Equal("CRASH!", a.Stamp.Text);
        Assert.Equal(["crunch", "thud"], a.Audio.Played.Where(c => c is "crunch" or "thud").Take(2));
        string pending = a.PendingScore.Text;
        Assert.NotEqual("", pending);
        Assert.True(a.Strike.ActiveSelf);
        Assert.NotEqual(colour, a.PendingScore.Color);

        // The struck score stays struck while the body lies there.
        a.Host.StepSeconds(1f);
        Assert.Equal((pending, true), (a.PendingScore.Text, a.Strike.ActiveSelf));

        Player.CharacterFixture.StepUntil(a.Host, () => a.Player.GameObject.IsDestroyed);
        a.Host.Step();
        Assert.NotEqual(pending, a.PendingScore.Text);
        Assert.False(a.Strike.ActiveSelf);
        Assert.Equal(colour, a.PendingScore.Color);
        a.Host.StepSeconds(1f);
        Assert.Equal("", a.Stamp.Text);
        Assert.Equal(1, a.Audio.Played.Count(c => c == "crunch"));
    }

    [Theory]
    [InlineData(false, "")]
    [InlineData(true, "NO ZONE")]
    public void A_good_landing_says_so_only_when_it_found_no_zone(bool linesMovedAway, string stamp)
    {
        var a = Boot();
        // The landing lines moved far down the hall leave the same landing outside every zone.
        if (linesMovedAway)
            for (int i = 0; i < 6; i++) a.Host.Find("Line" + i)!.Transform.Position += new System.Numerics.Vector3(0, 0, 60f);

        PlayUntilJudged(a, ZoneFlip);

        Assert.True(a.Player.nailedIt);
        Assert.Equal(linesMovedAway, a.Player.landedZone < 0);
        Assert.Equal(stamp, a.Stamp.Text);
        Assert.False(a.Strike.ActiveSelf);
        Assert.DoesNotContain("crunch", a.Audio.Played);
        Assert.Equal((!linesMovedAway, linesMovedAway), (a.Audio.Played.Contains(Sounds.Zone), a.Audio.Played.Contains(Sounds.NoZone)));
    }

    [Fact]
    public void A_flight_is_heard_from_take_off_through_its_tuck_and_flip_to_the_landing_and_the_count_rising()
    {
        var a = Boot();
        PlayUntilJudged(a, ZoneFlip);
        a.Host.StepSeconds(2.5f);

        string[] flight = [Sounds.Whoosh, Sounds.Tuck, Sounds.Flip, Sounds.Thud, Sounds.Zone, Sounds.CountUp];
        Assert.Equal(flight, a.Audio.Played.Where(flight.Contains).Distinct());
        Assert.Equal(Sounds.Rising(0), a.Audio.Pitched.Single(p => p.Clip == Sounds.Flip).Pitch);
        var counting = a.Audio.Pitched.Where(p => p.Clip == Sounds.CountUp).Select(p => p.Pitch).ToArray();
        // The count of this landing's multiplier ticks a few times, each higher, toward an octave up.
        Assert.True(counting.Length >= 3);
        Assert.Equal(counting.Order(), counting);
        Assert.InRange(counting[^1], 1.5f, 2f);
    }

    // In level mode the running score is shown on the total; elsewhere on the attempt score under it.
    [Theory]
    [InlineData(1, true)]
    [InlineData(FullStage.Level, false)]
    public void A_crash_strikes_out_whichever_text_shows_the_running_score(int level, bool onTheTotal)
    {
        var a = Boot(level);
        PlayUntilJudged(a, Crash);

        var struck = onTheTotal ? a.Score.totalText : a.Score.scoreText;
        Assert.Equal(onTheTotal, PlayerBF.subLevel);
        Assert.Same(struck, a.Score.GetComponent<ScoreStrike>()!.Struck);
        Assert.Equal(struck.Transform.Position, a.Strike.Transform.Position);
        Assert.InRange(a.Strike.GetComponent<UiImage>()!.Size.X, struck.Text.Length * struck.FontSize * 0.5f, struck.Text.Length * struck.FontSize + 40f);
    }
}

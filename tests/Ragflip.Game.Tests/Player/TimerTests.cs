/*
 * Covers the countdown shown during a jump: its text, its colours and the waited and stoppedTuck
 * flags it leads to. JumpOn plays the opening of a jump on a chosen stage and level and hands back
 * the host, the character and the timer label. Each test then lets time pass or releases the tuck,
 * and reads the outcome.
 */
using Ragflip.Platform.UI;

namespace Ragflip.Game.Tests.Player;

public class TimerTests
{
    [Theory]
    [InlineData(25f, "2.5")]
    [InlineData(20f, "2.0")]
    [InlineData(19f, "1.9")]
    [InlineData(10f, "1.0")]
    [InlineData(1f, "0.1")]
    [InlineData(0f, "0.0")]
    public void Timer_labels_show_tenths_with_one_decimal(float tenths, string label) =>
        Assert.Equal(label, PlayerBF.TimerLabel(tenths));

    /// <summary>
    /// Squats for 0.2 seconds and jumps on the release. A negative tuckAfter means no tuck, while
    /// zero or more presses again after that many seconds and leaves the button held, so the caller
    /// decides when to open with a Release.
    /// </summary>
    static (GameHost, PlayerBF, UiText) JumpOn(int stage, int level, float tuckAfter = -1f)
    {
        var (host, p) = CharacterFixture.Boot(stage, level);
        var timer = host.Find("Timer")!.GetComponent<UiText>()!;
        host.StepSeconds(1.1f);
        CharacterFixture.Press(host);
        host.StepSeconds(0.2f);
        CharacterFixture.Release(host);
        if (tuckAfter >= 0f)
        {
            host.StepSeconds(tuckAfter);
            CharacterFixture.Press(host);
        }
        return (host, p, timer);
    }

    [Fact]
    public void Waiting_out_the_countdown_turns_it_green_and_counts_as_waited()
    {
        var (host, p, timer) = JumpOn(1, 4);
        Assert.Equal("1.0", timer.Text);
        var seen = new List<string> { timer.Text };
        for (int i = 0; i < 60; i++)
        {
            host.Step();
            // Only changes are recorded, so the exact list proves that each tenth appears once, in
            // falling order, with none skipped. The 60 steps must outlast the whole countdown.
            if (seen[^1] != timer.Text) seen.Add(timer.Text);
        }
        Assert.Equal(["1.0", "0.9", "0.8", "0.7", "0.6", "0.5", "0.4", "0.3", "0.2", "0.1", "0.0"], seen);
        Assert.True(p.waited);
        Assert.Equal(p.green, timer.Color);
    }

    // The wait before tucking on the gym's, the mountain's and the factory's fourth and fifth levels, the factory's
    // time to open up on its sixth; no countdown elsewhere, the full stages included.
    [Theory]
    [InlineData(1, 4, "1.0")]
    [InlineData(2, 5, "2.0")]
    [InlineData(5, 4, "2.0")]
    [InlineData(5, 6, "2.0")]
    [InlineData(1, 5, "")]
    [InlineData(2, 4, "")]
    [InlineData(5, 7, "")]
    public void The_countdown_levels_start_theirs_at_the_jump_from_its_own_length(int stage, int level, string first)
    {
        var (_, _, timer) = JumpOn(stage, level);
        Assert.Equal(first, timer.Text);
    }

    [Fact]
    public void A_tuck_before_the_first_tick_turns_the_countdown_red()
    {
        var (host, p, timer) = JumpOn(1, 4, tuckAfter: 0.16f);
        // The tuck is still held during this wait, and the red must show without any release.
        host.StepSeconds(0.2f);
        Assert.Equal(p.red, timer.Color);
        Assert.False(p.waited);
    }

    [Fact]
    public void Without_a_countdown_opening_from_a_tuck_marks_stopped_tuck_and_the_timer_stays_white()
    {
        var (host, p, timer) = JumpOn(1, 1, tuckAfter: 0.25f);
        Assert.True(p.spinning);
        CharacterFixture.Release(host);
        Assert.True(p.stoppedTuck);
        Assert.False(p.waited);
        Assert.Equal(Ragflip.Platform.Color.White, timer.Color);
        Assert.Equal("", timer.Text);
    }

    [Fact]
    public void Opening_while_the_timer_is_red_leaves_stopped_tuck_unchanged()
    {
        var (host, p, timer) = JumpOn(1, 1, tuckAfter: 0.25f);
        // This level has no countdown to turn the label red, so the colour is set by hand. The
        // setup otherwise matches the test above, which makes the colour alone the reason that
        // stoppedTuck stays false.
        timer.Color = p.red;
        CharacterFixture.Release(host);
        Assert.False(p.stoppedTuck);
    }
}

/*
 * Opens ordinary gym levels in level mode, hands their result screen a score and checks what it
 * awards, shows, plays and saves. LevelResultFixture does the driving: Open builds the scene,
 * Judge sets the score and lands the attempt, and Reload retries within the same host. The result
 * unfolds over several seconds, so how long a test steps after Judge decides whether it sees
 * separate labels, the summary label or the banked coins. One test instead plays a real crash
 * through the jump input, to cover the path from the character to the result.
 */
using Ragflip.Game.Tests.Session;
using Ragflip.Platform.UI;
using static Ragflip.Game.Tests.Results.LevelResultFixture;

namespace Ragflip.Game.Tests.Results;

/// <summary>
/// A level pays 5 coins for bronze, 10 for silver, 15 for gold and 10 for its special, each once;
/// the expected totals below are sums of these.
/// </summary>
public class SubLevelTests
{
    // Gym level 2: bronze 200, silver 290, gold 380; its special needs a tuck the judged attempts never make.
    [Theory]
    [InlineData(289.9f, true, false, false, 5)]
    [InlineData(290f, true, true, false, 15)]
    [InlineData(380f, true, true, true, 30)]
    public void A_score_earns_every_threshold_it_reaches_equal_counting_as_reached(float score, bool bronze, bool silver, bool gold, int coins)
    {
        // 289.9 must not round up to silver at 290. The coins add up as 5, then 5 + 10 = 15, then
        // 15 + 15 = 30.
        var host = Open(2);
        Judge(score);
        host.StepSeconds(5f);

        Assert.Equal((bronze, silver, gold), (State.HasBronze(1, 2), State.HasSilver(1, 2), State.HasGold(1, 2)));
        Assert.Equal(coins, State.GetCoins());
        // Silver alone decides whether the next level opens; bronze leaves it locked.
        Assert.Equal(silver, State.HasLevelAccess(1, 3));
        Assert.Equal(coins.ToString(), host.Find("Coins")!.GetComponent<UiText>()!.Text);
    }

    [Fact]
    public void A_first_gold_awards_all_three_with_their_labels_banks_thirty_coins_and_opens_the_next_level()
    {
        var host = Open(2);
        // Recording starts before the judgement so that the order of the sounds can be compared
        // from the first one on.
        var audio = RecordingAudio.On(host);
        Judge(560f);
        // The new best shows 0.7 s in, the dots every 0.4 s after it, the compliment 0.4 s after the last;
        // the labels gather about a second after the last dot.
        host.StepSeconds(2.4f);
        Assert.Equal(["+5", "+10", "+15", ""], CoinLabels());
        // The coins are already counted for the result but reach the game state only when the
        // labels gather, so the two totals differ at this moment.
        Assert.Equal(30, Currency.coinAmount);
        Assert.Equal(0, State.GetCoins());
        Assert.True(Shown(host, "Compliment"));

        host.StepSeconds(2f);
        // The four labels gave way to one summary label of the whole result.
        Assert.Equal(["+30", "", "", ""], CoinLabels());
        Assert.Equal(30, State.GetCoins());
        Assert.Equal(30, Currency.coinAmount);
        Assert.True(State.HasLevelAccess(1, 3));
        Assert.Equal(560, State.GetHighScore(1, 2));
        Assert.Equal(1, host.Count("Analytics: fb_mobile_level_achieved fb_level=2"));
        Assert.Equal(1, host.Count("GameStateAdded 30 coins..."));
        // The fourth dot belongs to the special, which this attempt did not meet.
        Assert.Equal([1, 1, 1, 0], Enumerable.Range(0, 4).Select(ChecksOn));
        Assert.True(RVModalUtils.RVModalRequested);

        // Heard: the new best, each award a note higher than the last, the fanfare with the new silver's
        // confetti, then the level it opened; the coins pour in once as they are banked.
        Assert.Equal([Sounds.Rising(0), Sounds.Rising(1), Sounds.Rising(2)], audio.Pitched.Where(p => p.Clip == Sounds.Award).Select(p => p.Pitch));
        Assert.True(audio.First(Sounds.Best) < audio.First(Sounds.Award));
        // The last award note is compared, so the fanfare has to wait for the whole row of dots.
        Assert.True(audio.Played.LastIndexOf(Sounds.Award) < audio.First(Sounds.Fanfare));
        Assert.True(audio.First(Sounds.Fanfare) < audio.First(Sounds.Unlock));
        Assert.Equal([1, 1, 1, 1], new[] { Sounds.Fanfare, Sounds.Confetti, Sounds.Unlock, Sounds.Coins }.Select(c => audio.Played.Count(p => p == c)));

        // The same result again earns nothing new, and is heard so: no award, fanfare or unlock.
        Reload(host);
        // Anything heard up to the reload is dropped, so the list below holds only the second
        // result.
        audio.Clear();
        Judge(560f);
        // As long as the two waits of the first result together, 2.4 + 2 seconds, so a late sound
        // would be caught too.
        host.StepSeconds(4.4f);
        Assert.Empty(audio.Played.Intersect([Sounds.Best, Sounds.Award, Sounds.Fanfare, Sounds.Unlock, Sounds.Coins]));

        // The saved progress is what a new process finds.
        host.Restart();
        Assert.True(GameState.Instance.HasGold(1, 2) && GameState.Instance.HasLevelAccess(1, 3));
        Assert.Equal(30, GameState.Instance.GetCoins());
    }

    [Fact]
    public void The_first_level_meets_its_special_on_any_clean_landing_and_pays_ten_more()
    {
        var host = Open(1);
        Judge(510f);
        host.StepSeconds(5f);
        Assert.True(State.HasSpecial(1, 1, 0));
        // 510 reaches all three thresholds for 30 coins, and the special adds 10.
        Assert.Equal(40, State.GetCoins());
        Assert.Equal([1, 1, 1, 1], Enumerable.Range(0, 4).Select(ChecksOn));
    }

    [Fact]
    public void A_replay_with_everything_held_awards_nothing_but_the_new_best()
    {
        // These awards are made before the first step, so the screen starts with its dots already
        // checked.
        var host = Open(2, () =>
        {
            State.AwardBronze(1, 2);
            State.AwardSilver(1, 2);
            State.AwardGold(1, 2);
            State.AwardSpecial(1, 2, 0);
            State.SetHighScore(1, 2, 600);
            State.SetLevelUnlocked(1, 3);
        });
        var screen = Screen;
        Assert.Equal([1, 1, 1, 1], Enumerable.Range(0, 4).Select(ChecksOn));
        Assert.Equal("Best: 600", screen.bestText.Text);
        Assert.False(Shown(host, "CompleteSilver"));

        // Index 1 is the special of level 2. It is met again here but already held, so it must not
        // pay.
        Challenges.gymSpecial[1] = true;
        // The set-up awards may have logged lines of their own; the check further down skips
        // everything up to here.
        int before = host.Lines.Count();
        Judge(731.6f);
        host.StepSeconds(0.72f);
        // The fraction is dropped, not rounded: 731.6 becomes 731, both on screen and in the saved
        // best.
        Assert.Equal("Best: 731", screen.bestText.Text);
        // The best appears 0.7 seconds in, so at 0.72 its text is still enlarged.
        Assert.True(screen.bestText.FontSize > 70f);

        host.StepSeconds(4f);
        Assert.Equal(731, State.GetHighScore(1, 2));
        Assert.Equal(0, State.GetCoins());
        Assert.Equal(0, Currency.coinAmount);
        Assert.Equal(["", "", "", ""], CoinLabels());
        Assert.False(Shown(host, "Compliment"));
        Assert.DoesNotContain(host.Lines.Skip(before), l => l.StartsWith("GameStateAwarded") || l.StartsWith("Analytics:"));
        Assert.False(Shown(host, "Skip"));
    }

    [Fact]
    public void Three_failures_in_a_row_open_the_skip_offer_once_and_start_the_count_over()
    {
        var host = Open(2);
        int[] counts = new int[4];
        for (int i = 0; i < 4; i++)
        {
            if (i > 0) Reload(host);
            Judge(10f);
            host.StepSeconds(1f);
            Assert.True(Shown(host, "Skip"));
            // Read after each judgement: the third failure opens the offer and sets the count to
            // 0, and the fourth starts again at 1.
            counts[i] = SubLevel.crashCount;
            if (i == 2) Assert.True(Skipper.prompting);
        }
        Assert.Equal([1, 2, 0, 1], counts);
        Assert.Equal(1, host.Count("Skipper: opening Prefabs/FreeSkipModal"));
        // The attempt count is not reset by the offer or by a reload.
        Assert.Equal(4, SubLevel.attempt);

        // A met challenge ends the run of failures; without silver the result itself still counts as the first of a new run.
        Reload(host);
        // 260 earns bronze at 200 but misses silver at 290. The count of 1 goes to 0 for the new
        // award and back to 1 for the missing silver; without the reset it would be 2.
        Judge(260f);
        host.StepSeconds(1f);
        Assert.Equal(1, SubLevel.crashCount);
        Assert.False(Skipper.prompting);
    }

    [Fact]
    public void A_crashed_attempt_is_judged_with_score_zero()
    {
        var host = Open(1);
        // Squat, jump, tuck and never open: the body comes down head first.
        var player = host.Player!;
        // Input times are measured from here, not from the start of the host.
        float born = host.Time;
        (float At, bool Press)[] inputs = [(1.1f, true), (1.7f, false), (1.8f, true)];
        int next = 0;
        // The backdrop marks the result screen's arrival; the 12 seconds keep the loop from
        // running forever if it never comes.
        while (!Shown(host, "Backdrop") && host.Time - born < 12f)
        {
            // At most one input is sent per step, in the order of the list.
            if (next < inputs.Length && host.Time - born >= inputs[next].At)
            {
                if (inputs[next].Press) host.PressJump(); else host.ReleaseJump();
                next++;
            }
            host.Step();
        }

        Assert.True(PlayerBF.freeplay && !player.nailedIt, "the attempt should have crashed");
        Assert.Equal(0f, Score.score);
        Assert.Equal(0, State.GetHighScore(1, 1));
        Assert.False(State.HasBronze(1, 1));
        host.StepSeconds(1f);
        Assert.True(Shown(host, "Skip"));
        Assert.Equal(1, SubLevel.crashCount);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void Level_six_shows_the_full_stage_button_until_a_failure_while_the_full_stage_is_locked(bool fullStageOpen, bool shownAfter)
    {
        // While the full stage is locked, a failure replaces its button with the skip button; once
        // it is open, the button stays and no skip is offered.
        var host = Open(6, () => { if (fullStageOpen) State.SetLevelUnlocked(1, 7); });
        Assert.True(Shown(host, "FullStage"));
        Assert.False(Shown(host, "Skip"));
        Judge(10f);
        host.StepSeconds(1f);
        Assert.Equal(shownAfter, Shown(host, "FullStage"));
        Assert.Equal(!fullStageOpen, Shown(host, "Skip"));
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    [InlineData(5, true)]
    public void Other_levels_hide_the_full_stage_button_and_the_first_level_the_previous_one(int level, bool previous)
    {
        var host = Open(level);
        Assert.False(Shown(host, "FullStage"));
        Assert.Equal(previous, Shown(host, "Previous"));
        Assert.Equal("", Screen.total!.Text);
    }

    [Fact]
    public void A_new_silver_throws_fifty_pieces_of_confetti_that_are_gone_two_seconds_later()
    {
        var host = Open(2);
        // 300 is above silver at 290 and below gold at 380.
        Judge(300f);
        host.StepSeconds(2f);
        var boom = host.Find("ConfettiBoom");
        Assert.NotNull(boom);
        Assert.Equal(ConBoom.Pieces, boom.Transform.ChildCount);
        host.StepSeconds(2.1f);
        // The reference taken earlier is used again, so the pieces can be checked even after they
        // are destroyed.
        Assert.DoesNotContain(boom.Transform.Children, c => !c.GameObject.IsDestroyed);
    }

    [Fact]
    public void The_double_coins_reward_pays_the_result_again()
    {
        var host = Open(2);
        Judge(300f);
        // The first 15 coins have to be banked before the reward doubles them to 30.
        host.StepSeconds(5f);
        Screen.CompletedDoubleCoinsVideo();
        Assert.Equal(30, State.GetCoins());
        Assert.Equal("30", host.Find("Coins")!.GetComponent<UiText>()!.Text);
    }
}

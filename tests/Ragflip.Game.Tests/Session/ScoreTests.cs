/*
 * Checks how an attempt earns points, shows them, multiplies them and banks them, using a Score
 * with four texts instead of a real scene. AddScore steps one frame so that the score has started;
 * tests then set static flags or call its methods and step 0.02 s frames. Score.score holds the
 * running attempt and Score.finalScore the banked total, which SetTotalScore updates while setting
 * the attempt back to zero.
 */
using System.Numerics;

namespace Ragflip.Game.Tests.Session;

public class ScoreTests
{
    /// <summary>
    /// Scoring is on for 1.5 s at 100 points a second, which gives 150, and the flips add 100 and
    /// 200. The last half second runs with scoring off and must add nothing.
    /// </summary>
    [Fact]
    public void Air_time_and_two_flips_make_450_before_the_multiplier()
    {
        var host = GameHost.Start(stage: 1, level: 1);
        var score = host.AddScore();

        Score.scoringPoints = true;
        host.StepSeconds(0.5f);
        score.Flipped(100);
        host.StepSeconds(0.5f);
        score.Flipped(200);
        host.StepSeconds(0.5f);
        Score.scoringPoints = false;
        host.StepSeconds(0.5f);

        Assert.Equal(450f, Score.score);
        Assert.Equal("+450", score.scoreText.Text);
        Assert.Equal("FLIP +200", score.flipEx.Text);
        Assert.True(Score.doubleF);
        Assert.False(Score.triple);
    }

    [Fact]
    public void The_flip_text_swings_in_upright_and_settles_tilted_by_ten_degrees()
    {
        var host = GameHost.Start(stage: 1, level: 1);
        var score = host.AddScore();
        score.Flipped(100);
        var angles = new List<float>();

        // Fifty frames make one second, by which time the swing must have ended.
        for (int i = 0; i < 50; i++)
        {
            host.Step();
            angles.Add(score.flipEx.CanvasAngle);
        }

        Assert.All(angles, a => Assert.InRange(a, 0f, 45f));
        // The text ends near 10 degrees, so the first frame must show it at roughly 25 or more.
        Assert.True(angles[0] > angles[^1] + 15f, "the text does not swing in");
        Assert.Equal(10f, angles[^1], 0.5f);
        Assert.Equal(1f, score.flipEx.Transform.LocalScale.X, 0.01f);
    }

    /// <summary>
    /// In level mode the running points go to the total text and the attempt text stays blank; one
    /// second of air time is worth 100.
    /// </summary>
    [Fact]
    public void Level_mode_shows_the_running_score_on_the_total()
    {
        var host = GameHost.Start(stage: 1, level: 1);
        var score = host.AddScore();
        PlayerBF.subLevel = true;

        Score.scoringPoints = true;
        host.StepSeconds(1f);

        Assert.Equal("100", score.totalText.Text);
        Assert.Equal("", score.scoreText.Text);
    }

    // The numbers the count-up shows on the total, one per 0.02 s frame, from the first addition on.
    static List<string> CountUp(GameHost host, Score score, float multiplier)
    {
        score.ShowMultiplier(multiplier);
        // The wait must end before the first addition, or the list would miss its first numbers.
        host.StepSeconds(1.1f);
        var shown = new List<string>();
        for (int frame = 0; frame < 60; frame++)
        {
            host.Step();
            // A number is noted only when it differs from the last one, so frames after the
            // count-up has ended add nothing. An initial "0" is skipped too.
            if (score.totalText.Text != shown.LastOrDefault("0")) shown.Add(score.totalText.Text);
        }
        return shown;
    }

    /// <summary>
    /// The target is 450 x 1.5 = 675, since the attempt loses its fraction before multiplying
    /// (450.9 would give 676.35), while the counting itself starts from 450.9. The nineteenth
    /// addition gives 659.9, still 15.1 short; the twentieth would give 670.9, within 12, so 675 is
    /// shown instead.
    /// </summary>
    [Fact]
    public void Multiplier_counts_up_by_11_until_within_12_then_lands_on_the_exact_product()
    {
        var host = GameHost.Start(stage: 1, level: 1);
        var score = host.AddScore();
        Score.score = 450.9f;

        var shown = CountUp(host, score, 1.5f);

        var expected = Enumerable.Range(1, 19).Select(k => ((int)(450.9f + 11 * k)).ToString()).Append("675");
        Assert.Equal(expected, shown);
        Assert.Equal(675f, Score.score);
        Assert.Equal("x1.5", score.mplierText.Text);
    }

    /// <summary>
    /// Both products lie 20 above the start. One addition of 11 leaves 9, which is within 12, so
    /// the product is the only number shown.
    /// </summary>
    [Theory]
    [InlineData(40f, 1.5f, "60")]
    [InlineData(20f, 2f, "40")]
    public void Multiplier_within_12_of_its_product_finishes_after_one_addition(float start, float multiplier, string final)
    {
        var host = GameHost.Start(stage: 1, level: 1);
        var score = host.AddScore();
        Score.score = start;

        Assert.Equal([final], CountUp(host, score, multiplier));
    }

    [Theory]
    [InlineData(1.2f, "x1.2")]
    [InlineData(1.5f, "x1.5")]
    [InlineData(2f, "x2")]
    public void Multiplier_text_uses_the_shortest_decimal_form(float multiplier, string text)
    {
        var host = GameHost.Start(stage: 1, level: 1);
        var score = host.AddScore();

        score.ShowMultiplier(multiplier);

        Assert.Equal(text, score.mplierText.Text);
    }

    [Fact]
    public void Count_up_hands_the_attempt_to_the_character_which_banks_it()
    {
        var host = GameHost.Start(stage: 1, level: 1);
        var score = host.AddScore();
        // The end of the count-up needs a character to hand the attempt to; without one the score
        // only logs that there is no Player.
        host.AddIdleCharacter();
        Score.score = 450.9f;

        CountUp(host, score, 1.5f);
        host.StepSeconds(0.5f);

        Assert.Equal(0f, Score.score);
        Assert.Equal(675, Score.finalScore);
        Assert.Equal("675", score.totalText.Text);
    }

    /// <summary>
    /// Each attempt loses its fraction before it is added: 120.9 and 80.9 bank 120 + 80 = 200, not
    /// 201, and 100 with -30.5 banks 100 - 30 = 70. A sum below zero, such as 30 - 50, is held at
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { -50f }, 0)]
    [InlineData(new[] { 30f, -50f }, 0)]
    [InlineData(new[] { 100f, -30.5f }, 70)]
    [InlineData(new[] { 120.9f, 80.9f }, 200)]
    public void Banked_total_is_never_negative(float[] attempts, int total)
    {
        var host = GameHost.Start(stage: 1, level: 1);
        var score = host.AddScore();

        foreach (var attempt in attempts)
        {
            Score.score = attempt;
            score.SetTotalScore();
        }

        Assert.Equal(total, Score.finalScore);
        Assert.Equal(total.ToString(), score.totalText.Text);
        Assert.Equal("", score.scoreText.Text);
    }

    [Fact]
    public void Crashed_attempt_is_not_banked()
    {
        var host = GameHost.Start(stage: 1, level: 1);
        var score = host.AddScore();
        Score.score = 100f;
        score.SetTotalScore();

        // This flag is what keeps the second attempt out of the total: its 80 points are dropped,
        // yet the running score still returns to zero.
        PlayerBF.freeplay = true;
        Score.score = 80f;
        score.SetTotalScore();

        Assert.Equal(100, Score.finalScore);
        Assert.Equal("100", score.totalText.Text);
        Assert.Equal(0f, Score.score);
    }

    [Fact]
    public void A_second_flip_within_two_seconds_replaces_the_first_and_restarts_the_two_seconds()
    {
        var host = GameHost.Start(stage: 1, level: 1);
        var score = host.AddScore();

        score.Flipped(100);
        host.StepSeconds(1.5f);
        score.Flipped(200);
        // Three seconds have now passed since the first flip, so its own timer would have cleared
        // the text at two. The text goes only 2.1 s after the second flip.
        host.StepSeconds(1.5f);
        Assert.Equal("FLIP +200", score.flipEx.Text);

        host.StepSeconds(0.6f);
        Assert.Equal("", score.flipEx.Text);
    }

    [Fact]
    public void Flip_text_spins_in_from_370_to_10_degrees_while_growing_to_full_size()
    {
        var host = GameHost.Start(stage: 1, level: 1);
        var score = host.AddScore();

        score.Flipped(100);
        host.Step();
        // This is the live transform and not a snapshot, so the later checks on it read the
        // settled values.
        var early = score.flipEx.Transform;
        Assert.InRange(early.LocalScale.X, 0.1f, 0.3f);
        host.StepSeconds(1.5f);

        Assert.Equal(Vector3.One, early.LocalScale, new Vector3Tolerance(1e-3f));
        Assert.Equal(10f, early.LocalEulerAngles.Z, 0.05f);
    }

    /// <summary>
    /// The tablet flag outranks the wide one: with both raised, x is the tablet's 350, not 600. The
    /// height also depends on whether the level is the full stage.
    /// </summary>
    [Theory]
    [InlineData(false, false, 1, 500f, 260f)]
    [InlineData(false, false, 7, 500f, 200f)]
    [InlineData(false, true, 1, 600f, 260f)]
    [InlineData(false, true, 7, 600f, 190f)]
    [InlineData(true, false, 1, 350f, 280f)]
    [InlineData(true, true, 7, 350f, 200f)]
    public void Multiplier_flies_to_the_total_for_the_screen_shape(bool tablet, bool wide, int level, float x, float y)
    {
        var host = GameHost.Start(stage: 2, level: level);
        var score = host.AddScore();
        LvlModels.onIpad = tablet;
        TitleMain.oniPhoneX = wide;

        score.ShowMultiplier(2f);
        host.StepSeconds(3f);

        var at = score.mplierText.Transform.LocalPosition;
        Assert.Equal(x, at.X, 0.5f);
        Assert.Equal(y, at.Y, 0.5f);
    }

    /// <summary>
    /// Stage 0 is the tutorial: starting the score wipes the old texts, and neither air time nor
    /// flips count. The multiplier text is still written but stays at scale zero, and the missing
    /// log line shows that no count-up tried to end the attempt.
    /// </summary>
    [Fact]
    public void Tutorial_score_stays_blank_and_inert()
    {
        var host = GameHost.Start(stage: 0, level: 0);
        var score = host.AddScore(shown: "old");
        Assert.Equal(["", "", ""], new[] { score.scoreText.Text, score.totalText.Text, score.flipEx.Text });

        Score.scoringPoints = true;
        score.Flipped(100);
        score.ShowMultiplier(2f);
        host.StepSeconds(5f);

        Assert.Equal(0f, Score.score);
        Assert.Equal("", score.flipEx.Text);
        Assert.Equal("x2", score.mplierText.Text);
        Assert.Equal(Vector3.Zero, score.mplierText.Transform.LocalScale);
        Assert.Equal(0, host.Count("Score: no Player to end the attempt"));
    }
}

sealed class Vector3Tolerance(float tolerance) : IEqualityComparer<Vector3>
{
    public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;
    /// <summary>
    /// Closeness within a tolerance is not transitive, so no finer hash could agree with Equals; a
    /// constant keeps equal vectors on equal hashes.
    /// </summary>
    public int GetHashCode(Vector3 v) => 0;
}

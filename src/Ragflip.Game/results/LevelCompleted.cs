/*
 * Greys the stars when enabled, then on SetScore shows the final score beside the stored best and
 * lights stars. OnEnable must run first, since it makes the colours SetScore paints with. PPbest
 * holds the best score, and PPbest plus 1, 2 or 3 marks each star as earned.
 */
using Ragflip.Game.Menus;
using Ragflip.Game.Session;
using Ragflip.Platform;
using Ragflip.Platform.Core;
using Ragflip.Platform.UI;

namespace Ragflip.Game.Results;

// A score panel with stars lit by score thresholds, keeping its best score and stars under keys of its own.
public class LevelCompleted : Component
{
    public UiImage[] stars = [];
    public UiText scoreText = null!;
    public UiText bestText = null!;
    public int score;
    public int best;
    public int ch1, ch2, ch3;
    public string PPbest = "";

    public Color yellow;
    public Color gray;

    protected override void OnEnable()
    {
        best = Prefs.GetInt(PPbest, 0);
        yellow = new Color(1f, 0.9f, 0f);
        gray = new Color(0.25f, 0.25f, 0.25f);
        for (int i = 0; i < 5 && i < stars.Length; i++) stars[i].Color = gray;
    }

    public void SetScore()
    {
        if (LvlBtnHandler.activeStage == 0) return;
        score = Score.finalScore;
        best = Prefs.GetInt(PPbest, 0);
        if (best < score)
        {
            best = score;
            Prefs.SetInt(PPbest, best);
        }
        scoreText.Text = score.ToString();
        bestText.Text = best.ToString();

        int[] needed = [ch1, ch2, ch3];
        for (int k = 1; k <= 3; k++)
        {
            // A star stays lit once stored as 1, even on a lower score. Each threshold is tested
            // alone, so a missed one doesn't stop the next.
            if (Prefs.GetInt(PPbest + k, 0) != 1 && score < needed[k - 1]) continue;
            if (k - 1 < stars.Length) stars[k - 1].Color = yellow;
            Prefs.SetInt(PPbest + k, 1);
        }
    }
}

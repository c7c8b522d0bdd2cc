using Ragflip.Game.Menus;
using Ragflip.Game.Players;
using Ragflip.Game.Sound;
using Ragflip.Game.UI;
using Ragflip.Platform.Core;

namespace Ragflip.Game.Session;

/// <summary>
/// Tells the player how an attempt ended when the game would otherwise only wait: a crash stamps "CRASH!",
/// sounds a crunch and a thud and strikes out the pending score, which the crash does not bank; a good landing
/// that found no zone stamps "NO ZONE" under a soft falling note. Watches the current character's outcome; silent in the tutorial.
/// </summary>
public class AttemptFeedback : Component
{
    internal const string CrashWords = "CRASH!";
    internal const string OutsideWords = "NO ZONE";
    internal static readonly string[] CrashClips = [Sounds.Crunch, Sounds.Thud];

    public Score score = null!;
    public StampText stamp = null!;
    public ScoreStrike strike = null!;

    PlayerBF? watched;
    bool wasFallen;
    bool landed;

    protected override void Update()
    {
        if (LvlBtnHandler.activeStage == 0 || !Watch()) return;
        bool fallen = PlayerBF.fallen;
        if (fallen && !wasFallen) Crashed();
        wasFallen = fallen;
        if (!landed && watched!.nailedIt)
        {
            landed = true;
            // The landing's zone is settled in the same step that judged it good.
            if (!PlayerBF.freeplay && watched.landedZone < 0)
            {
                stamp.Show(OutsideWords, KitColours.Primary);
                Engine.Audio.Play(Sounds.NoZone);
            }
        }
    }

    // Follows the current character; a new one starts with a clean outcome.
    bool Watch()
    {
        if (watched != null && !watched.GameObject.IsDestroyed) return true;
        watched = Find("Player")?.GetComponent<PlayerBF>();
        if (watched == null) return false;
        wasFallen = PlayerBF.fallen;
        landed = false;
        return true;
    }

    void Crashed()
    {
        stamp.Show(CrashWords, KitColours.CrashRed);
        foreach (var clip in CrashClips) Engine.Audio.Play(clip);
        strike.StrikeOut(PlayerBF.subLevel ? score.totalText : score.scoreText);
    }
}

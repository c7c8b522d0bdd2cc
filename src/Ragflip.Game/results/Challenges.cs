using Ragflip.Platform.Core;

namespace Ragflip.Game;

// The special-challenge state of the current play (the session's): run counters and one flag array per stage.
// Indices 0 to 5 are the specials of levels 1 to 6, indices 5 to 7 the full stage's three specials
// (index 5 is shared on purpose). Nothing here is saved; the result screens turn flags into awards.
public class Challenges : Component
{
    public const int FlagCount = 8;

    public static ref int redZoneCount => ref GameSession.Current.Challenges.redZoneCount;
    public static ref int yellowZoneCount => ref GameSession.Current.Challenges.yellowZoneCount;
    public static ref int flipCount => ref GameSession.Current.Challenges.flipCount;
    public static ref int targetCount => ref GameSession.Current.Challenges.targetCount;
    public static ref int noTuckCount => ref GameSession.Current.Challenges.noTuckCount;
    public static ref int crashCount => ref GameSession.Current.Challenges.crashCount;
    public static ref int doubleCount => ref GameSession.Current.Challenges.doubleCount;

    // The current level's challenge text is long, so the result screens print it smaller.
    public static ref bool bigtext => ref GameSession.Current.Challenges.bigtext;

    public static bool[] gymSpecial => GameSession.Current.Challenges.gymSpecial;
    public static bool[] mountSpecial => GameSession.Current.Challenges.mountSpecial;
    public static bool[] gallerySpecial => GameSession.Current.Challenges.gallerySpecial;
    public static bool[] citySpecial => GameSession.Current.Challenges.citySpecial;
    public static bool[] houseSpecial => GameSession.Current.Challenges.houseSpecial;
    public static bool[] shipSpecial => GameSession.Current.Challenges.shipSpecial;
    public static bool[] islandSpecial => GameSession.Current.Challenges.islandSpecial;
    public static bool[] hauntedSpecial => GameSession.Current.Challenges.hauntedSpecial;
    public static bool[] ufoSpecial => GameSession.Current.Challenges.ufoSpecial;
    public static bool[] farmSpecial => GameSession.Current.Challenges.farmSpecial;
    public static bool[] winterSpecial => GameSession.Current.Challenges.winterSpecial;
    public static bool[] kitchenSpecial => GameSession.Current.Challenges.kitchenSpecial;

    // The flag array of a stage id (1 to 12), or null for the tutorial and unknown ids.
    public static bool[]? SpecialsOf(int stage) => stage switch
    {
        1 => gymSpecial,
        2 => mountSpecial,
        3 => citySpecial,
        4 => houseSpecial,
        5 => gallerySpecial,
        6 => shipSpecial,
        7 => islandSpecial,
        8 => hauntedSpecial,
        9 => ufoSpecial,
        10 => farmSpecial,
        11 => winterSpecial,
        12 => kitchenSpecial,
        PlayerStage.Id => GameSession.Current.Challenges.playerStageSpecial,
        _ => null,
    };

    protected override void Start() => SetUpRules.Apply(new SetUp(StageLevel.Current, SetUpMoment.Scene));
}

using Ragflip.Platform.Core;

namespace Ragflip.Game;

// The special-challenge state of the current play: run counters and one flag array per stage.
// Indices 0 to 5 are the specials of levels 1 to 6, indices 5 to 7 the full stage's three specials
// (index 5 is shared on purpose). Nothing here is saved; the result screens turn flags into awards.
public class Challenges : Component
{
    public const int FlagCount = 8;

    public static int redZoneCount;
    public static int yellowZoneCount;
    public static int flipCount;
    public static int targetCount;
    public static int noTuckCount;
    public static int crashCount;
    public static int doubleCount;

    // The current level's challenge text is long, so the result screens print it smaller.
    public static bool bigtext;

    public static readonly bool[] gymSpecial = new bool[FlagCount];
    public static readonly bool[] mountSpecial = new bool[FlagCount];
    public static readonly bool[] gallerySpecial = new bool[FlagCount];
    public static readonly bool[] citySpecial = new bool[FlagCount];
    public static readonly bool[] houseSpecial = new bool[FlagCount];
    public static readonly bool[] shipSpecial = new bool[FlagCount];
    public static readonly bool[] islandSpecial = new bool[FlagCount];
    public static readonly bool[] hauntedSpecial = new bool[FlagCount];
    public static readonly bool[] ufoSpecial = new bool[FlagCount];
    public static readonly bool[] farmSpecial = new bool[FlagCount];
    public static readonly bool[] winterSpecial = new bool[FlagCount];
    public static readonly bool[] kitchenSpecial = new bool[FlagCount];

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
        _ => null,
    };

    protected override void Start() =>
        bigtext = LvlBtnHandler.activeStage == 5 && LvlBtnHandler.activeLevel is 6 or 7;
}

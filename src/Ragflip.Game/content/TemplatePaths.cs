/*
 * Holds one string constant per template, so code that registers a template and code that asks for
 * it can share a spelling the compiler checks. The two lists at the end regroup some of these
 * constants by position, so there the index carries the meaning.
 */
using Ragflip.Game.Scenery;

namespace Ragflip.Game.Content;

/// <summary>The resource paths under which the game's object templates are registered at boot.</summary>
public static class TemplatePaths
{
    /// <summary>
    /// Stances holds this at index 0 and Gainer at index 1, so a stance number picks the character
    /// directly.
    /// </summary>
    public const string Backflip = "Characters/Backflip";
    public const string Gainer = "Characters/Gainer";
    public const string Svoosh = "Effects/Svoosh";
    public const string Thud = "Effects/Thud";
    public const string ConfettiBurst = "Effects/ConfettiBurst";
    public const string CheckUI = "Prefabs/CheckUI";
    public const string Check = "Prefabs/Check";
    public const string CoinAward = "Prefabs/CoinAward";
    public const string ConfettiBoom = "Prefabs/ConfettiBoom";
    public const string Confetti = "Prefabs/Confetti";
    public const string FinalStageModal = "Prefabs/FinalStageModal";
    public const string SkipModal = "Prefabs/SkipModal";
    public const string SkipStashModal = "Prefabs/SkipStashModal";
    public const string FreeSkipModal = "Prefabs/FreeSkipModal";
    public const string RVmodal = "Prefabs/RVmodal";
    /// <summary>
    /// A sleeve becomes a page only by its place in Outfits; a new constant alone adds none.
    /// </summary>
    public const string LongSleeve = "Outfits/LongSleeve";
    public const string GreenSleeve = "Outfits/GreenSleeve";
    public const string YellowSleeve = "Outfits/YellowSleeve";

    /// <summary>The outfit switcher's pages, in order.</summary>
    public static readonly IReadOnlyList<string> Outfits = [LongSleeve, GreenSleeve, YellowSleeve];

    /// <summary>The character templates by stance: 0 the backflip, 1 the gainer.</summary>
    public static readonly IReadOnlyList<string> Stances = [Backflip, Gainer];
}

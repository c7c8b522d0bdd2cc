/*
 * Ties each resource path to its object template in one table, which Register copies row by row
 * into a resource registry. Stage building later asks the engine's resources for some of these
 * paths, such as the stances and the confetti burst, so registration has to come before a stage
 * scene is built.
 */
using Ragflip.Game.Economy;
using Ragflip.Game.Results;
using Ragflip.Platform.Core;

namespace Ragflip.Game.Content;

/// <summary>Every object template of the game, registered under its resource path.</summary>
internal static class GameTemplates
{
    /// <summary>
    /// Evaluated once, when the class is initialised, so later reads return the same list and the
    /// same template objects. A row added here needs no other change to be registered.
    /// </summary>
    public static IReadOnlyList<(string Path, Template Template)> All { get; } =
    [
        (TemplatePaths.Backflip, CharacterTemplate.Backflip),
        (TemplatePaths.Gainer, CharacterTemplate.Gainer),
        (TemplatePaths.Svoosh, Effects.Svoosh),
        (TemplatePaths.Thud, Effects.Thud),
        (TemplatePaths.ConfettiBurst, Effects.Confetti),
        (TemplatePaths.CheckUI, AwardTemplates.CheckUI),
        (TemplatePaths.Check, AwardTemplates.Check),
        (TemplatePaths.CoinAward, AwardTemplates.CoinAward),
        (TemplatePaths.ConfettiBoom, ConfettiTemplates.Boom),
        (TemplatePaths.Confetti, ConfettiTemplates.Piece),
        (TemplatePaths.FinalStageModal, FinalStageModalTemplate.Template),
        (TemplatePaths.SkipModal, SkipModalInterface.SkipModal),
        (TemplatePaths.SkipStashModal, SkipModalInterface.SkipStashModal),
        (TemplatePaths.FreeSkipModal, SkipModalInterface.FreeSkipModal),
        (TemplatePaths.RVmodal, RVModalInterface.Template),
        (TemplatePaths.LongSleeve, LongSleeveOutfit.Navy),
        (TemplatePaths.GreenSleeve, LongSleeveOutfit.Green),
        (TemplatePaths.YellowSleeve, LongSleeveOutfit.Yellow),
    ];

    /// <summary>
    /// Hands over the shared template objects themselves, so two registries filled from here hold
    /// the same ones.
    /// </summary>
    public static void Register(ResourceRegistry resources)
    {
        foreach (var (path, template) in All) resources.Register(path, template);
    }
}

using System.Collections.Frozen;
using Ragflip.Game.Content;

namespace Ragflip.Game.Workshop;

/// <summary>
/// The names a stage's props may carry: every name the game's own stages give their props and parts, the names the
/// contact rules react to, and the names of the workshop's pieces. A stage file naming anything else is refused.
/// </summary>
static class PropVocabulary
{
    static readonly Lazy<FrozenSet<string>> All = new(() => Collect().ToFrozenSet(StringComparer.Ordinal));

    public static bool Knows(string name) => All.Value.Contains(name);

    static IEnumerable<string> Collect()
    {
        foreach (var layout in StageLayouts.All)
            foreach (var prop in StageScenery.All(layout))
                foreach (var name in Names(prop))
                    yield return name;
        foreach (var name in ObjectNames.RuleColliders.Concat(ObjectNames.RuleParents).Concat(ObjectNames.InEveryStage)) yield return name;
        foreach (var piece in WorkshopPieces.All)
            foreach (var name in Names(piece.Prop))
                yield return name;
    }

    static IEnumerable<string> Names(StageProp prop) => prop.Parts.SelectMany(Names).Prepend(prop.Name);
}

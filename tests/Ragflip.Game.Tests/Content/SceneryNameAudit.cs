namespace Ragflip.Game.Tests.Content;

// Checks stages' scenery against the names the contact and challenge rules know, both ways: every collider in a
// stage's data has a name and tag some rule knows, and every rule name is in the scenery of the stage that is to
// provide it, or that stage is not built and the name is listed as awaiting it.
static class SceneryNameAudit
{
    public static List<string> Problems(IEnumerable<StageLayout> layouts, IReadOnlyDictionary<string, string[]> awaiting)
    {
        var problems = new List<string>();
        var provided = new Dictionary<string, HashSet<string>>();
        foreach (var layout in layouts)
        {
            var stage = StageModel.All.FirstOrDefault(s => s.Id == layout.Levels.stage);
            if (stage == null)
            {
                problems.Add($"stage {layout.Levels.stage} is no stage of the catalogue");
                continue;
            }
            var names = provided[stage.Name] = [];
            foreach (var prop in StageScenery.All(layout)) Walk(stage.Name, prop, parent: null, names, problems);
        }

        foreach (var (stage, names) in provided)
            foreach (var name in ObjectNames.InEveryStage.Concat(ObjectNames.ByStage.GetValueOrDefault(stage, [])))
                if (!names.Contains(name)) problems.Add($"{stage}: '{name}' is not in its scenery, though the rules expect it there");

        foreach (var (stage, names) in ObjectNames.ByStage)
        {
            if (StageModel.All.All(s => s.Name != stage)) problems.Add($"'{stage}' is no stage of the catalogue");
            if (provided.ContainsKey(stage)) continue;
            foreach (var name in names)
                if (!awaiting.GetValueOrDefault(stage, []).Contains(name)) problems.Add($"{stage}: '{name}' is missing and not listed as awaiting its stage");
        }

        foreach (var (stage, names) in awaiting)
            foreach (var name in names)
            {
                if (provided.TryGetValue(stage, out var there))
                    problems.Add(there.Contains(name) ? $"{stage}: '{name}' is listed as missing but now provided" : $"{stage}: '{name}' is listed as missing but {stage} is built");
                else if (!ObjectNames.ByStage.GetValueOrDefault(stage, []).Contains(name))
                    problems.Add($"{stage}: '{name}' is listed as awaiting a stage that is not to provide it");
            }

        var homed = ObjectNames.ByStage.Values.SelectMany(names => names).Concat(ObjectNames.InEveryStage).ToHashSet();
        foreach (var name in ObjectNames.RuleColliders.Concat(ObjectNames.RuleParents))
            if (!homed.Contains(name)) problems.Add($"'{name}' is a rule's name that no stage is to provide");
        return problems;
    }

    // A collider counts as provided by its name, a compound by its name (the rules match parents by name).
    static void Walk(string stage, StageProp prop, string? parent, HashSet<string> names, List<string> problems)
    {
        if (prop.Parts.Count > 0) names.Add(prop.Name);
        if (prop.Collider is { } collider)
        {
            names.Add(prop.Name);
            if (!Tags.OnStageColliders.Contains(collider.Tag)) problems.Add($"{stage}: '{prop.Name}' is tagged '{collider.Tag}', a tag no rule reads");
            bool known = ObjectNames.RuleColliders.Contains(prop.Name) || ObjectNames.PlainSceneryColliders.Contains(prop.Name)
                || (parent != null && ObjectNames.RuleParents.Contains(parent));
            if (!known) problems.Add($"{stage}: collider '{prop.Name}' has a name no rule knows");
        }
        foreach (var part in prop.Parts) Walk(stage, part, prop.Name, names, problems);
    }
}

using Ragflip.Game.Content;

namespace Ragflip.Game.Menus;

/// <summary>
/// The level select screen's threshold and challenge tables in stage order, from the built stages' level data:
/// 7 thresholds a stage in each score table, 9 challenge texts a stage (each level's own, then the full stage's two
/// extra ones). A stage without level data keeps zeros and empty texts.
/// </summary>
internal sealed record LevelTables(int[] Bronze, int[] Silver, int[] Gold, string[] Specials)
{
    public static LevelTables Build()
    {
        int stages = LvlModels.lvlNum, levels = LvlBtnHandler.LevelsPerStage, texts = LvlBtnHandler.TextsPerStage;
        var tables = new LevelTables(new int[stages * levels], new int[stages * levels], new int[stages * levels],
            Enumerable.Repeat("", stages * texts).ToArray());
        foreach (var layout in StageLayouts.All)
        {
            int s = layout.Levels.stage - 1;
            var subLevels = layout.Levels.subLevels;
            for (int l = 0; l < subLevels.Length && l < levels; l++)
            {
                tables.Bronze[s * levels + l] = subLevels[l].bronzeScore;
                tables.Silver[s * levels + l] = subLevels[l].silverScore;
                tables.Gold[s * levels + l] = subLevels[l].goldScore;
                tables.Specials[s * texts + l] = subLevels[l].challengeTexts.FirstOrDefault() ?? "";
            }
            var full = subLevels.Length >= levels ? subLevels[levels - 1].challengeTexts : [];
            for (int extra = 1; extra <= 2 && extra < full.Length; extra++) tables.Specials[s * texts + levels - 1 + extra] = full[extra];
        }
        return tables;
    }
}

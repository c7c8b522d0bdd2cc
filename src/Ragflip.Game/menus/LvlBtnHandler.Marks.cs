/*
 * Turns the awards stored in GameState into visible marks by cloning a template beside the image
 * of each earned one. SetupFills runs when the screen starts and again after each stage change,
 * once activeStage has moved. SetupOverlays waits until the level buttons have started, because
 * they may still open levels, and SetupDots runs when a level outside the tutorial is chosen. An
 * index outside its table yields null, which GetChecked and DotCheck turn into no mark.
 */
using System.Numerics;
using Ragflip.Platform.Core;
using Ragflip.Platform.UI;

namespace Ragflip.Game;

// The award marks: gems on the level buttons of the stage in front, dot marks on the chosen level's panel.
public partial class LvlBtnHandler
{
    void SetupFills()
    {
        int stageId = activeStage;
        if (!StageModel.HasStage(stageId)) return;
        var state = GameState.Instance;
        for (int level = 1; level <= LevelsPerStage; level++)
        {
            if (state.HasBronze(stageId, level)) GetChecked(Slot(bronzeFills, stageId, level));
            if (state.HasSilver(stageId, level)) GetChecked(Slot(silverFills, stageId, level));
            if (state.HasGold(stageId, level)) GetChecked(Slot(goldFills, stageId, level));
            if (state.HasSpecial(stageId, level, 0)) GetChecked(Slot(specialFills, stageId, level));
        }
        int last = StageModel.GetLastLevelId(stageId);
        // The extra specials are stored in pairs by stage, so stage 3 uses entries 4 and 5.
        if (state.HasSpecial(stageId, last, 1)) GetChecked(At(stageSpecialFills, (stageId - 1) * 2));
        if (state.HasSpecial(stageId, last, 2)) GetChecked(At(stageSpecialFills, (stageId - 1) * 2 + 1));
    }

    void SetupOverlays()
    {
        // Stage 1 has no cover: entry 0 belongs to stage 2 and is hidden once level 1 of that
        // stage is open.
        for (int i = 0; i < overlays.Length; i++)
            if (GameState.Instance.HasLevelAccess(i + 2, 1)) overlays[i].SetActive(false);
    }

    void SetupDots(int level, int stage)
    {
        // LevelSelected runs ActivateOutline first, so activeLevel is already the new level here,
        // even on the first choice. The matches are copied to an array so that destroying them
        // cannot disturb the enumeration.
        if (activeLevel > 0)
            foreach (var mark in Engine.Objects.Where(o => o.Tag == AwardTemplates.CheckUITag).ToArray()) Engine.Destroy(mark);
        var state = GameState.Instance;
        if (state.HasBronze(stage, level)) DotCheck(At(bronzeDots, 0));
        if (state.HasSilver(stage, level)) DotCheck(At(silverDots, 0));
        if (state.HasGold(stage, level)) DotCheck(At(goldDots, 0));
        if (state.HasSpecial(stage, level, 0)) DotCheck(At(specialDots, 0));
        if (!StageModel.IsLastLevel(stage, level)) return;
        if (state.HasSpecial(stage, level, 1)) DotCheck(At(specialDots1, 0));
        if (state.HasSpecial(stage, level, 2)) DotCheck(At(specialDots2, 0));
    }

    // A gem in the mark's own colour over the mark, turned 45 degrees; marks are only added while the screen lives.
    void GetChecked(UiImage? fill)
    {
        if (fill?.Transform.Parent is not { } parent || Engine.Resources.Load(TemplatePaths.Check) is not { } template) return;
        var check = Engine.Instantiate(template, parent);
        check.Transform.LocalPosition = fill.Transform.LocalPosition;
        check.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 45f * MathUtil.Deg2Rad);
        if (check.GetComponent<UiImage>() is { } gem) gem.Color = fill.Color.WithAlpha(1f);
    }

    /// <summary>
    /// The clone gets the dot's own parent, so the copied local position puts it exactly on the
    /// dot.
    /// </summary>
    void DotCheck(UiImage? dot)
    {
        if (dot?.Transform.Parent is not { } parent || Engine.Resources.Load(TemplatePaths.CheckUI) is not { } template) return;
        var check = Engine.Instantiate(template, parent);
        check.Transform.LocalPosition = dot.Transform.LocalPosition;
        check.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -90f * MathUtil.Deg2Rad);
        check.Transform.LocalScale = new Vector3(0.3f);
    }

    static T? At<T>(T[] table, int at) where T : class => at >= 0 && at < table.Length ? table[at] : null;
}

/*
 * Builds the panels side by side under one row object and records their parts in arrays that the
 * handler receives at the end. The button arrays are flat: Build works out one index from stage
 * and level and uses it for the outline and the four award marks alike. LevelButton makes one
 * button with its highlight and marks, and Cover makes the lid of a later stage. The positions
 * rest on the constants at the top, from which FullX and RowCentre are derived.
 */
using System.Numerics;
using Ragflip.Platform;
using Ragflip.Platform.Core;
using Ragflip.Platform.UI;

namespace Ragflip.Game;

/// <summary>
/// The row of twelve stage panels, each with its seven level buttons (six numbered squares and the wider
/// "Full Stage"), their highlights and award marks, and over every stage after the first a cover that lifts once
/// its first level is open. Fills the level select screen's per-button tables.
/// </summary>
internal static class StagePanels
{
    const float ButtonSize = 112f, Spacing = 128f, FullWidth = 190f, RowY = -70f, FirstX = -427f;
    const float MarkSize = 15f, MarkSpacing = 21f, MarkY = -34f;
    static readonly Color LevelColour = KitColours.Secondary;
    static readonly Color FullColour = KitColours.Special;

    public static Transform Build(Transform parent, LvlBtnHandler handler, float distance)
    {
        var row = KitObject.Create(parent, "Buttons", Vector3.Zero).Transform;
        int count = LvlModels.lvlNum * LvlBtnHandler.LevelsPerStage;
        var outlines = new GameObject[count];
        UiImage[] bronze = new UiImage[count], silver = new UiImage[count], gold = new UiImage[count], special = new UiImage[count];
        var panels = new GameObject[LvlModels.lvlNum];
        var overlays = new List<GameObject>();
        for (int s = 0; s < panels.Length; s++)
        {
            var panel = KitObject.Create(row, "StagePanel" + (s + 1), new Vector3(distance * s, 0, 0));
            panels[s] = panel;
            for (int l = 0; l < LvlBtnHandler.LevelsPerStage; l++)
            {
                // Stages follow one another in the flat arrays: with seven levels, stage 3 level 2
                // has s = 2 and l = 1, giving index 15.
                int at = s * LvlBtnHandler.LevelsPerStage + l;
                var marks = LevelButton(panel.Transform, s + 1, l + 1, out outlines[at]);
                (bronze[at], silver[at], gold[at], special[at]) = (marks[0], marks[1], marks[2], marks[3]);
            }
            // The first stage gets no cover, so overlays[0] belongs to stage 2 and the list is one
            // shorter than the panels.
            if (s > 0) overlays.Add(Cover(panel.Transform, s + 1));
        }
        handler.uis = panels;
        handler.gymOutlines = outlines;
        (handler.bronzeFills, handler.silverFills, handler.goldFills, handler.specialFills) = (bronze, silver, gold, special);
        handler.overlays = [.. overlays];

        // One prompt serves the whole row. It starts at y = 2000, far from the buttons, and the 45
        // degree turn stands the square on its corner as a diamond.
        var prompt = KitObject.Image(row, LvlButtons.PromptName, new Vector3(0, 2000, 0), new Vector2(26), 6f, KitColours.Primary);
        prompt.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 45f * MathUtil.Deg2Rad);
        prompt.RaycastTarget = false;
        return row;
    }

    static UiImage[] LevelButton(Transform panel, int stage, int level, out GameObject outline)
    {
        bool full = level == LvlBtnHandler.LevelsPerStage;
        float width = full ? FullWidth : ButtonSize;
        // Squares count from FirstX in steps of Spacing, so level 3 sits at -427 + 2 * 128 = -171;
        // the wider last button needs its own centre.
        float x = full ? FullX : FirstX + Spacing * (level - 1);
        var at = new Vector3(x, RowY, 0);
        // The extra 18 units leave a rim of 9 on each side of the button.
        var highlight = KitObject.Image(panel, "Highlight", at, new Vector2(width + 18, ButtonSize + 18), 40f, Color.White);
        highlight.RaycastTarget = false;
        highlight.GameObject.SetActive(false);
        outline = highlight.GameObject;

        var kit = KitButton.Rounded(panel, full ? LvlButtons.FullStageName : "Level" + level, at, new Vector2(width, ButtonSize),
            full ? FullColour : LevelColour, full ? "FULL" : level.ToString());
        kit.Label.FontSize = full ? 40 : 54;
        kit.Label.Transform.LocalPosition = new Vector3(0, 12, 0);
        var button = kit.GameObject.AddComponent<LvlButtons>();
        button.level = level;
        button.stage = stage;
        // The same object goes into the handler's outline table, so both switch one highlight.
        button.highlight = highlight.GameObject;
        button.label = kit.Label;

        // Build reads entries 0 to 3 as bronze, silver, gold and special, so KitColours.Awards
        // must keep that order and hold at least four.
        var marks = new UiImage[KitColours.Awards.Count];
        for (int m = 0; m < marks.Length; m++)
        {
            // Subtracting 1.5 centres four marks: they fall at -31.5, -10.5, 10.5 and 31.5.
            var spot = new Vector3((m - 1.5f) * MarkSpacing, MarkY, 0);
            marks[m] = KitObject.Image(kit.Transform, "Mark" + m, spot, new Vector2(MarkSize), MarkSize / 2f, KitColours.Awards[m].WithAlpha(0.35f));
            marks[m].RaycastTarget = false;
        }
        return marks;
    }

    // A dark cover over a locked stage's row, naming what opens it: the lock and the two lines beside it, centred as
    // one group on the row.
    static GameObject Cover(Transform panel, int stage)
    {
        const float LockSize = 70f, Gap = 24f;
        var cover = KitPanel.Create(panel, "Cover", new Vector3(RowCentre, RowY, 0), new Vector2(1010, 150), new Color(0.08f, 0.08f, 0.14f), 0.96f, 36f);
        string previous = StageModel.GetStageName(StageModel.PreviousStageId(stage)).ToUpperInvariant();
        string hint = "Win silver on the " + previous + " full stage to open";
        float lines = MathF.Max(TextWidth.Of("LOCKED", 30), TextWidth.Of(hint, 24));
        float left = -(LockSize + Gap + lines) / 2f;
        KitLock.Create(cover.Transform, "CoverLock", new Vector3(left + LockSize / 2f, 0, 0), LockSize, new Color(0.08f, 0.08f, 0.14f));
        float textX = left + LockSize + Gap + lines / 2f;
        KitText.Create(cover.Transform, "CoverText", new Vector3(textX, 18, 0), 30, Color.White, "LOCKED", rectangle: new Vector2(800, 40));
        KitText.Create(cover.Transform, "CoverHint", new Vector3(textX, -24, 0), 24, new Color(1f, 1f, 1f, 0.85f), hint, rectangle: new Vector2(800, 34));
        return cover.GameObject;
    }

    // The middle of the row of level buttons, from the first square's left edge to the full stage button's right.
    static float RowCentre => (FirstX - ButtonSize / 2f + FullX + FullWidth / 2f) / 2f;

    /// <summary>
    /// Sixth square's centre, plus half of both widths, plus the usual 16 gap: with seven levels,
    /// -427 + 640 + 151 + 16 = 380.
    /// </summary>
    static float FullX => FirstX + Spacing * (LvlBtnHandler.LevelsPerStage - 2) + (ButtonSize + FullWidth) / 2f + (Spacing - ButtonSize);
}

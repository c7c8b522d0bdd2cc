using System.Numerics;
using Ragflip.Platform;
using Ragflip.Platform.Core;
using Ragflip.Platform.Input;
using Ragflip.Platform.Rendering;

namespace Ragflip.Game;

/// <summary>
/// The level select scene "NewLvlSelect": the carousel of twelve stage models under a side camera, and on the
/// screen the stage title, the arrows (the Left and Right keys and the gamepad's shoulders press them), the row of
/// stage panels, the chosen level's card and the play button, all driven from "MAIN".
/// </summary>
internal static class LevelSelectScene
{
    static float ArrowX => DeviceShape.Pick(phone: 560f, wide: 620f, tablet: 560f);

    public static void Build(Engine engine)
    {
        SceneSetup.Sky(engine, new Color(0.2f, 0.32f, 0.62f), new Color(0.62f, 0.78f, 0.96f));

        // From behind the models' backs (-z), where the world's right axis is the screen's right; each model is
        // turned to face it.
        SceneSetup.StillCamera(engine, 26f, new Vector3(0f, 1.45f, -6.3f), new Vector3(0f, -0.22f, 0f));

        var models = engine.CreateObject("Models").Transform;
        for (int i = 0; i < StageDioramas.All.Count; i++)
            PropBuilder.Build(engine, StageDioramas.All[i].At(new Vector3(LvlModels.ModelSpacing * i, 0, 0)), models);
        models.GameObject.AddComponent<ModelTurntable>();

        var main = engine.CreateObject("MAIN");
        // The carousel starts first: it sets the stage in front that the level select screen marks.
        var carousel = main.AddComponent<LvlModels>();
        var handler = main.AddComponent<LvlBtnHandler>();
        var tables = LevelTables.Build();
        (handler.bronzeScores, handler.silverScores, handler.goldScores, handler.specialChallenges) = (tables.Bronze, tables.Silver, tables.Gold, tables.Specials);

        var canvas = KitCanvas.Create(engine, "LevelSelectCanvas", CanvasOrder.SceneScreen).Transform;
        carousel.models = models;
        carousel.distance = DeviceShape.Pick(phone: 1250f, wide: 1650f, tablet: 1250f);
        carousel.buttons = StagePanels.Build(canvas, handler, carousel.distance);
        carousel.stagePanels = [.. handler.uis.Select(p => p.Transform)];
        // Below the home bar, over the stage models' pale skies: a heavy outline keeps it readable on all of them.
        carousel.text = KitText.OverScene(canvas, "StageTitle", new Vector3(0, 215, 0), 56, Color.White);
        carousel.text.Size = new Vector2(900, 74);

        var left = KitArrow.Create(canvas, "LeftArrow", new Vector3(-ArrowX, 150, 0), -1, InputState.LeftAction, carousel.GoLeft);
        var right = KitArrow.Create(canvas, "RightArrow", new Vector3(ArrowX, 150, 0), +1, InputState.RightAction, carousel.GoRight);
        (carousel.lBtn, carousel.rBtn) = (left.GameObject, right.GameObject);
        carousel.directionButtons = [left.Transform, right.Transform];

        ChallengePanelInterface.Build(canvas, handler);
        var play = KitButton.Rounded(canvas, "PlayButton", LvlBtnHandler.PlayButtonRest, new Vector2(250, 120), KitColours.Confirm, "PLAY",
            onClick: handler.Play);
        play.Label.FontSize = 50;
        play.Button.Focusable = true;
        handler.playButton = play.Transform;
        HomeControlsInterface.Build(canvas);
    }
}

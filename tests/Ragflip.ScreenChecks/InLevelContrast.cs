using System.Globalization;
using System.Numerics;
using Raylib_cs;
using Ragflip.Desktop.Host;
using Ragflip.Desktop.Interface;
using Ragflip.Desktop.Rendering;
using Ragflip.Game;
using Ragflip.Platform.Core;
using Ragflip.Platform.Logging;
using Ragflip.Platform.UI;

namespace Ragflip.ScreenChecks;

/// <summary>
/// Every stage's level 1 to 7 (the full stage at its first spawn point) at its spawn camera, drawn by the game's own renderers into a window, with its
/// in-level texts up at once (the goal, thresholds and best, the total, a flip, a crash stamp, a multiplier): each
/// text that is not a button's label must stand out from what lies around its glyphs by at least 4.5:1 (WCAG AA).
/// One line per text, and a line per stage with its lowest figure; with a folder, each frame is kept there as a PNG.
/// </summary>
internal static class InLevelContrast
{
    public const double Least = 4.5;

    public static int Run(int width, int height, TextWriter report, string? pictures = null)
    {
        var log = new Log();
        if (!GameWindow.Open(width, height, unthrottled: true))
        {
            report.WriteLine("no window: run this under a display (bash tests/smoke/own-display.sh 1400x800x24 COMMAND)");
            return 2;
        }
        var cache = Directory.CreateTempSubdirectory("screen-checks-").FullName;
        int failures = 0;
        try
        {
            using var targets = new RenderTargets();
            using var scene = new SceneRenderer(new ShapeGeometry());
            using var ui = new UiRenderer(log, UiFont.Prepare(UiFont.DefaultPath, cache, log));
            for (int stage = 1; stage <= 12; stage++)
            {
                double lowest = double.MaxValue;
                for (int level = 1; level <= 7; level++)
                {
                    var engine = Stand(stage, level, width, height);
                    var texts = TextsOverScene(engine);
                    var frame = Picture(width, height, () =>
                    {
                        scene.Gather(engine);
                        scene.Draw(engine, targets, width, height);
                        ui.Draw(engine, targets, width, height);
                    });
                    if (pictures != null) Save(frame, width, height, Path.Combine(pictures, $"stage{stage}-level{level}.png"));
                    var coverage = Picture(width, height, () =>
                    {
                        Raylib.ClearBackground(Color.Black);
                        ui.DrawCoverage(texts, width, height);
                    });
                    foreach (var text in texts)
                    {
                        if (Measure(text, frame, coverage, width, height) is not { } m) continue;
                        lowest = Math.Min(lowest, m.Worst);
                        bool low = m.Worst < Least;
                        if (low) failures++;
                        report.WriteLine(string.Create(CultureInfo.InvariantCulture,
                            $"{(low ? "LOW " : "ok  ")} stage {stage} level {level} {text.GameObject.Name} \"{text.Text}\": {m.Worst:F2} (median {m.Median:F2}, {m.Around} px around)"));
                    }
                }
                report.WriteLine(string.Create(CultureInfo.InvariantCulture, $"stage {stage}: lowest {lowest:F2}"));
            }
        }
        finally
        {
            GameWindow.Close();
            Directory.Delete(cache, recursive: true);
        }
        report.WriteLine(failures == 0 ? "every text reads at 4.5:1 or better" : $"{failures} texts below 4.5:1");
        return failures == 0 ? 0 : 1;
    }

    // The level booted headless at the window's size, standing at its spawn camera, with its pop-up texts shown.
    static Engine Stand(int stage, int level, int width, int height)
    {
        var host = GameHost.Start(stage, level);
        var engine = host.Engine;
        engine.Device.ScreenWidth = width;
        engine.Device.ScreenHeight = height;
        GameBoot.Register(engine);
        GameBoot.Start(engine, StageModel.GetSceneName(stage), level);
        host.StepSeconds(1.2f);
        // A full stage whose next stage is shut explains so in a card first: the player closes it.
        if (engine.Find("FinalStageModal") is { } card && card.GetComponentInChildren<UiButton>() is { } gotIt)
        {
            engine.Ui.Focus.Focus(gotIt);
            engine.Input.QueueActionDown(Ragflip.Platform.Input.InputState.SubmitAction);
            engine.Input.QueueActionUp(Ragflip.Platform.Input.InputState.SubmitAction);
            host.StepSeconds(0.5f);
        }
        var score = engine.Find("Score")!.GetComponent<Score>()!;
        score.Flipped(100);
        score.totalText.Text = "1250";
        score.mplierText.Text = "x2";
        score.mplierText.Transform.LocalScale = Vector3.One;
        score.mplierText.Transform.LocalPosition = new Vector3(200f, 0f, 0f);
        engine.Find("Stamp")!.GetComponent<StampText>()!.Show(AttemptFeedback.CrashWords, KitColours.CrashRed);
        host.StepSeconds(0.5f);
        return engine;
    }

    // Shown texts that are not a button's label.
    static List<UiText> TextsOverScene(Engine engine)
    {
        var texts = new List<UiText>();
        foreach (var go in engine.Objects)
            if (go.ActiveInHierarchy && go.GetComponent<UiText>() is { Text.Length: > 0 } text && text.Color.A > 0f && go.GetComponentInParent<UiButton>() == null)
                texts.Add(text);
        return texts;
    }

    static ContrastMeasure? Measure(UiText text, byte[] frame, byte[] coverage, int width, int height)
    {
        if (BackingPlate.DrawnBox(text) is not { } box) return null;
        float scale = Canvas.ScaleFor(width, height);
        var a = Canvas.CanvasToPixels(box.Min, width, height);
        var b = Canvas.CanvasToPixels(box.Max, width, height);
        float fontPx = (box.Max.Y - box.Min.Y) * scale;
        int band = (int)MathF.Max(2f, MathF.Round(0.04f * fontPx));
        // Room for the glyphs' overhang, a turned text's slant and the band.
        float turn = MathF.Abs(MathF.Sin(text.CanvasAngle * MathF.PI / 180f));
        float padX = band + 4 + fontPx * 0.2f + fontPx * turn, padY = band + 4 + MathF.Abs(b.X - a.X) * turn / 2f;
        int left = Math.Clamp((int)(MathF.Min(a.X, b.X) - padX), 0, width), right = Math.Clamp((int)(MathF.Max(a.X, b.X) + padX), 0, width);
        int top = Math.Clamp((int)(MathF.Min(a.Y, b.Y) - padY), 0, height), bottom = Math.Clamp((int)(MathF.Max(a.Y, b.Y) + padY), 0, height);
        return TextContrast.Of(frame, coverage, width, (left, top, right, bottom), band);
    }

    // raylib writes no files in the game's window, so the PNG is made in memory.
    static unsafe void Save(byte[] rgba, int width, int height, string file)
    {
        int size = 0;
        byte* png;
        fixed (byte* data = rgba)
        fixed (byte* type = ".png\0"u8)
        {
            var image = new Image { Data = data, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            png = Raylib.ExportImageToMemory(image, (sbyte*)type, &size);
        }
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, new ReadOnlySpan<byte>(png, size).ToArray());
        Raylib.MemFree(png);
    }

    // One frame drawn into the back buffer and read back before the swap, as RGBA rows from the top.
    static unsafe byte[] Picture(int width, int height, Action draw)
    {
        Raylib.BeginDrawing();
        draw();
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
        var pixels = new ReadOnlySpan<byte>(image.Data, image.Width * image.Height * 4).ToArray();
        bool sized = image.Width == width && image.Height == height;
        Raylib.UnloadImage(image);
        Raylib.EndDrawing();
        if (!sized) throw new InvalidOperationException($"the window is not {width}x{height}");
        return pixels;
    }
}

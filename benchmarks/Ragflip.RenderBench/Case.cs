using System.Globalization;

namespace Ragflip.RenderBench;

// One measured picture: a scene at a window size, how the game is opened for it (the presses of the jump control
// at game times, whether the first launch's data-sharing question is still open), which of its frames are
// measured, and the moment whose picture the minimal program draws.
internal sealed record Case(string Name, string Scene, int Stage, int Level, int Width, int Height)
{
    public int StressCopies { get; init; } = 1;
    public IReadOnlyList<(double Time, bool Down)> Presses { get; init; } = [];
    public bool AskAboutData { get; init; }
    public double QuitAfter { get; init; } = 6;
    public double? MeasureFrom { get; init; }
    public double PictureAt { get; init; } = 1;
    public string Aim { get; init; } = "<= 1.2";
    public string MemoryAim { get; init; } = "";
    public string Shape => $"{Width}x{Height}";

    // A zone flip of the Gym's first spawn (and of most take-offs a little off the ground).
    static readonly (double, bool)[] ZoneFlip = [(1.1, true), (1.7, false), (2.09, true), (2.3, false)];

    public static Case Gym(int width, int height) => new($"Gym level 6, idle, {width}x{height}", "GymNew", 1, 6, width, height);

    public static Case GymJump(int width, int height) =>
        new($"Gym level 6, a jump, {width}x{height}", "GymNew", 1, 6, width, height) { Presses = ZoneFlip, QuitAfter = 4.5, MeasureFrom = 1, PictureAt = 2.2, Aim = "<= 1.1" };

    public static Case FactoryJump(int width, int height) =>
        new($"Factory level 1, a jump, {width}x{height}", "Gallery", 5, 1, width, height) { Presses = ZoneFlip, QuitAfter = 4.5, MeasureFrom = 1, PictureAt = 2.2, Aim = "<= 1.1" };

    public static Case Stress(int copies) => new($"Stress {copies}x, 1334x750", "Stress", 0, 0, 1334, 750) { StressCopies = copies, Aim = copies == 16 ? "game <= 8 ms" : "" };

    public static Case TitleAsking(int width, int height) => new($"Title with the data-sharing dialog, {width}x{height}", "MainMenu", 0, 0, width, height) { AskAboutData = true };

    public static Case LevelSelect(int width, int height) => new($"Level select, {width}x{height}", "NewLvlSelect", 0, 0, width, height);

    public static Case HatShop(int width, int height) => new($"Hat shop, {width}x{height}", "Customization", 0, 0, width, height);

    // The level's result screen after a zone flip, its panel in and its count-up running.
    public static Case LevelResult(int width, int height) =>
        new($"Gym level 1, the result screen, {width}x{height}", "GymNew", 1, 1, width, height) { Presses = ZoneFlip, QuitAfter = 9, MeasureFrom = 5, PictureAt = 7 };

    // A minute of the City's traffic with the character standing: the draws must stay flat as cars come and go.
    public static Case CityTraffic => new("City level 1, a minute of traffic, 1334x750", "City", 3, 1, 1334, 750) { QuitAfter = 62, MeasureFrom = 2, PictureAt = 30 };

    public static Case Winterland => new("Winterland level 1, idle, 1334x750", "Winter", 11, 1, 1334, 750) { MemoryAim = "<= 1.2" };

    public static Case Named(string part) => SideBySide.FrameCases.First(c => c.Name.Contains(part, StringComparison.OrdinalIgnoreCase));

    // How the game opens it.
    public IEnumerable<string> GameArguments()
    {
        string[] scene = Scene == "Stress" ? ["--scene", Scene, "--stress", StressCopies.ToString(CultureInfo.InvariantCulture)]
            : Stage > 0 ? ["--stage", Stage.ToString(CultureInfo.InvariantCulture), "--level", Level.ToString(CultureInfo.InvariantCulture)]
            : ["--scene", Scene];
        var arguments = new List<string>(scene) { "--window", Shape, "--frames-report", "--quit-after", Seconds(QuitAfter) };
        if (MeasureFrom is double from) arguments.AddRange(["--measure-from", Seconds(from)]);
        if (Presses.Count > 0) arguments.AddRange(["--input", string.Join(' ', Presses.Select(p => $"{Seconds(p.Time)}:{(p.Down ? "down" : "up")}"))]);
        return arguments;
    }

    static string Seconds(double t) => t.ToString("0.###", CultureInfo.InvariantCulture);

    public static (int W, int H) Size(string text)
    {
        var parts = text.Split('x');
        return (int.Parse(parts[0], CultureInfo.InvariantCulture), int.Parse(parts[1], CultureInfo.InvariantCulture));
    }
}

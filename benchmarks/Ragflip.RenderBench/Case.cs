namespace Ragflip.RenderBench;

// One measured picture: a scene at a window size, as the game opens it and as the reference is told to draw it.
internal sealed record Case(string Name, string Scene, int Stage, int Level, int StressCopies, int Width, int Height)
{
    public static Case Gym(int width, int height) => new($"Gym level 6, idle, {width}x{height}", "GymNew", 1, 6, 1, width, height);

    public static Case Stress(int copies) => new($"Stress {copies}x, 1334x750", "Stress", 0, 0, copies, 1334, 750);

    // How the game opens it.
    public IEnumerable<string> GameArguments()
    {
        string[] scene = Scene == "Stress" ? ["--scene", Scene, "--stress", StressCopies.ToString()] : ["--stage", Stage.ToString(), "--level", Level.ToString()];
        return [.. scene, "--window", $"{Width}x{Height}", "--frames-report", "--quit-after", "6"];
    }

    // How the reference is told to draw it.
    public IEnumerable<string> ReferenceArguments() =>
        ["reference-frames", Scene, Stage.ToString(), Level.ToString(), StressCopies.ToString(), $"{Width}x{Height}"];

    public static Case FromReferenceArguments(string[] args) =>
        new("", args[1], int.Parse(args[2]), int.Parse(args[3]), int.Parse(args[4]), Size(args[5]).W, Size(args[5]).H);

    public static (int W, int H) Size(string text)
    {
        var parts = text.Split('x');
        return (int.Parse(parts[0]), int.Parse(parts[1]));
    }
}

using Ragflip.ScreenChecks;

// Checks of what the game draws, run in a window (without a display: bash tests/smoke/own-display.sh 1400x800x24 COMMAND):
//   Ragflip.ScreenChecks contrast [WxH [DIR]]   every stage's in-level texts against what lies around them; DIR
//                                              keeps each frame checked
switch (args.FirstOrDefault())
{
    case "contrast":
        var size = (args.Length > 1 ? args[1] : "1334x750").Split('x');
        return InLevelContrast.Run(int.Parse(size[0]), int.Parse(size[1]), Console.Out, args.Length > 2 ? args[2] : null);
    default:
        Console.Error.WriteLine("usage: Ragflip.ScreenChecks contrast [WxH [DIR]]");
        return 2;
}

using Ragflip.RenderBench;

// render-bench run [PAIRS]                      the side-by-side table (needs a display; see benchmarks/render-bench.sh)
// render-bench reference-frames SCENE S L N WxH the minimal program drawing a scene's triangles
// render-bench reference-launch WxH             the minimal program opening its window
switch (args.FirstOrDefault())
{
    case "reference-frames":
        var bench = Case.FromReferenceArguments(args);
        ReferenceWindow.Frames(bench, bench.Width, bench.Height);
        return 0;
    case "reference-launch":
        var (w, h) = Case.Size(args[1]);
        ReferenceWindow.FirstFrame(w, h);
        return 0;
    case "run":
        return SideBySide.Run(args.Length > 1 ? int.Parse(args[1]) : 5);
    default:
        Console.Error.WriteLine("usage: Ragflip.RenderBench run [PAIRS]");
        return 2;
}

using Ragflip.RenderBench;

// render-bench run [PAIRS [EARLIER]]            the side-by-side table (needs a display; see benchmarks/render-bench.sh),
//                                               EARLIER an older build's Ragflip.Desktop to run alongside
// render-bench reference-frames SCENE S L N WxH the minimal program drawing a scene's triangles
// render-bench reference-launch WxH             the minimal program opening its window
// render-bench triangles-file SCENE S L N WxH FILE  a scene's triangles into FILE (see TriangleFile)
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
    case "triangles-file":
        var shown = Case.FromReferenceArguments(args);
        TriangleFile.Write(ReferenceScene.Load(shown, shown.Width, shown.Height), args[6]);
        return 0;
    case "run":
        return SideBySide.Run(args.Length > 1 ? int.Parse(args[1]) : 5, args.Length > 2 ? Path.GetFullPath(args[2]) : null);
    default:
        Console.Error.WriteLine("usage: Ragflip.RenderBench run [PAIRS [EARLIER_DESKTOP]]");
        return 2;
}

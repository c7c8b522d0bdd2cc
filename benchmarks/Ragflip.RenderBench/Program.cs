using Ragflip.RenderBench;

// render-bench run [PAIRS [FILTER [EARLIER]]]   the side-by-side table (needs a display; see benchmarks/render-bench.sh):
//                                               only the cases whose name holds FILTER ("" for all), EARLIER an older
//                                               build's Ragflip.Desktop to run alongside
// render-bench reference-frames PICTURE WxH [PNG] the minimal program drawing a picture file (and saving its first frame)
// render-bench picture CASE FILE                 writes the picture of the first case whose name holds CASE
// render-bench reference-launch WxH             the minimal program opening its window
// render-bench triangles-file SCENE S L N WxH FILE  a scene's triangles into FILE (see TriangleFile)
switch (args.FirstOrDefault())
{
    case "reference-frames":
        var (width, height) = Case.Size(args[2]);
        ReferenceWindow.Frames(args[1], width, height, args.Length > 3 ? args[3] : null);
        return 0;
    case "reference-launch":
        var (w, h) = Case.Size(args[1]);
        ReferenceWindow.FirstFrame(w, h);
        return 0;
    case "picture":
        PictureCapture.Take(Case.Named(args[1])).Write(args[2]);
        return 0;
    case "triangles-file":
        var (tw, th) = Case.Size(args[5]);
        var shown = new Case("", args[1], int.Parse(args[2]), int.Parse(args[3]), tw, th) { StressCopies = int.Parse(args[4]) };
        TriangleFile.Write(PictureCapture.Take(shown), args[6]);
        return 0;
    case "run":
        return SideBySide.Run(args.Length > 1 ? int.Parse(args[1]) : 5, args.Length > 2 ? args[2] : "",
            args.Length > 3 && args[3].Length > 0 ? Path.GetFullPath(args[3]) : null);
    default:
        Console.Error.WriteLine("usage: Ragflip.RenderBench run [PAIRS [FILTER [EARLIER_DESKTOP]]]");
        return 2;
}

using Ragflip.Desktop.Interface;
using Ragflip.IconFiles;

// Ragflip.IconFiles FOLDER: writes ragflip.png (256 px, for the Linux desktop entry), ragflip.ico (Windows) and
// ragflip.icns (macOS) into FOLDER, all drawn by the game's own icon code.
if (args.Length != 1)
{
    Console.Error.WriteLine("usage: Ragflip.IconFiles FOLDER");
    return 2;
}
Directory.CreateDirectory(args[0]);
var png = new Dictionary<int, byte[]>();
foreach (int size in (int[])[16, 32, 48, 64, 128, 256, 512, 1024])
    png[size] = PngFile.Encode(GameIcon.Rgba(size), size, size);
File.WriteAllBytes(Path.Combine(args[0], "ragflip.png"), png[256]);
File.WriteAllBytes(Path.Combine(args[0], "ragflip.ico"), IconContainers.Ico([16, 32, 48, 64, 128, 256], png));
File.WriteAllBytes(Path.Combine(args[0], "ragflip.icns"), IconContainers.Icns(png));
return 0;

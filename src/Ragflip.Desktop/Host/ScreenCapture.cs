using Raylib_cs;
using Ragflip.Platform.Files;
using Ragflip.Platform.Logging;

namespace Ragflip.Desktop.Host;

internal static class ScreenCapture
{
    // Reads back the frame just drawn, before the buffers swap (after a swap the back buffer is undefined on real GPUs).
    // True when the file was written.
    public static bool Save(string file, Log log)
    {
        string path = Path.GetFullPath(file);
        try
        {
            Rlgl.DrawRenderBatchActive();
            string? folder = Path.GetDirectoryName(path);
            if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
            using (var png = OwnFile.Overwrite(path)) png.Write(ScreenAsPng());
            log.Info($"Screenshot: {path}");
            return true;
        }
        catch (Exception e)
        {
            log.Error($"Screenshot: could not write {path}: {e.Message}");
            return false;
        }
    }

    static unsafe byte[] ScreenAsPng()
    {
        var image = Raylib.LoadImageFromScreen();
        int size = 0;
        byte* png;
        fixed (byte* type = ".png\0"u8) png = Raylib.ExportImageToMemory(image, (sbyte*)type, &size);
        Raylib.UnloadImage(image);
        if (png == null) throw new IOException("the frame could not be encoded as PNG");
        var bytes = new ReadOnlySpan<byte>(png, size).ToArray();
        Raylib.MemFree(png);
        return bytes;
    }
}

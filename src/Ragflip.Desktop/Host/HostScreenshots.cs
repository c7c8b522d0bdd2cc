using Ragflip.Game.Sound;
using Ragflip.Platform.Core;
using Ragflip.Platform.Services;
using Ragflip.Platform.Storage;

namespace Ragflip.Desktop.Host;

// The window's pictures saved as files: the automation's at their times, and the player's (F12) into the data
// folder's screenshots, said by a toast and the shutter's sound. Both capture the frame just drawn.
internal sealed class HostScreenshots(Engine engine, AutomationScript script, HostOverlays overlays, string dataPath)
{
    public void SaveDue(double now, bool playerAsked)
    {
        for (var shot = script.NextDueScreenshot(now); shot != null; shot = script.NextDueScreenshot(now))
            ScreenCapture.Save(shot, engine.Log);
        if (playerAsked) SavePlayers(now);
    }

    void SavePlayers(double now)
    {
        string name = $"ragflip-{DateTime.Now:yyyyMMdd-HHmmss-fff}.png";
        string folder;
        try { folder = DataDirectory.Subfolder(dataPath, "screenshots"); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            engine.Log.Error($"Screenshot: cannot use the screenshots folder in {dataPath}: {e.Message}");
            return;
        }
        if (ScreenCapture.Save(Path.Combine(folder, name), engine.Log))
        {
            overlays.Show(new NotificationContent("Screenshot", "saved as screenshots/" + name, "screenshot"), now);
            engine.Audio.Play(Sounds.Shutter);
        }
    }
}

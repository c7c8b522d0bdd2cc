/*
 * Checks the desktop's local services one at a time: the cloud check on a headless host, the
 * analytics and settings files on real files in temporary folders, and link sharing through
 * callbacks that collect what they are handed. The tests share no state, as each builds its own
 * service and, where it touches the disk, its own folder.
 */
using System.Text.Json;
using Ragflip.Desktop.Services;
using Ragflip.Game.Headless;
using Ragflip.Platform.Logging;
using Ragflip.Platform.Services;

namespace Ragflip.Desktop.Tests;

public class LocalServicesTests
{
    [Fact]
    public void The_local_cloud_check_answers_available_on_a_later_frame()
    {
        var host = GameHost.Start();
        var cloud = new LocalCloudServices(host.Engine, host.Engine.Log);
        var answers = new List<DependencyStatus>();
        cloud.CheckAndFixDependencies(answers.Add);
        // The callback must not run inside the call itself: the list is still empty here, and only
        // stepping the host's frames delivers the answer, exactly once.
        Assert.Empty(answers);
        host.Step(2);
        Assert.Equal([DependencyStatus.Available], answers);
        Assert.NotNull(cloud.DefaultApp);
    }

    [Fact]
    public void The_level_event_is_appended_as_a_json_line_with_its_level_number()
    {
        string folder = Directory.CreateTempSubdirectory("ragflip-analytics-").FullName;
        string path = Path.Combine(folder, AnalyticsFile.FileName);
        var file = new AnalyticsFile(folder, new Log());
        file.Start("social");
        file.LogEvent("fb_mobile_level_achieved", null, new Dictionary<string, string> { ["fb_level"] = "18" });

        var lines = File.ReadAllLines(path);
        // Start writes a line of its own, so the event is the second line of the file.
        Assert.Equal(2, lines.Length);
        using var entry = JsonDocument.Parse(lines[1]);
        Assert.Equal("fb_mobile_level_achieved", entry.RootElement.GetProperty("event").GetString());
        Assert.Equal("18", entry.RootElement.GetProperty("parameters").GetProperty("fb_level").GetString());
        // The null value passed to LogEvent leaves the property out altogether instead of writing
        // a JSON null.
        Assert.False(entry.RootElement.TryGetProperty("value", out _));
        Directory.Delete(Path.GetDirectoryName(path)!, recursive: true);
    }

    [Fact]
    public void The_analytics_file_is_rotated_like_the_log_and_never_written_through_a_planted_link()
    {
        using var folder = new Ragflip.Platform.Tests.Files.TempFolder();
        var log = new Log();
        var capture = new LogCapture();
        capture.Attach(log);
        var file = new AnalyticsFile(folder.Path, log);
        // The file begins 10 bytes short of the limit, so the line that Start adds no longer fits
        // and forces a rotation.
        File.WriteAllBytes(folder.In(AnalyticsFile.FileName), new byte[AnalyticsFile.MaxBytes - 10]);
        // Each older file holds its own number, so its text shows where it came from after the
        // shift: the file numbered 3 must end up as number 4.
        for (int kept = 1; kept < AnalyticsFile.KeptFiles; kept++) File.WriteAllText(folder.In(AnalyticsFile.FileNameOf(kept)), kept + "\n");

        file.Start("social");

        Assert.Single(File.ReadAllLines(folder.In(AnalyticsFile.FileName)));
        Assert.Equal(AnalyticsFile.MaxBytes - 10, new FileInfo(folder.In(AnalyticsFile.FileNameOf(1))).Length);
        Assert.Equal("3\n", File.ReadAllText(folder.In(AnalyticsFile.FileNameOf(4))));

        // The fresh file has to go first, because a symbolic link cannot be created over an
        // existing path.
        File.Delete(folder.In(AnalyticsFile.FileName));
        File.WriteAllText(folder.In("victim"), "precious");
        File.CreateSymbolicLink(folder.In(AnalyticsFile.FileName), folder.In("victim"));
        file.Start("game");
        // The write is refused instead of following the link, and Start does not throw: the log
        // line is how the failure shows.
        Assert.Equal("precious", File.ReadAllText(folder.In("victim")));
        Assert.Contains(capture.Lines, l => l.Text.StartsWith("Analytics: cannot write") && l.Text.Contains("symbolic link"));
    }

    [Fact]
    public void Sharing_copies_the_link_and_says_so()
    {
        var copied = new List<string>();
        var shown = new List<string>();
        new ClipboardShare(copied.Add, shown.Add, new Log()).Share("https://ragflip.example.org/get", "");
        Assert.Equal(["https://ragflip.example.org/get"], copied);
        Assert.Equal([ClipboardShare.Copied], shown);
    }

    [Fact]
    public void The_settings_file_carries_the_ad_key_and_share_link_and_printing_the_settings_leaves_the_key_out()
    {
        string path = Path.Combine(Directory.CreateTempSubdirectory("ragflip-settings-").FullName, "settings.json");
        File.WriteAllText(path, """{ "AdAppKey": "secret-123", "ShareLink": "https://share.example.org/x" }""");
        var settings = SettingsFile.Load(new Log(), path);
        Assert.Equal(("secret-123", "https://share.example.org/x"), (settings.AdAppKey, settings.ShareLink));
        Assert.DoesNotContain("secret-123", settings.ToString());
        Directory.Delete(Path.GetDirectoryName(path)!, recursive: true);
    }
}

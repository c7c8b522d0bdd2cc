/*
 * Checks how command-line arguments become options, and how the options pick the first scene.
 * Parse reports bad input in its result instead of throwing: Options is null and Error holds the
 * message. LaunchScene.Choose then works on options that parsed, so two valid options that
 * contradict each other are refused there, while a value outside its range already fails in Parse.
 */
using Ragflip.Desktop.Options;

namespace Ragflip.Desktop.Tests;

public class OptionParserTests
{
    [Fact]
    public void A_player_runs_with_the_defaults()
    {
        var options = OptionParser.Parse([]).Options!;
        Assert.Null(options.Scene);
        Assert.False(options.FixedFrameTime);
        Assert.Equal((1334, 750), (options.WindowWidth, options.WindowHeight));
    }

    [Fact]
    public void Automation_options_are_read_in_time_order_and_fix_the_frame_time()
    {
        var options = OptionParser.Parse(
        [
            "--data-dir", "/tmp/d", "--scene", "GymNew", "--input", "2.0:up 1.5:down,2.3:down",
            "--screenshot", "3:/tmp/b.png", "--screenshot", "1:/tmp/a:b.png", "--quit-after", "4.5", "--window", "800x600",
        ]).Options!;
        // Presses may be separated by spaces or commas and are sorted by time; down becomes true
        // and up false, so "2.0:up 1.5:down,2.3:down" gives 1.5 true, 2.0 false, 2.3 true.
        Assert.Equal([new ScriptedPress(1.5, true), new ScriptedPress(2.0, false), new ScriptedPress(2.3, true)], options.Presses);
        // Only the first colon separates time from path, so "1:/tmp/a:b.png" is the file
        // /tmp/a:b.png at time 1, and it comes before the shot at 3.
        Assert.Equal(["/tmp/a:b.png", "/tmp/b.png"], options.Screenshots.Select(s => s.File));
        Assert.Equal(4.5, options.QuitAfter);
        Assert.Equal((800, 600), (options.WindowWidth, options.WindowHeight));
        // No argument asks for this by name: the automation options switch it on.
        Assert.True(options.FixedFrameTime);
    }

    /// <summary>
    /// In the last three rows an option stands where a value is due. It must not be swallowed as
    /// that value: "--data-dir --frames-report" would otherwise pass as a folder of that name, with
    /// nothing left over to complain about. NaN has its own row because it parses as a double.
    /// </summary>
    [Theory]
    [InlineData("--bogus")]
    [InlineData("--scene")]
    [InlineData("--input", "1.0:sideways")]
    [InlineData("--input", "soon:down")]
    [InlineData("--input", "-1:down")]
    [InlineData("--screenshot", "1:/tmp/shot.jpg")]
    [InlineData("--screenshot", "nofile")]
    [InlineData("--quit-after", "NaN")]
    [InlineData("--window", "10x10")]
    [InlineData("--data-dir", " ")]
    [InlineData("--stage", "--quit-after", "3")]
    [InlineData("--data-dir", "--frames-report")]
    [InlineData("--scene", "--stage", "3")]
    public void Bad_input_gives_a_message_instead_of_options(params string[] args)
    {
        var result = OptionParser.Parse(args);
        Assert.Null(result.Options);
        Assert.False(string.IsNullOrWhiteSpace(result.Error));
    }

    [Fact]
    public void A_replay_file_is_played_at_start_at_the_speed_asked()
    {
        var options = OptionParser.Parse(["--replay", "/tmp/jump.ragflip-replay", "--replay-half-speed"]).Options!;
        Assert.Equal("/tmp/jump.ragflip-replay", options.Replay);
        Assert.True(options.ReplayHalfSpeed);
        Assert.Null(OptionParser.Parse([]).Options!.Replay);
    }

    [Fact]
    public void Scripted_key_taps_are_read_by_raylibs_names_in_time_order()
    {
        var options = OptionParser.Parse(["--keys", "1.0:tab 0.5:F12,2:Escape"]).Options!;
        // The name is matched without regard to case, as "tab" gives Tab, and the taps are sorted
        // like the presses.
        Assert.Equal([new ScriptedKey(0.5, Raylib_cs.KeyboardKey.F12), new ScriptedKey(1.0, Raylib_cs.KeyboardKey.Tab),
            new ScriptedKey(2, Raylib_cs.KeyboardKey.Escape)], options.Keys);
        Assert.True(options.FixedFrameTime);
        Assert.Contains("knows no key named 'Nope'", OptionParser.Parse(["--keys", "1:Nope"]).Error);
        // 65 is the number behind raylib's A key, and .NET's enum parsing accepts numbers as well
        // as names, so digits have to be turned away explicitly.
        Assert.Contains("knows no key named '65'", OptionParser.Parse(["--keys", "1:65"]).Error);
        Assert.Contains("expects T:KEY, not 'Tab'", OptionParser.Parse(["--keys", "Tab"]).Error);
    }

    [Fact]
    public void Help_is_a_request_not_an_error()
    {
        var result = OptionParser.Parse(["--help"]);
        Assert.True(result.HelpRequested);
        Assert.Null(result.Error);
    }
}

public class LaunchSceneTests
{
    /// <summary>
    /// The arguments must be ones that Parse accepts, since Options is handed on without a null
    /// check.
    /// </summary>
    static (string? Error, string Scene) Choose(params string[] args)
    {
        var options = OptionParser.Parse(args).Options!;
        string? error = LaunchScene.Choose(options, out string scene);
        return (error, scene);
    }

    /// <summary>
    /// Stage 4 opens House and stage 3 opens City, so naming City beside stage 3 is agreement and
    /// not a conflict. With neither stage nor scene the game opens Splash, and the level stays null
    /// unless it is given.
    /// </summary>
    [Theory]
    [InlineData(new string[0], "Splash", null)]
    [InlineData(new[] { "--stage", "4", "--level", "3" }, "House", 3)]
    [InlineData(new[] { "--scene", "City", "--level", "2" }, "City", 2)]
    [InlineData(new[] { "--stage", "3", "--scene", "City" }, "City", null)]
    public void A_stage_and_level_open_that_stages_scene_at_the_level(string[] args, string scene, int? level)
    {
        Assert.Equal((null, scene), Choose(args));
        Assert.Equal(level, OptionParser.Parse(args).Options!.Level);
    }

    /// <summary>
    /// Null means that no stance was asked for, which must stay distinct from asking for stance 0.
    /// </summary>
    [Theory]
    [InlineData(new string[0], null)]
    [InlineData(new[] { "--stance", "1" }, 1)]
    [InlineData(new[] { "--stance", "0" }, 0)]
    public void The_stance_option_picks_the_first_characters_stance(string[] args, int? stance) =>
        Assert.Equal(stance, OptionParser.Parse(args).Options!.Stance);

    /// <summary>
    /// Each option here is valid alone, so Parse lets them through and Choose has to refuse: stage
    /// 3 is City and not House, and Splash cannot be opened at a level.
    /// </summary>
    [Theory]
    [InlineData("--stage", "3", "--scene", "House")]
    [InlineData("--scene", "Splash", "--level", "2")]
    public void A_start_that_contradicts_itself_is_refused_with_a_message(params string[] args) =>
        Assert.False(string.IsNullOrWhiteSpace(Choose(args).Error));

    [Theory]
    [InlineData("--stage", "0")]
    [InlineData("--stage", "13")]
    [InlineData("--level", "8")]
    [InlineData("--level", "two")]
    [InlineData("--stance", "2")]
    public void Stage_level_and_stance_outside_their_ranges_are_bad_input(params string[] args) =>
        Assert.Null(OptionParser.Parse(args).Options);
}

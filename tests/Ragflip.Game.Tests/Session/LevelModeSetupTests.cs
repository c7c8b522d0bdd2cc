/*
 * Boots the gym with a chosen stage, level and stored spawn index, then checks which spawn point
 * is active and whether level mode is on. Most tests go through Open and read the outcome from the
 * static members of Stages, PlayerBF and LvlBtnHandler. Levels count from 1 and spawn points from
 * 0, so ordinary level n plays at index n - 1, while level 7, the full stage, starts at index 0.
 */
using Ragflip.Platform;

namespace Ragflip.Game.Tests.Session;

// The real Gym set up for the session position: one spawn point per ordinary level, all of them for the full stage.
public class LevelModeSetupTests
{
    const string Gym = "GymNew";

    static GameHost Open(int stage, int level, int storedSpawn = 0)
    {
        var host = GameHost.Boot(Gym, stage, level, spawn: storedSpawn);
        host.Step();
        return host;
    }

    /// <summary>
    /// Single throws unless exactly one of the six spawn objects is active, so the index it returns
    /// also shows that the other five are off.
    /// </summary>
    static int ActiveSpawnPoint(GameHost host) =>
        Enumerable.Range(0, 6).Single(i => Stages.Singleton!.spawns[i].ActiveSelf);

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    public void An_ordinary_level_plays_in_level_mode_at_its_own_spawn_point_whatever_was_stored(int level)
    {
        // 6 - level never equals level - 1 for a whole level (level 3 stores 3 but must play at
        // 2), so a start that used the stored index would fail in each case.
        var host = Open(1, level, storedSpawn: 6 - level);

        Assert.True(PlayerBF.subLevel);
        Assert.Equal(level - 1, Stages.activeSpawn);
        Assert.Equal(level - 1, ActiveSpawnPoint(host));
        var spawn = Stages.Singleton!.spawns[level - 1].Transform.Position;
        Assert.Equal(spawn.Z, host.Player!.hips_rb.Transform.Position.Z, 0.5f);
        Assert.Equal(Gym, host.Engine.Scenes.ActiveSceneName);
    }

    [Fact]
    public void An_ordinary_levels_attempt_goes_to_the_level_result_screen_and_keeps_its_spawn_point()
    {
        var host = Open(1, 3);
        var player = host.Player!;

        player.CrashLanded();
        host.StepSeconds(2.5f);

        // NextStage logs this line, so a count of zero after 2.5 s shows that the crash did not
        // send the session on to another spawn point.
        Assert.Equal(0, host.Count("Hahahahhah"));
        Assert.Equal(2, Stages.activeSpawn);
        Assert.Same(player, host.Player);
    }

    [Fact]
    public void The_full_stage_starts_at_the_first_spawn_point_with_level_mode_clear_and_walks_on()
    {
        var host = Open(1, 7, storedSpawn: 4);
        Assert.False(PlayerBF.subLevel);
        Assert.Equal(0, Stages.activeSpawn);

        host.Player!.NextStage();
        host.StepSeconds(0.2f);

        Assert.Equal(1, Stages.activeSpawn);
        Assert.Equal(1, ActiveSpawnPoint(host));
    }

    [Theory]
    // No position at all, and a position on another stage: the scene plays from its stored spawn point.
    [InlineData(0, 0)]
    [InlineData(5, 2)]
    public void Without_a_level_of_this_stage_the_scene_plays_from_its_stored_spawn_point(int stage, int level)
    {
        var host = Open(stage, level, storedSpawn: 3);

        Assert.False(PlayerBF.subLevel);
        Assert.Equal(3, Stages.activeSpawn);
        // The logged level counts from one, so stored index 3 reads as level 4.
        Assert.Equal(1, host.Count("TotalLevel 7  CurrentLevel 4"));
    }

    /// <summary>
    /// Stored index 6 is one past the last of the six spawn points, which would otherwise send the
    /// session on to the next scene. The chosen level 2 must win, keeping the gym loaded at index
    /// 1.
    /// </summary>
    [Fact]
    public void A_chosen_level_plays_its_own_spawn_point_when_the_scene_was_saved_as_finished()
    {
        var chosen = Open(1, 2, storedSpawn: 6);
        Assert.Equal(Gym, chosen.Engine.Scenes.ActiveSceneName);
        Assert.Equal(1, Stages.activeSpawn);
        Assert.NotNull(chosen.Player);
    }

    [Fact]
    public void The_next_level_reloads_the_gym_at_the_next_spawn_point_and_the_last_ordinary_level_leads_to_the_full_stage()
    {
        var host = Open(1, 5);

        Main.NextLevel();
        // The reload needs frames to take effect, so the statics are read only after stepping.
        host.Step(2);
        Assert.Equal((1, 6), (LvlBtnHandler.activeStage, LvlBtnHandler.activeLevel));
        Assert.Equal((5, true), (Stages.activeSpawn, PlayerBF.subLevel));

        Main.NextLevel();
        host.Step(2);
        Assert.Equal(7, LvlBtnHandler.activeLevel);
        Assert.Equal((0, false), (Stages.activeSpawn, PlayerBF.subLevel));
        Assert.NotNull(host.Player);
    }

    [Theory]
    [InlineData(3, 3, 2, true)]
    [InlineData(null, 7, 0, false)]
    public void A_stage_scene_opened_directly_plays_the_given_level_or_else_its_full_stage(int? level, int playedLevel, int spawn, bool subLevel)
    {
        // Start is given no position here: the stage number must come from the scene name, and a
        // null level must turn into 7.
        var host = GameHost.Start();
        GameBoot.Register(host.Engine);
        GameBoot.Start(host.Engine, Gym, level);
        host.Step();

        Assert.Equal((1, playedLevel), (LvlBtnHandler.activeStage, LvlBtnHandler.activeLevel));
        Assert.Equal((spawn, subLevel), (Stages.activeSpawn, PlayerBF.subLevel));
    }
}

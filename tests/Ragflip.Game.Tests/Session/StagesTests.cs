/*
 * Checks how the stage session picks a spawn point, places the character there, links the camera
 * to it and replaces it on a retry, a stance change or a move to another stage. StageScene.Load
 * builds a small scene, with beforeLoad setting statics or preferences ahead of its start; tests
 * then call scene.Session and read the statics. scene.Character gives the current character, so a
 * test keeps the old one in a local before replacing it.
 */
using System.Numerics;
using Ragflip.Platform;
using Ragflip.Platform.Core;
using Ragflip.Platform.Rendering;

namespace Ragflip.Game.Tests.Session;

public class StagesTests
{
    [Fact]
    public void Start_places_the_stance_character_at_the_stored_spawn_point_and_links_the_followers()
    {
        var scene = StageScene.Load(stage: 4, level: 2, storedSpawn: 1, beforeLoad: () =>
        {
            Stages.stance = 1;
            // Raised beforehand so that the last assertion can show the start clearing it.
            PlayerBF.subLevel = true;
        });

        Assert.Equal("Stance1", scene.Character.Name);
        Assert.Equal(StageScene.SpawnPosition(1), scene.Character.Transform.Position);
        Assert.Equal(scene.Spawns[1].Transform.Rotation, scene.Character.Transform.Rotation);
        Assert.Equal([false, true, false], scene.Spawns.Select(s => s.ActiveSelf));
        Assert.Equal(1, Stages.activeSpawn);
        Assert.Same(scene.Hips, scene.FollowOf(1).player);
        Assert.Same(scene.Hips, scene.CameraRig.player);
        Assert.Same(scene.FollowOf(1).camFollow, scene.CameraRig.followPoint);
        Assert.Same(scene.FollowOf(1).pointer, scene.CameraRig.pointer);
        // Both numbers are one above the scene's own: three spawn points log 4, and index 1 logs
        // 2.
        Assert.Equal(1, scene.Host.Count("TotalLevel 4  CurrentLevel 2"));
        // This stage number counts from zero, so stage 4 is 3 here and the tutorial, stage 0, is
        // -1.
        Assert.Equal(3, LvlModels.activeStage);
        Assert.False(PlayerBF.subLevel);
    }

    [Fact]
    public void Camera_sits_on_the_follow_point_looking_between_the_character_and_the_pointer()
    {
        var scene = StageScene.Load(stage: 1, level: 1);
        scene.Host.Step(3);

        var camera = scene.CameraRig.Transform;
        var rig = scene.FollowOf(0);
        Assert.Equal(rig.camFollow.Position, camera.Position);
        // The camera aims at the midpoint of hips and pointer, so only its direction is compared.
        var target = (scene.Hips.Position + rig.pointer.Position) / 2f;
        Assert.True(MathUtil.Angle(camera.Forward, target - camera.Position) < 0.1f);
    }

    /// <summary>
    /// Index 2 is the last of three spawn points, so there is nowhere to move on to: the full-stage
    /// screen is told instead, and neither spawn point nor character changes.
    /// </summary>
    [Fact]
    public void Next_stage_at_the_last_spawn_point_completes_the_stage_and_keeps_the_character()
    {
        var scene = StageScene.Load(stage: 1, level: 7, storedSpawn: 2);
        var character = scene.Character;

        scene.Session.NextStage();
        scene.Host.Step();

        Assert.Equal(1, scene.Host.Count("Hahahahhah"));
        Assert.Equal(1, scene.Host.Count("FullStage: stage completed"));
        Assert.Same(character, scene.Character);
        Assert.Equal(2, Stages.activeSpawn);
        Assert.True(scene.Spawns[2].ActiveSelf);
    }

    [Fact]
    public void Completing_a_stage_whose_scene_has_no_full_stage_screen_is_logged_not_sent_to_an_old_scene()
    {
        var earlier = StageScene.Load(stage: 1, level: 7);
        Assert.NotNull(LevelUIManager.fullStage);
        // Loading another scene must clear the static screen reference. Otherwise the second
        // scene, which has no level interface, would complete its stage on a screen that is gone.
        earlier.Host.Engine.Scenes.LoadNow("After");
        Assert.Null(LevelUIManager.fullStage);

        var scene = StageScene.Load(stage: 1, level: 7, storedSpawn: 2, levelInterface: false);
        scene.Session.NextStage();

        Assert.Equal(1, scene.Host.Count("Stages: no full-stage screen to complete the stage"));
    }

    [Fact]
    public void Next_stage_before_the_last_spawn_point_moves_on_and_replaces_the_character()
    {
        var scene = StageScene.Load(stage: 1, level: 7, storedSpawn: 1);
        var old = scene.Character;

        scene.Session.NextStage();
        scene.Host.Step();

        Assert.True(old.IsDestroyed);
        Assert.Equal(2, Stages.activeSpawn);
        Assert.Equal([false, false, true], scene.Spawns.Select(s => s.ActiveSelf));
        Assert.Equal(StageScene.SpawnPosition(2), scene.Character.Transform.Position);
        Assert.Same(scene.Hips, scene.FollowOf(2).player);
        Assert.Same(scene.Hips, scene.CameraRig.player);
        Assert.Same(scene.FollowOf(2).camFollow, scene.CameraRig.followPoint);
        Assert.Equal(0, scene.Host.Count("FullStage: stage completed"));
    }

    /// <summary>
    /// From index 0 the step back wraps to 2, the last of three; from 2 it simply goes to 1.
    /// </summary>
    [Theory]
    [InlineData(0, 2)]
    [InlineData(2, 1)]
    public void Previous_stage_steps_back_and_wraps_to_the_last_spawn_point(int from, int to)
    {
        var scene = StageScene.Load(stage: 1, level: 7, storedSpawn: from);

        scene.Session.PreviousStage();

        Assert.Equal(to, Stages.activeSpawn);
        Assert.Equal(Enumerable.Range(0, 3).Select(i => i == to), scene.Spawns.Select(s => s.ActiveSelf));
        Assert.Equal(StageScene.SpawnPosition(to), scene.Character.Transform.Position);
    }

    [Fact]
    public void Changing_stance_after_the_jump_started_does_nothing()
    {
        var scene = StageScene.Load(stage: 1, level: 1);
        var character = scene.Character;
        // ChangeStance obeys this flag: while it is false, neither the stance nor the character
        // may change.
        PlayerBF.canSwitch = false;

        scene.Session.ChangeStance();

        Assert.Equal(0, Stages.stance);
        Assert.Same(character, scene.Character);
    }

    [Fact]
    public void Changing_stance_before_the_jump_replaces_the_character_with_the_other_template_at_the_same_spot()
    {
        var scene = StageScene.Load(stage: 1, level: 1, storedSpawn: 2);
        var old = scene.Character;
        PlayerBF.canSwitch = true;

        scene.Session.ChangeStance();

        Assert.Equal(1, Stages.stance);
        Assert.True(old.IsDestroyed);
        Assert.Equal("Stance1", scene.Character.Name);
        Assert.Equal(StageScene.SpawnPosition(2), scene.Character.Transform.Position);
        Assert.Same(scene.Hips, scene.CameraRig.player);
    }

    /// <summary>
    /// Each flag is passed as a function so that it is read after every change; a plain bool would
    /// keep the value it had when the data was made.
    /// </summary>
    public static TheoryData<int, int, Func<bool>> StanceFlags => new()
    {
        { 5, 1, () => Challenges.gallerySpecial[0] },
        { 3, 6, () => Challenges.citySpecial[5] },
    };

    [Theory]
    [MemberData(nameof(StanceFlags))]
    public void Stance_flag_follows_the_stance_both_ways(int stage, int level, Func<bool> flag)
    {
        var scene = StageScene.Load(stage, level);
        var seen = new List<bool>();

        for (int i = 0; i < 3; i++)
        {
            // Raised again in each round, so that a change is never refused because of what the
            // previous one left behind.
            PlayerBF.canSwitch = true;
            scene.Session.ChangeStance();
            seen.Add(flag());
        }

        Assert.Equal([true, false, true], seen);
    }

    /// <summary>
    /// Level 2 of stage 5 is tied to neither flag, so both must stay down although the stance does
    /// change.
    /// </summary>
    [Fact]
    public void Changing_stance_elsewhere_leaves_the_stance_flags_alone()
    {
        var scene = StageScene.Load(stage: 5, level: 2);
        PlayerBF.canSwitch = true;

        scene.Session.ChangeStance();

        Assert.False(Challenges.gallerySpecial[0]);
        Assert.False(Challenges.citySpecial[5]);
    }

    /// <summary>
    /// With three spawn points, index 3 is one past the last and means the scene is finished. The
    /// next scene loads, no character is left, and the stored "Stage" value reads 2.
    /// </summary>
    [Fact]
    public void Stored_spawn_index_equal_to_the_spawn_count_loads_the_next_scene_by_build_index()
    {
        var scene = StageScene.Load(stage: 3, level: 1, spawnCount: 3, storedSpawn: 3);
        scene.Host.Step();

        Assert.Equal("After", scene.Host.Engine.Scenes.ActiveSceneName);
        Assert.Equal(2, Prefs.GetInt("Stage"));
        Assert.Null(scene.Host.Engine.FindWithTag("Rotater"));
    }

    [Fact]
    public void Stored_spawn_index_outside_the_scene_starts_at_the_first_spawn_point()
    {
        // Only an index equal to the spawn count moves on to the next scene; 7 lies beyond that
        // and falls back to index 0.
        var scene = StageScene.Load(stage: 3, level: 1, spawnCount: 3, storedSpawn: 7);

        Assert.Equal(0, Stages.activeSpawn);
        Assert.Equal(StageScene.SpawnPosition(0), scene.Character.Transform.Position);
    }

    [Fact]
    public void Tablet_tutorial_keeps_the_camera_s_view_and_places_no_character()
    {
        var scene = StageScene.Load(stage: 0, level: 0, beforeLoad: () => LvlModels.onIpad = true);

        // The game camera keeps its vertical view on a squarer screen, so a wider lens would only shrink the character.
        Assert.Equal(60f, Camera.Main(scene.Host.Engine)!.FieldOfView);
        Assert.Null(scene.Host.Engine.FindWithTag("Rotater"));
        Assert.Equal(-1, LvlModels.activeStage);
    }

    /// <summary>
    /// The last column is 1 when the old character must be replaced and 0 when it must stay. The
    /// spawn point is the same either way.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void Tutorial_retries_at_the_same_spawn_point_only_while_the_student_is_not_trying(bool trying, int replaced)
    {
        var scene = StageScene.Load(stage: 0, level: 0, storedSpawn: 1);
        var old = scene.Character;
        Tutorial1.trying = trying;

        scene.Session.RetryStage();

        Assert.Equal(replaced == 1, old.IsDestroyed);
        Assert.Equal(1, Stages.activeSpawn);
        Assert.Equal(StageScene.SpawnPosition(1), scene.Character.Transform.Position);
    }

    /// <summary>
    /// In the tutorial NextStage acts as a retry: the character is replaced but the index stays at
    /// 0, where an ordinary stage would go to 1.
    /// </summary>
    [Fact]
    public void Tutorial_next_stage_retries_unless_the_student_is_trying()
    {
        var scene = StageScene.Load(stage: 0, level: 0, storedSpawn: 0);
        var old = scene.Character;

        scene.Session.NextStage();

        Assert.True(old.IsDestroyed);
        Assert.Equal(0, Stages.activeSpawn);
    }

    static void WearHat(int index)
    {
        var engine = Engine.Current;
        var registry = engine.CreateObject("Skins").AddComponent<Skins>();
        // The registry is made before the scene loads, so it must be kept across the load or no
        // hat could be found.
        engine.DontDestroyOnLoad(registry.GameObject);
        // There is a single hat, so 0 is the only index that names one; -1 and 5 must leave the
        // character bareheaded without failing.
        registry._Hats = [new Template("Cap", e => e.CreateObject("Cap"))];
        Prefs.SetInt(Skins.activeHatIndexKey, index);
    }

    /// <summary>
    /// In the tutorial, stage 0, a valid hat is worn only once "TutorialTracked" is 1; stage 1 does
    /// not need it.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, true)]
    [InlineData(1, -1, 0, false)]
    [InlineData(1, 5, 0, false)]
    [InlineData(0, 0, 0, false)]
    [InlineData(0, 0, 1, true)]
    public void The_first_character_and_every_replacement_put_on_the_worn_hat(int stage, int hat, int tutorialTracked, bool worn)
    {
        var scene = StageScene.Load(stage, level: 1, beforeLoad: () =>
        {
            WearHat(hat);
            Prefs.SetInt("TutorialTracked", tutorialTracked);
        });
        int Caps() => scene.Host.Engine.Objects.Count(o => o.Name == "Cap" && !o.IsDestroyed);
        Assert.Equal(worn ? 1 : 0, Caps());

        scene.Session.RespawnPlayer();

        // The first cap still counts after the respawn, so a total of two shows that the new
        // character put on one of its own.
        Assert.Equal(worn ? 2 : 0, Caps());
    }
}

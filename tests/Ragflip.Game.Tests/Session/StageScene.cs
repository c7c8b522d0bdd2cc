/*
 * Builds a small stage scene in code and loads it, so that session tests can run without the real
 * scene. Load starts a host, registers three scenes, stores the spawn point and loads the middle
 * scene, which calls Build to create the objects. The spawn points and camera rig are kept for the
 * tests, while the session and the character are looked up on each read, because the character can
 * be replaced during a test.
 */
using System.Numerics;
using Ragflip.Platform;
using Ragflip.Platform.Core;
using Ragflip.Platform.Rendering;

namespace Ragflip.Game.Tests.Session;

// A stage scene reduced to what the session touches: "MAIN" with the session, spawn points in a row with their
// follow rigs, the main camera with its follower and the level interface with both result screens.
// Build order: "Boot", the stage, "After" (the scene the last spawn point's completion leads to).
sealed class StageScene
{
    public const string Name = "TestStage";

    public GameHost Host { get; }
    public GameObject[] Spawns { get; private set; } = [];
    public CameraFollow CameraRig { get; private set; } = null!;

    StageScene(GameHost host) => Host = host;

    /// <summary>
    /// The defaults give three spawn points, the first one stored, and the level interface.
    /// </summary>
    public static StageScene Load(int stage, int level, int spawnCount = 3, int storedSpawn = 0, Action? beforeLoad = null, bool levelInterface = true)
    {
        var scene = new StageScene(GameHost.Start(stage, level));
        var scenes = scene.Host.Engine.Scenes;
        scenes.Register(new SceneDefinition("Boot", _ => { }));
        // Build runs when the scene is loaded, not here, so Spawns stays empty until LoadNow. A
        // reload builds new objects and replaces the ones held.
        scenes.Register(new SceneDefinition(Name, e => scene.Build(e, spawnCount, levelInterface)));
        scenes.Register(new SceneDefinition("After", _ => { }));
        // The stored spawn point is keyed by scene name and must be written before the load for
        // the session to find it.
        Prefs.SetInt(Name, storedSpawn);
        // The last chance for a test to change state before the stage's objects exist.
        beforeLoad?.Invoke();
        scenes.LoadNow(Name);
        scene.Host.Step();
        return scene;
    }

    public Stages Session => Stages.Singleton!;

    public GameObject Character => Host.Engine.FindWithTag("Rotater")!;

    public Transform Hips => SessionFixture.Controller(Character).hips_rb.Transform;

    /// <summary>
    /// Spawn points are built inactive, so the search has to include inactive objects or it would
    /// miss the rigs of those not in play.
    /// </summary>
    public PlayerFollow FollowOf(int spawn) => Spawns[spawn].GetComponentInChildren<PlayerFollow>(includeInactive: true)!;

    /// <summary>
    /// Spawn points stand 10 apart along x at height 2, so spawn point 2 is at (20, 2, 0).
    /// </summary>
    public static Vector3 SpawnPosition(int spawn) => new(spawn * 10f, 2f, 0f);

    void Build(Engine engine, int spawnCount, bool levelInterface)
    {
        Spawns = new GameObject[spawnCount];
        for (int i = 0; i < spawnCount; i++) Spawns[i] = BuildSpawn(engine, i);

        var main = engine.CreateObject("MAIN");
        var session = main.AddComponent<Stages>();
        // Two templates with different names let a test tell from the root's name which stance was
        // created.
        session.player = [SessionFixture.CharacterTemplate("Stance0"), SessionFixture.CharacterTemplate("Stance1")];
        session.spawns = Spawns;

        var camera = engine.CreateObject("Main Camera");
        camera.Tag = Camera.MainCameraTag;
        camera.AddComponent<Camera>();
        CameraRig = camera.AddComponent<CameraFollow>();

        if (!levelInterface) return;
        var levelUi = engine.CreateObject("LevelUI");
        levelUi.AddComponent<LevelUIManager>();
        levelUi.AddComponent<SubLevel>();
        levelUi.AddComponent<FullStage>();
    }

    static GameObject BuildSpawn(Engine engine, int index)
    {
        var point = engine.CreateObject("Spawn" + index);
        point.Transform.Position = SpawnPosition(index);
        // Each spawn point is turned half a radian further than the one before, so a character
        // given the wrong rotation can be noticed.
        point.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, index * 0.5f);
        var follow = engine.CreateObject("Follow", point.Transform);
        var rig = follow.AddComponent<PlayerFollow>();
        rig.camFollow = engine.CreateObject("CamPoint", follow.Transform).Transform;
        rig.camFollow.LocalPosition = new Vector3(6f, 1f, 0f);
        rig.pointer = engine.CreateObject("Pointer", follow.Transform).Transform;
        rig.pointer.LocalPosition = new Vector3(0f, 0f, -4f);
        // Starts switched off, so a spawn point found active was activated after it was built.
        point.SetActive(false);
        return point;
    }
}

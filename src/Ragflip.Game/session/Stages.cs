using System.Numerics;
using Ragflip.Platform;
using Ragflip.Platform.Core;
using Ragflip.Platform.Rendering;

namespace Ragflip.Game;

// The stage session on the scene's "MAIN": puts the character of the current stance at the current spawn
// point, links the camera rig to it, replaces it after each attempt and walks through the spawn points,
// handing the stage to the full-stage result screen after the last one.
public class Stages : Component
{
    public static Stages? Singleton { get => GameSession.Current.Singletons.stages; private set => GameSession.Current.Singletons.stages = value; }

    // Which of the two character templates is used; kept for the whole run.
    public static ref int stance => ref GameSession.Current.Position.stance;
    public static ref int activeSpawn => ref GameSession.Current.Position.activeSpawn;

    public Template?[] player = new Template?[2];
    public GameObject[] spawns = [];
    public string LevelName = "";

    CameraFollow? cf;

    static int Stage => LvlBtnHandler.activeStage;

    protected override void Awake() => Singleton = this;

    protected override void OnDestroy()
    {
        if (Singleton == this) Singleton = null;
    }

    protected override void Start()
    {
        LevelName = Engine.Scenes.ActiveSceneName;
        int stored = Prefs.GetInt(LevelName, 0);
        Debug.Log("TotalLevel " + (spawns.Length + 1) + "  CurrentLevel " + ((long)stored + 1));

        var mode = LevelMode.For(LevelName, spawns.Length);
        if (mode == null && stored == spawns.Length && LoadSceneAfterLastSpawn()) return;

        LvlModels.activeStage = Stage - 1;
        // A tablet's tutorial places its character later. Its camera keeps the phone's view: the game camera keeps
        // its vertical view on a squarer screen, so a wider lens would only make the character small.
        if (LvlModels.onIpad && Stage == 0) return;

        PlayerBF.subLevel = mode?.SubLevel ?? false;
        activeSpawn = mode?.Spawn ?? StartingSpawn(stored);
        var character = CreateCharacter();
        SpawnHat();
        spawns[activeSpawn].SetActive(true);
        cf = Camera.Main(Engine)?.GetComponent<CameraFollow>();
        Link(character);
    }

    // Every spawn point is done: the scene after the one "Stage" counts, by build index. A count that names no
    // built stage scene would leave an empty scene, or a menu, and grow on every launch, so then the stage is played again from
    // its first spawn point and the count stays as it is.
    bool LoadSceneAfterLastSpawn()
    {
        int stage = Prefs.GetInt("Stage", 1);
        var scenes = Engine.Scenes;
        // Only a stage follows a stage: after the last one the build list goes on with the menus.
        if (stage >= 0 && StageModel.HasStage(stage + 1) && stage + 1 < scenes.SceneCount && scenes.IsBuilt(scenes.NameAt(stage + 1)))
        {
            Prefs.SetInt("Stage", stage + 1);
            Engine.Scenes.Load(stage + 1);
            return true;
        }
        Debug.Log("Stages: every spawn point is done but saved stage " + stage + " has no scene after it; playing again from the first spawn point");
        Prefs.SetInt(LevelName, 0);
        return false;
    }

    // A stored index that names no spawn point would leave the scene without a character; it is put back
    // to the first spawn point so that it stops growing.
    int StartingSpawn(int stored)
    {
        if (stored >= 0 && stored < spawns.Length) return stored;
        Debug.Log("Stages: stored spawn point " + stored + " is not in this scene, starting at 0");
        Prefs.SetInt(LevelName, 0);
        return 0;
    }

    // After an attempt: the next spawn point, or the end of the stage after the last one.
    public void NextStage()
    {
        Debug.Log("Hahahahhah");
        if (Stage == 0 && !Tutorial1.trying)
        {
            RetryStage();
            return;
        }
        // A try of a player's stage stays at its spawn point.
        if (PlayerStage.TrySpawn != null)
        {
            RespawnPlayer();
            return;
        }
        if (activeSpawn >= spawns.Length - 1)
        {
            if (LevelUIManager.fullStage is { } screen) screen.CompletedStage();
            else Debug.Log("Stages: no full-stage screen to complete the stage");
            return;
        }
        MoveTo(activeSpawn + 1);
    }

    // Another try at the same spawn point; the tutorial keeps its character while the student tries.
    public void RetryStage()
    {
        if (!Tutorial1.trying) RespawnPlayer();
    }

    public void PreviousStage() => MoveTo(activeSpawn - 1);

    void MoveTo(int index)
    {
        spawns[activeSpawn].SetActive(false);
        activeSpawn = (index % spawns.Length + spawns.Length) % spawns.Length;
        spawns[activeSpawn].SetActive(true);
        RespawnPlayer();
    }

    // Toggles the stance and replaces the character, until the jump has started.
    public void ChangeStance()
    {
        if (!PlayerBF.canSwitch) return;
        stance = stance == 0 ? 1 : 0;
        StanceRules.Apply(new StanceChange(StageLevel.Current, stance));
        RespawnPlayer();
    }

    public void RespawnPlayer()
    {
        if (FindWithTag(Tags.Character) is { } old) Destroy(old);
        var character = CreateCharacter();
        SpawnHat();
        Link(character);
    }

    // Puts on the worn hat, at the scene's first character too, so a hat chosen in the shop is on from the first
    // try; the hat attaches itself to the character's head.
    public void SpawnHat()
    {
        int index = Skins.GetActiveHatIndex();
        if (index == -1) return;
        if (Stage == 0 && Prefs.GetInt("TutorialTracked", 0) == 0) return;
        var hat = Skins.GetHat(index);
        if (hat == null) Debug.Log("Stages: no hat " + index + " to put on");
        else Instantiate(hat, Vector3.Zero, Quaternion.Identity);
    }

    // A missing template was logged when the scene looked it up; the scene then stays without a character.
    /// <summary>Characters this scene has placed so far, the one being created included.</summary>
    internal int CharactersPlaced { get; private set; }

    GameObject? CreateCharacter()
    {
        CharactersPlaced++;
        var spawn = spawns[activeSpawn].Transform;
        return player[stance] is { } template ? Instantiate(template, spawn.Position, spawn.Rotation) : null;
    }

    // The spawn point's follower and the camera track the character's hips.
    void Link(GameObject? character)
    {
        var hips = character?.GetComponentInChildren<PlayerBF>(includeInactive: true)?.hips_rb?.Transform;
        if (hips == null)
        {
            Debug.Log("Stages: the character has no hips to follow");
            return;
        }
        var follow = spawns[activeSpawn].GetComponentInChildren<PlayerFollow>(includeInactive: true);
        if (follow != null) follow.player = hips;
        // On a tablet the tutorial starts without a character and so without the camera's follower.
        cf ??= Camera.Main(Engine)?.GetComponent<CameraFollow>();
        if (cf == null) return;
        cf.player = hips;
        cf.followPoint = follow?.camFollow;
        cf.pointer = follow?.pointer;
        cf.hipsInView = follow?.hipsInView ?? CameraFollow.DefaultHipsInView;
    }
}

using Ragflip.Platform;
using Ragflip.Platform.Core;

namespace Ragflip.Game;

// The level navigator of a stage scene, on its object "MAIN": it hands out the scene's stage data and its
// free-play setting, and logs the requests to move between levels.
public class Main : Component
{
    public static Main? Singleton { get; private set; }

    public static StageData? StageData => Singleton?._StageData;

    public StageData _StageData = new();

    // Whether this scene is played in free play.
    public bool freeplay;

    protected override void Awake() => Singleton = this;

    protected override void Start() => PlayerBF.freeplay = freeplay;

    protected override void OnDestroy()
    {
        if (Singleton == this) Singleton = null;
    }

    public static void NextLevel() => Debug.Log("Main: next level requested");

    public static void NextStage() => Debug.Log("Main: next stage requested");

    public static void PreviousLevel() => Debug.Log("Main: previous level requested");
}

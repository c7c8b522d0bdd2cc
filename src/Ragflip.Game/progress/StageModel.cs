/*
 * Holds the catalogue of stages and answers which stage or level comes before or after a given
 * one. The static constructor builds the list once, and LinkByOrder fills the tables by id, next
 * and previous, which are then frozen. Lookups go through Find and Link, which turn to PlayerStage
 * for an id outside the catalogue and throw if it has no answer. A link of 0 means there is no
 * stage on that side. Overloads without arguments use the session position in LvlBtnHandler.
 */
using System.Collections.Frozen;

namespace Ragflip.Game;

public static class StageModel
{
    /// <summary>
    /// Order has to run from 1 to the number of stages without a gap, because a stage whose
    /// neighbour is missing gets no entry in the link table.
    /// </summary>
    public sealed record Stage(int Id, string Name, string Scene, int Order, int LevelCount);

    public static readonly IReadOnlyList<Stage> All;

    static readonly FrozenDictionary<int, Stage> Stages;
    static readonly FrozenDictionary<int, int> NextStages;
    static readonly FrozenDictionary<int, int> PreviousStages;
    static readonly int FirstStageId;
    static readonly int LastStageId;

    static StageModel()
    {
        var all = new List<Stage>
        {
            new(1, "Gym", "GymNew", 1, 7),
            new(2, "Mountain", "MountNew", 2, 7),
            new(3, "City", "City", 3, 7),
            new(4, "Fun House", "House", 4, 7),
            new(5, "Factory", "Gallery", 5, 7),
            new(6, "Ship", "Ship", 6, 7),
            new(7, "Island", "Thailand", 7, 7),
            new(8, "Haunted House", "Haunted", 8, 7),
            new(9, "Space", "Space", 9, 7),
            new(10, "Farm", "Farm", 10, 7),
            new(11, "Winterland", "Winter", 11, 7),
            new(12, "Kitchen", "Kitchen", 12, 7),
        };
        All = all.AsReadOnly();
        var stages = new Dictionary<int, Stage>();
        var next = new Dictionary<int, int>();
        var previous = new Dictionary<int, int>();
        (FirstStageId, LastStageId) = LinkByOrder(all, stages, next, previous);
        Stages = stages.ToFrozenDictionary();
        NextStages = next.ToFrozenDictionary();
        PreviousStages = previous.ToFrozenDictionary();
    }

    // The play sequence follows Order, not Id or list position; a later match wins. Returns the first and last stage ids.
    static (int First, int Last) LinkByOrder(List<Stage> all, Dictionary<int, Stage> stages, Dictionary<int, int> next, Dictionary<int, int> previous)
    {
        int first = 0, last = 0;
        foreach (var s in all)
        {
            stages[s.Id] = s;

            // An order above 1 looks for the stage one lower: Mountain, order 2, gets Gym's id 1
            // as its previous stage. Order 1 is the first stage and gets 0.
            if (s.Order > 1)
            {
                foreach (var p in all)
                    if (s.Order == p.Order + 1) previous[s.Id] = p.Id;
            }
            else
            {
                first = s.Id;
                previous[s.Id] = 0;
            }

            // The list's size serves as the highest order: of 12 stages, Winterland at 11 links on
            // to Kitchen's id 12, and Kitchen itself becomes the last with 0.
            if (s.Order < all.Count)
            {
                foreach (var n in all)
                    if (n.Order == s.Order + 1) next[s.Id] = n.Id;
            }
            else
            {
                last = s.Id;
                next[s.Id] = 0;
            }
        }
        return (first, last);
    }

    // Lets callers that may see the tutorial's 0 guard a lookup without catching.
    public static bool HasStage(int stageId) => Stages.ContainsKey(stageId) || PlayerStage.IsPlaying(stageId);

    public static bool IsFirstLevel(int currentStageId, int currentLevelId) => currentLevelId == 1;

    /// <summary>
    /// Throws for a stage that Find does not know, so callers that may hold such an id ask HasStage
    /// first.
    /// </summary>
    public static bool IsLastLevel(int currentStageId, int currentLevelId) =>
        currentLevelId == Find(currentStageId).LevelCount;

    public static bool IsLastLevel() => IsLastLevel(LvlBtnHandler.activeStage, LvlBtnHandler.activeLevel);

    /// <summary>
    /// Wraps round within the stage: after level 7 of 7 comes 1, not the next stage. A caller that
    /// wants to move on to the next stage tests IsLastLevel beforehand.
    /// </summary>
    public static int NextLevelId(int currentStageId, int currentLevelId) =>
        IsLastLevel(currentStageId, currentLevelId) ? FirstLevelId(currentStageId) : currentLevelId + 1;

    public static int NextLevelId() => NextLevelId(LvlBtnHandler.activeStage, LvlBtnHandler.activeLevel);

    /// <summary>
    /// Has no lower bound, so level 1 gives 0; the caller has to stop at level 1 itself.
    /// </summary>
    public static int PreviousLevelId(int currentStageId, int currentLevelId) => currentLevelId - 1;

    public static int FirstLevelId(int currentStageId) => 1;

    public static int GetLastLevelId(int currentStageId) => Find(currentStageId).LevelCount;

    /// <summary>
    /// Gives 0 after the last stage, an id that must be checked with HasStage before a scene is
    /// looked up for it.
    /// </summary>
    public static int NextStageId(int currentStageId) => Link(NextStages, currentStageId);

    public static int NextStageId() => NextStageId(LvlBtnHandler.activeStage);

    public static int PreviousStageId(int currentStageId) => Link(PreviousStages, currentStageId);

    /// <summary>
    /// The answer is 1 even when no stage follows, so it does not show that there is a next one.
    /// </summary>
    public static int FirstLevelIdOfNextStage(int currentStageId) => FirstLevelId(NextStageId(currentStageId));

    public static int FirstLevelIdOfNextStage() => FirstLevelIdOfNextStage(LvlBtnHandler.activeStage);

    public static bool IsFirstStage(int currentStageId) => PreviousStageId(currentStageId) == 0;

    public static bool IsLastStage(int currentStageId) => NextStageId(currentStageId) == 0;

    public static bool IsLastStage() => IsLastStage(LvlBtnHandler.activeStage);

    public static string GetSceneName(int stageId) => Find(stageId).Scene;

    public static string GetStageName(int stageId) => Find(stageId).Name;

    public static int GetFirstStageId() => FirstStageId;

    public static int GetLastStageId() => LastStageId;

    public static int GetSecondStageId() => NextStages[FirstStageId];

    // A player's stage being played answers too, as a stage with no stage before or after it.
    static Stage Find(int stageId) =>
        Stages.TryGetValue(stageId, out var stage) ? stage : PlayerStage.Entry(stageId) ?? throw NotAStage(stageId);

    /// <summary>
    /// A player's stage being played has no entry in the links; the 0 it gets makes it both first
    /// and last stage.
    /// </summary>
    static int Link(FrozenDictionary<int, int> links, int stageId) =>
        links.TryGetValue(stageId, out var id) ? id : PlayerStage.IsPlaying(stageId) ? 0 : throw NotAStage(stageId);

    static ArgumentOutOfRangeException NotAStage(int stageId) =>
        new(nameof(stageId), stageId, $"Stage {stageId} is not in the stage catalogue (ids 1 to 12; 0 is the tutorial).");
}

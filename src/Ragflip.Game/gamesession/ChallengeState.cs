/*
 * Keeps challenge progress as plain mutable state that starts at zero and false, because each new
 * GameSession builds its own instance. SessionChange.BeginAfresh does not copy it across, so
 * practice starts with empty counts, and GiveBack restores the earlier ones along with their
 * session.
 */
namespace Ragflip.Game;

/// <summary>The special challenges of the current play: run counters and one flag array per stage, none of it saved.</summary>
public sealed class ChallengeState
{
    /// <summary>
    /// The counters have no reset here: they hold until other code writes them or another session
    /// takes over.
    /// </summary>
    public int redZoneCount;
    public int yellowZoneCount;
    public int flipCount;
    public int targetCount;
    public int noTuckCount;
    public int crashCount;
    public int doubleCount;
    public bool bigtext;

    /// <summary>
    /// Readonly fixes the array, not its elements, so flags are set and cleared in place; the
    /// shared length makes an index valid for one stage valid for all.
    /// </summary>
    public readonly bool[] gymSpecial = new bool[Game.Challenges.FlagCount];
    public readonly bool[] mountSpecial = new bool[Game.Challenges.FlagCount];
    public readonly bool[] gallerySpecial = new bool[Game.Challenges.FlagCount];
    public readonly bool[] citySpecial = new bool[Game.Challenges.FlagCount];
    public readonly bool[] houseSpecial = new bool[Game.Challenges.FlagCount];
    public readonly bool[] shipSpecial = new bool[Game.Challenges.FlagCount];
    public readonly bool[] islandSpecial = new bool[Game.Challenges.FlagCount];
    public readonly bool[] hauntedSpecial = new bool[Game.Challenges.FlagCount];
    public readonly bool[] ufoSpecial = new bool[Game.Challenges.FlagCount];
    public readonly bool[] farmSpecial = new bool[Game.Challenges.FlagCount];
    public readonly bool[] winterSpecial = new bool[Game.Challenges.FlagCount];
    public readonly bool[] kitchenSpecial = new bool[Game.Challenges.FlagCount];

    /// <summary>The flags of the player's stage being played.</summary>
    public readonly bool[] playerStageSpecial = new bool[Game.Challenges.FlagCount];
}

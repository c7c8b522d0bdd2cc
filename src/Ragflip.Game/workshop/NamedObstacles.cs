using System.Collections.Frozen;
using Ragflip.Game.Content;

namespace Ragflip.Game.Workshop;

/// <summary>
/// The rule obstacles a player's stage may ask a level to land on, with the word its special's text uses: each is a
/// landing obstacle of the contact rules, so a foot coming down on one is a landing on it on every level.
/// </summary>
public static class NamedObstacles
{
    static readonly FrozenDictionary<string, string> Words = new Dictionary<string, string>
    {
        [ObjectNames.Obstacle] = "box",
        [ObjectNames.Container] = "container",
        [ObjectNames.Boat] = "boat",
        ["Pumpkin"] = "pumpkin",
        ["Grave"] = "grave",
    }.ToFrozenDictionary(StringComparer.Ordinal);

    /// <summary>The obstacles' names, in the order the workshop offers them.</summary>
    public static IReadOnlyList<string> Names { get; } = [ObjectNames.Obstacle, ObjectNames.Container, ObjectNames.Boat, "Pumpkin", "Grave"];

    public static bool Knows(string name) => Words.ContainsKey(name);

    /// <summary>The word a text calls the obstacle by.</summary>
    public static string Called(string name) => Words.GetValueOrDefault(name, name.ToLowerInvariant());
}

using Ragflip.Game.Progress;

namespace Ragflip.Game.Content;

/// <summary>
/// Winterland's thresholds and challenge texts; each text says exactly what its rule checks. Gold is the lowest score
/// a pinned timing reaches when each of its inputs may be 0.03 s early or late: a gainer's red triple from a 12.5 m
/// tower at least 1500, a backflip's red double onto the ice from the 5 m tower at least 850, from the 36 m ski jump
/// a backflip left untucked turning once into the red zone at least 790; bronze is a landing in an outer zone. Six
/// clean gainers, five triples (the ski jump's in its first zone for about 1090) and a double, make the full stage's
/// 17 flips and score about 8190. The ski jump's triple (1.10 1.40 1.95 2.70) lands in a zone for 71 of the 81
/// copies of its timing moved by 0.03 s; the others over-turn (WinterProofTests).
/// </summary>
internal static class WinterLevels
{
    // Built afresh for each caller: stage data is a component's field, open to change.
    public static StageData Data => new()
    {
        stage = 11,
        subLevels =
        [
            new(450, 600, 790, ["Land without tucking"]),
            new(500, 950, 1500, ["Touch the frozen pond"]),
            new(250, 550, 850, ["Land on the ice"]),
            new(500, 950, 1500, ["Land a triple flip"]),
            new(500, 950, 1500, ["Crash into the fence"]),
            new(500, 950, 1500, ["Crash and lie still"]),
            new(2500, 5000, 7500, ["Spin 17 flips in all", "Don't crash, every jump a gainer", "Land in a zone six times"]),
        ],
    };
}

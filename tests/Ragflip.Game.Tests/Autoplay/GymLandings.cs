namespace Ragflip.Game.Tests.Autoplay;

// A pinned timeline per gym spawn point and stance that lands a flip in a zone (spawn, stance, press, release,
// tuck, open), found by the timing search.
static class GymLandings
{
    public static TheoryData<int, int, float, float, float, float> EverySpawnAndStance => new()
    {
        { 0, 0, 1.10f, 1.70f, 2.09f, 2.30f },
        { 0, 1, 1.10f, 1.70f, 2.19f, 2.41f },
        { 1, 0, 1.10f, 1.70f, 2.09f, 2.30f },
        { 1, 1, 1.10f, 1.70f, 2.19f, 2.41f },
        { 2, 0, 1.10f, 1.70f, 2.10f, 2.40f },
        { 2, 1, 1.10f, 1.70f, 2.10f, 2.30f },
        { 3, 0, 1.10f, 1.70f, 2.20f, 2.30f },
        { 3, 1, 1.10f, 1.70f, 2.30f, 2.40f },
        { 4, 0, 1.10f, 1.70f, 2.09f, 2.30f },
        { 4, 1, 1.10f, 1.70f, 2.19f, 2.41f },
        { 5, 0, 1.10f, 1.70f, 2.31f, 2.49f },
        { 5, 1, 1.10f, 1.70f, 2.30f, 2.40f },
    };
}

using System.Reflection;
using System.Runtime.CompilerServices;

namespace Ragflip.Game.Tests.Session;

// Each engine has a game session of its own: two games stepped frame by frame in turn on one thread, as a ghost will
// run beside the player's game, play exactly as each does alone, down to the score, the crash and the flags.
public class GameSessionTests
{
    sealed record Game(string Scene, int Stage, int Level, int Stance, JumpTimeline Timeline);

    // A zone flip on the gym's first level, and a tuck held into the ground on its second in the other stance.
    static readonly Game Flip = new("GymNew", 1, 1, 0, JumpTimeline.Of(1.10f, 1.70f, 2.09f, 2.30f));
    static readonly Game Crash = new("GymNew", 1, 2, 1, JumpTimeline.Of(1.30f, 1.50f, 1.60f, 3.50f));

    sealed class Run(Game game)
    {
        public readonly GameHost Host = GameHost.Boot(game.Scene, game.Stage, game.Level, game.Stance, spawn: game.Level - 1);
        readonly TimelinePlayback _playback = new(game.Timeline);
        PlayerBF? _player;
        float _born;

        public bool Done => _player is { GameObject.IsDestroyed: true };

        public void Frame()
        {
            if (_player == null && Host.Player is { } player) (_player, _born) = (player, Host.Time);
            if (_player != null) _playback.Advance(Host, Host.Time - _born);
            Host.Step();
        }

        public string Outcome()
        {
            var session = GameSession.Of(Host.Engine);
            return $"score {session.Run.score:F1}, banked {session.Run.finalScore}, fallen {session.Attempt.fallen}, flips {_player!.flips}, zone {_player.landedZone}, "
                + $"flags {string.Concat(session.Challenges.gymSpecial.Select(f => f ? '1' : '0'))}, stage {session.Position.stageId} level {session.Position.activeLevel}";
        }
    }

    static string Alone(Game game)
    {
        var run = new Run(game);
        for (int frame = 0; frame < 600 && !run.Done; frame++) run.Frame();
        return run.Outcome();
    }

    [Fact]
    public void Two_games_stepped_in_turn_on_one_thread_each_play_as_alone()
    {
        string flipAlone = Alone(Flip), crashAlone = Alone(Crash);

        var flip = new Run(Flip);
        var crash = new Run(Crash);
        for (int frame = 0; frame < 600 && !(flip.Done && crash.Done); frame++)
        {
            if (!flip.Done) flip.Frame();
            if (!crash.Done) crash.Frame();
        }

        Assert.Equal(flipAlone, flip.Outcome());
        Assert.Equal(crashAlone, crash.Outcome());
        Assert.NotEqual(flipAlone, crashAlone);
        Assert.Contains("fallen False", flipAlone);
        Assert.Contains("fallen True", crashAlone);
    }

    // A value in a writable static would be shared by every engine of the process (a replay, a ghost, the tests that
    // run side by side): the game's changing state belongs in the session. Lambda caches the compiler makes are left out.
    [Fact]
    public void No_static_field_of_the_game_can_be_written()
    {
        var writable = typeof(GameSession).Assembly.GetTypes()
            .Where(t => !t.IsDefined(typeof(CompilerGeneratedAttribute)) && !t.Name.StartsWith('<'))
            .SelectMany(t => t.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            .Where(f => !f.IsLiteral && !f.IsInitOnly)
            .Select(f => $"{f.DeclaringType}.{f.Name}");

        Assert.Empty(writable);
    }

    // Every engine having its own session, the test classes run side by side; a class that joins one named collection
    // with others runs after them, one at a time. Only what counts allocated bytes must run alone.
    [Fact]
    public void Test_classes_share_no_collection_but_the_allocation_counts()
    {
        var shared = typeof(GameSessionTests).Assembly.GetTypes()
            .SelectMany(t => t.GetCustomAttributesData()
                .Where(a => a.AttributeType == typeof(CollectionAttribute))
                .Select(a => (Class: t.Name, Collection: (string)a.ConstructorArguments[0].Value!)))
            .Where(c => c.Collection != AllocationCounts.Name)
            .Select(c => $"{c.Class} in \"{c.Collection}\"");

        Assert.Empty(shared);
    }
}

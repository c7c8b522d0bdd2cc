using System.Diagnostics;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Ragflip.Game.Headless;
using Ragflip.Platform.Physics;

// The game's physics step against a bare Jitter2 step of the same world: the gym with the character standing on
// its platform, the same bodies, shapes, joints and contacts. The bare step is what a plain Jitter2 program with
// that rig would run: Jitter's own narrow phase and a broad-phase filter keeping the character's parts apart.
// Steps are taken in interleaved pairs (which one goes first alternates), so both see the same machine load.
static class PhysicsReference
{
    const float Step = 0.02f;

    /// <summary>The gym with the character standing, or tucked in the flight of a real jump, ready for bare steps.</summary>
    public sealed class StandingRig
    {
        readonly GameHost _host;
        readonly IBroadPhaseFilter _partsApart;

        public StandingRig(bool tucked = false)
        {
            _host = GameHost.Boot("GymNew", 1, 1, rethrow: false);
            _host.StepSeconds(1.5f);
            if (tucked)
            {
                _host.PressJump();
                _host.Step(12);
                _host.ReleaseJump();
                _host.Step(14);
                _host.PressJump();
                _host.Step(8);
            }
            var character = new HashSet<RigidBody>();
            foreach (var rigidbody in _host.Find("Character")!.GetComponentsInChildren<Rigidbody>())
                character.Add(rigidbody.Body!.Body);
            _partsApart = new PartsApart(character);
        }

        public PhysicsWorld Physics => _host.Engine.Physics;

        /// <summary>Microseconds of <paramref name="steps"/> bare steps.</summary>
        public double BareSteps(int steps)
        {
            long start = Stopwatch.GetTimestamp();
            for (int i = 0; i < steps; i++) Physics.StepBare(Step, _partsApart, Physics.DefaultNarrowPhase);
            return Stopwatch.GetElapsedTime(start).TotalMicroseconds;
        }
    }

    public static (double GameMicros, double BareMicros, double Ratio) Measure(int pairs) => Pairs(new StandingRig(), pairs, warmUp: pairs / 10).Medians();

    /// <summary>
    /// The same pairs in the tucked flight of real jumps: each jump's world, tucked, is stepped by the game and bare in
    /// turn, so both sides step the same spinning ragdoll through the same stretch of its flight (the game's hooks
    /// do not run between the steps, so the pose held is the tuck's). A jump gives a few pairs before it would land.
    /// </summary>
    public static (double GameMicros, double BareMicros, double Ratio) MeasureTucked(int jumps, int pairsPerJump)
    {
        Pairs(new StandingRig(tucked: true), pairsPerJump, warmUp: 1);
        var all = Enumerable.Range(0, jumps).Select(_ => Pairs(new StandingRig(tucked: true), pairsPerJump, warmUp: 1)).ToList();
        return new Sides([.. all.SelectMany(p => p.Game)], [.. all.SelectMany(p => p.Bare)], [.. all.SelectMany(p => p.Ratios)]).Medians();
    }

    sealed record Sides(double[] Game, double[] Bare, double[] Ratios)
    {
        public (double GameMicros, double BareMicros, double Ratio) Medians() => (Median(Game), Median(Bare), Median(Ratios));
    }

    // Interleaved pairs (which one goes first alternates), so both see the same machine load.
    static Sides Pairs(StandingRig rig, int pairs, int warmUp)
    {
        var physics = rig.Physics;
        var game = new double[pairs];
        var bare = new double[pairs];
        var ratios = new double[pairs];
        for (int i = -warmUp; i < pairs; i++)
        {
            double g, b;
            if ((i & 1) == 0)
            {
                g = GameStep(physics);
                b = rig.BareSteps(1);
            }
            else
            {
                b = rig.BareSteps(1);
                g = GameStep(physics);
            }
            if (i < 0) continue;
            game[i] = g;
            bare[i] = b;
            ratios[i] = g / b;
        }
        return new Sides(game, bare, ratios);
    }

    static double GameStep(PhysicsWorld physics)
    {
        long start = Stopwatch.GetTimestamp();
        physics.Step(Step);
        double micros = Stopwatch.GetElapsedTime(start).TotalMicroseconds;
        physics.DispatchEvents();
        return micros;
    }

    public static double Median(double[] values)
    {
        var sorted = (double[])values.Clone();
        Array.Sort(sorted);
        return sorted[sorted.Length / 2];
    }

    sealed class PartsApart(HashSet<RigidBody> character) : IBroadPhaseFilter
    {
        public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
            proxyA is not RigidBodyShape a || proxyB is not RigidBodyShape b
            || !(character.Contains(a.RigidBody) && character.Contains(b.RigidBody));
    }
}

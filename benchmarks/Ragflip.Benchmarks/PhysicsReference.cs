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

    /// <summary>The gym with the character standing, ready for bare steps.</summary>
    public sealed class StandingRig
    {
        readonly GameHost _host;
        readonly IBroadPhaseFilter _partsApart;

        public StandingRig()
        {
            _host = GameHost.Boot("GymNew", 1, 1, rethrow: false);
            _host.StepSeconds(1.5f);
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

    public static (double GameMicros, double BareMicros, double Ratio) Measure(int pairs)
    {
        var rig = new StandingRig();
        var physics = rig.Physics;

        var game = new double[pairs];
        var bare = new double[pairs];
        var ratios = new double[pairs];
        for (int i = -pairs / 10; i < pairs; i++)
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
        return (Median(game), Median(bare), Median(ratios));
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

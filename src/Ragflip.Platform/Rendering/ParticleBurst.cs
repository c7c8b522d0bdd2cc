using System.Numerics;
using Ragflip.Platform.Core;

namespace Ragflip.Platform.Rendering;

/// <summary>
/// A burst of small coloured particles thrown out from the object (a puff, confetti). The simulation is part
/// of the game (seeded, so runs repeat); the renderer only draws <see cref="Particles"/>. It bursts when it starts,
/// and again each time a pool brings its object back.
/// </summary>
public sealed class ParticleBurst : Component
{
    public struct Particle
    {
        public Vector3 Position;
        public Vector3 Velocity;
        public float Age;
        public Color Color;
    }

    readonly List<Particle> _particles = new();
    SeededRandom _random;

    public int Count { get; set; } = 16;
    public float Speed { get; set; } = 2f;
    public float Lifetime { get; set; } = 0.8f;
    public float Size { get; set; } = 0.08f;
    public float Gravity { get; set; } = -2f;
    public bool PlayOnStart { get; set; } = true;
    public Color[] Colors { get; set; } = [Color.White];
    public int Seed { get; set; } = 1;

    public IReadOnlyList<Particle> Particles => _particles;

    protected override void Start()
    {
        if (PlayOnStart) Play();
    }

    protected override void OnEnable()
    {
        if (HasStarted && PlayOnStart) Play();
    }

    /// <summary>Throws the burst anew from where the object is; what an earlier one left in the air goes.</summary>
    public void Play()
    {
        _particles.Clear();
        _random = new SeededRandom(Seed);
        var origin = Transform.Position;
        for (int i = 0; i < Count; i++)
        {
            var dir = new Vector3(Next(), Next() * 0.5f + 0.5f, Next());
            _particles.Add(new Particle
            {
                Position = origin,
                Velocity = MathUtil.NormalizeSafe(dir) * Speed * _random.Range(0.5f, 1f),
                Color = Colors[i % Colors.Length],
            });
        }
    }

    float Next() => _random.Range(-1f, 1f);

    protected override void Update()
    {
        float dt = Time.DeltaTime;
        // Walking backwards means RemoveAt shifts only entries already visited.
        for (int i = _particles.Count - 1; i >= 0; i--)
        {
            var p = _particles[i];
            p.Age += dt;
            if (p.Age >= Lifetime)
            {
                _particles.RemoveAt(i);
                continue;
            }
            p.Velocity.Y += Gravity * dt;
            p.Position += p.Velocity * dt;
            // Particle is a struct, so p is a copy and its changes are lost unless stored back.
            _particles[i] = p;
        }
    }
}

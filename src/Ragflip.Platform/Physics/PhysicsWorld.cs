using System.Numerics;
using Jitter2;
using Ragflip.Platform.Core;

namespace Ragflip.Platform.Physics;

/// <summary>
/// The engine's physics world on Jitter2: one world, stepped single-threaded in Jitter's deterministic solve mode,
/// 4 substeps per fixed step, solver iterations (6, 4), no sleeping. Each fixed step of the frame:
/// <list type="number">
/// <item>bodies take the pose of objects the game moved, rebuild shapes whose colliders changed; hinges are built
/// and get their spring and limits;</item>
/// <item>Jitter steps; continuous forces act in every substep and angular speed caps hold after every substep;
/// contacts that begin and trigger overlaps are only recorded;</item>
/// <item>body poses are written to their objects (parents before children);</item>
/// <item>then, after the step, the callbacks go out in a fixed order: trigger exits, trigger enters, trigger stays,
/// then contact enters; within each, by the creation order of the two colliders. Each side gets the other collider,
/// on its collider's object and on its body's object when that differs. An enter, stay or contact whose collider
/// left the simulation meanwhile is skipped; destroyed and inactive objects get nothing.</item>
/// </list>
/// A trigger pair's first step sends only the enter, later steps the stay. A collider that leaves the simulation
/// while inside a trigger (destroyed, deactivated, disabled) ends the pair with an exit at the next step, sent to
/// whichever side is still there (unless it is back and still overlapping by then). The Jitter world is created when the first body or collider appears.
/// </summary>
public sealed partial class PhysicsWorld
{
    const int Substeps = 4;
    const int SolverIterations = 6;
    const int RelaxationIterations = 4;

    readonly Engine _engine;
    World? _world;
    Vector3 _gravity = new(0f, -9.81f, 0f);

    internal PhysicsWorld(Engine engine) => _engine = engine;

    // Jitter keeps its data in native memory; an engine that is dropped must not leak it.
    ~PhysicsWorld() => _world?.Dispose();

    /// <summary>World gravity in m/s²; (0, -9.81, 0) unless set.</summary>
    public Vector3 Gravity
    {
        get => _gravity;
        set
        {
            _gravity = value;
            if (_world != null) _world.Gravity = value;
        }
    }

    internal World World => _world ??= CreateWorld();

    World CreateWorld()
    {
        (var world, _defaultNarrowPhase) = TakeWorld();
        world.Gravity = _gravity;
        world.SolveMode = SolveMode.Deterministic;
        world.SubstepCount = Substeps;
        world.SolverIterations = (SolverIterations, RelaxationIterations);
        world.AllowDeactivation = false;
        var filter = new CollisionFilter(this, _defaultNarrowPhase);
        world.BroadPhaseFilter = filter;
        world.NarrowPhaseFilter = filter;
        _beforeSubstep = step => ApplyPendingForces(step.SubstepDt);
        _afterSubstep = _ => ClampAngularSpeeds();
        world.PreSubStep += _beforeSubstep;
        world.PostSubStep += _afterSubstep;
        return world;
    }

    /// <summary>One fixed step of <paramref name="dt"/> seconds; callbacks wait for <see cref="DispatchEvents"/>.</summary>
    internal void Step(float dt)
    {
        if (_world == null || !(dt > 0f)) return;
        try
        {
            Prepare(dt);
            BeginRecording();
            _world.Step(dt, multiThread: false);
            foreach (var body in _bodies) body.Owner?.ClearPendingForces();
            WriteTransforms();
            foreach (var hinge in _hinges) hinge.TrackAngle();
            FinishRecording();
        }
        catch (Exception e) when (!_engine.RethrowHookExceptions)
        {
            _engine.Log.Error($"Physics step failed: {e}");
        }
    }

    void Prepare(float dt)
    {
        BeginPosePass();
        foreach (var body in _bodies)
        {
            body.Prepare(in FrameOf(body));
            body.Owner?.PrepareStep(dt);
        }
        foreach (var hinge in _hinges) hinge.PrepareStep(_world!, dt);
    }

    void ApplyPendingForces(float substep)
    {
        foreach (var body in _bodies)
            if (body.Owner is { HasPendingForces: true } owner) owner.ApplyPendingForces(substep);
    }

    void ClampAngularSpeeds()
    {
        foreach (var body in _bodies) body.Owner?.ClampAngularSpeed();
    }
}

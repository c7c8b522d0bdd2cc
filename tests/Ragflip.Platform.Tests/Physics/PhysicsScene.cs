using System.Numerics;
using Ragflip.Platform.Core;
using Ragflip.Platform.Physics;

namespace Ragflip.Platform.Tests.Physics;

/// <summary>A headless engine with helpers to build small physics scenes and run them at the fixed step.</summary>
internal sealed class PhysicsScene
{
    public const float Step = 0.02f;

    public Engine Engine { get; } = new() { RethrowHookExceptions = true };

    /// <summary>What the <see cref="ContactLog"/>s heard, plus the frame phases "physics" and "contacts".</summary>
    public List<string> Journal { get; } = new();

    public void RecordPhases() => Engine.FramePhase += phase =>
    {
        if (phase is "physics" or "contacts") Journal.Add(phase);
    };

    public GameObject Floor(string name = "Floor")
    {
        var go = Engine.CreateObject(name);
        go.Transform.Position = new Vector3(0f, -0.5f, 0f);
        go.AddComponent<BoxCollider>().Size = new Vector3(40f, 1f, 40f);
        return go;
    }

    public GameObject Box(string name, Vector3 position, float mass = 1f, Vector3? size = null)
    {
        var go = Engine.CreateObject(name);
        go.Transform.Position = position;
        go.AddComponent<BoxCollider>().Size = size ?? Vector3.One;
        go.AddComponent<Rigidbody>().Mass = mass;
        return go;
    }

    public GameObject Ball(string name, Vector3 position, float radius = 0.25f)
    {
        var go = Engine.CreateObject(name);
        go.Transform.Position = position;
        go.AddComponent<SphereCollider>().Radius = radius;
        go.AddComponent<Rigidbody>();
        return go;
    }

    /// <summary>A static trigger box.</summary>
    public GameObject Zone(string name, Vector3 centre, Vector3 size)
    {
        var go = Engine.CreateObject(name);
        go.Transform.Position = centre;
        var box = go.AddComponent<BoxCollider>();
        box.Size = size;
        box.IsTrigger = true;
        return go;
    }

    public ContactLog Log(GameObject go)
    {
        var log = go.AddComponent<ContactLog>();
        log.Journal = Journal;
        return log;
    }

    /// <summary>Runs whole frames of one fixed step each.</summary>
    public void Run(float seconds)
    {
        int steps = (int)MathF.Round(seconds / Step);
        for (int i = 0; i < steps; i++) Engine.Tick(Step);
    }

    /// <summary>Runs frames until the condition holds or the time is up; returns whether it held.</summary>
    public bool RunUntil(Func<bool> condition, float seconds)
    {
        int steps = (int)MathF.Round(seconds / Step);
        for (int i = 0; i < steps; i++)
        {
            Engine.Tick(Step);
            if (condition()) return true;
        }
        return false;
    }
}

/// <summary>Writes every contact and trigger callback of its object into a shared journal.</summary>
internal sealed class ContactLog : Component
{
    public List<string> Journal = new();

    /// <summary>Runs inside the contact callback, after the journal entry.</summary>
    public Action<Collision>? OnContact;

    string Me => GameObject.Name;

    protected override void OnCollisionEnter(Collision collision)
    {
        Journal.Add($"{Me} hit {collision.GameObject.Name}");
        OnContact?.Invoke(collision);
    }

    protected override void OnTriggerEnter(Collider other) => Journal.Add($"{Me} enter {other.GameObject.Name}");
    protected override void OnTriggerStay(Collider other) => Journal.Add($"{Me} stay {other.GameObject.Name}");
    protected override void OnTriggerExit(Collider other) => Journal.Add($"{Me} exit {other.GameObject.Name}");
}

/// <summary>Runs an action in every fixed step, before the physics step.</summary>
internal sealed class EveryStep : Component
{
    public Action? Action;
    protected override void FixedUpdate() => Action?.Invoke();
}

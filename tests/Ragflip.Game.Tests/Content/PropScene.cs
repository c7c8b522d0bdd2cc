using System.Numerics;
using Ragflip.Platform.Core;
using Ragflip.Platform.Physics;

namespace Ragflip.Game.Tests.Content;

// An engine with props built as a scene load builds them, and a small ball that hears what it touches.
sealed class PropScene
{
    public const float Step = 0.02f;
    const string Name = "Props";

    public Engine Engine { get; } = new() { RethrowHookExceptions = true };

    public static PropScene Load(params StageProp[] props)
    {
        var scene = new PropScene();
        scene.Engine.Scenes.Register(new SceneDefinition(Name, e =>
        {
            foreach (var prop in props) PropBuilder.Build(e, prop);
        }));
        scene.Engine.Scenes.LoadNow(Name);
        return scene;
    }

    public void Run(float seconds)
    {
        for (int i = 0; i < (int)MathF.Round(seconds / Step); i++) Engine.Tick(Step);
    }

    public Listener Ball(Vector3 position, float radius = 0.1f)
    {
        var go = Engine.CreateObject("Ball");
        go.Transform.Position = position;
        go.AddComponent<SphereCollider>().Radius = radius;
        go.AddComponent<Rigidbody>();
        return go.AddComponent<Listener>();
    }

    // What a body touched: "Name/Tag" per contact, "trigger Name" per trigger entered.
    public sealed class Listener : Component
    {
        public List<string> Heard { get; } = [];

        protected override void OnCollisionEnter(Collision collision) => Heard.Add($"{collision.GameObject.Name}/{collision.GameObject.Tag}");

        protected override void OnTriggerEnter(Collider other) => Heard.Add($"trigger {other.GameObject.Name}");
    }
}

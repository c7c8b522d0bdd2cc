using System.Numerics;
using Ragflip.Platform;
using Ragflip.Platform.Core;
using static Ragflip.Game.Content.StageProp;

namespace Ragflip.Game.Tests.Content;

public class TrafficTests
{
    static readonly Template TestCar = new("TestCar", e =>
    {
        var car = PropBuilder.Build(e, Group("TestCar", Box("CarBody", Vector3.Zero, Vector3.One, Color.White)));
        car.AddComponent<Car>();
        return car;
    });

    static readonly Color[] Paints = [new(1f, 0f, 0f), new(0f, 1f, 0f), new(0f, 0f, 1f), new(1f, 1f, 0f)];

    // A spawner at x whose right-hand axis, the cars' way, is +z (heading -90) or -z (heading 90).
    static StageProp SpawnerAt(float x, float z = 0f, float heading = -90f) =>
        new StageProp("CarSpawner") { Position = new(x, 0f, z), Rotation = new(0f, heading, 0f) }.With<CarSpawner>(s =>
        {
            s.car = TestCar;
            s.materials = Paints;
        });

    static List<GameObject> Cars(PropScene scene) => [.. scene.Engine.Objects.Where(o => o.Name == "TestCar" && o.ActiveInHierarchy)];

    [Theory]
    [InlineData(-2f, 1f, 8f)]
    [InlineData(-1.9f, 2f, 5f)]
    [InlineData(-13f, 2f, 5f)]
    [InlineData(-12.9f, 1f, 8f)]
    public void A_spawner_sends_cars_at_the_interval_and_speed_of_its_lane(float x, float shortest, float speed)
    {
        var scene = PropScene.Load(SpawnerAt(x));
        var spawner = scene.Engine.Find("CarSpawner")!.GetComponent<CarSpawner>()!;
        // Until the first car reaches the end of the road every car sent is a new one, so the builds are the sends.
        var sentAt = new List<float>();
        for (int step = 0; step < 12f / PropScene.Step; step++)
        {
            scene.Run(PropScene.Step);
            if (scene.Engine.Objects.Count(o => o.Name == "TestCar") > sentAt.Count) sentAt.Add((float)scene.Engine.Time.Now);
        }
        var waits = sentAt.Zip(sentAt.Skip(1), (a, b) => b - a).ToList();

        Assert.True(waits.Count >= 3, $"only {sentAt.Count} cars in 12 s");
        Assert.All(waits, w => Assert.InRange(w, shortest - PropScene.Step, shortest + 1f + PropScene.Step));
        Assert.InRange(spawner.NextInterval, shortest, shortest + 1f);
        var car = Cars(scene)[0];
        float z = car.Transform.Position.Z;
        scene.Run(1f);
        Assert.Equal(speed, car.Transform.Position.Z - z, 2);
        Assert.Equal(speed, car.GetComponent<Car>()!.Speed);
        Assert.All(Cars(scene), c => Assert.Contains(c.GetComponentInChildren<Ragflip.Platform.Rendering.MeshRenderer>()!.Color, Paints));
    }

    [Theory]
    [InlineData(99.95f, -90f)]  // driving out past the far end, toward +z
    [InlineData(-109.95f, 90f)] // and past the near end, toward -z
    public void A_car_off_the_road_goes_back_to_the_pool_in_the_step_that_finds_it_there(float z, float heading)
    {
        var scene = PropScene.Load();
        var pool = new ObjectPool(scene.Engine, TestCar);
        var car = pool.Take(new Vector3(-5f, 0f, z), MathUtil.FromEuler(0f, heading, 0f));

        scene.Run(PropScene.Step);
        float outside = car.Transform.Position.Z;
        Assert.False(Traffic.OnTheRoad(outside));
        Assert.True(car.ActiveSelf);

        scene.Run(PropScene.Step);
        Assert.False(car.ActiveSelf);
        Assert.Equal(outside, car.Transform.Position.Z);
        Assert.Equal(1, pool.Resting);
        Assert.Same(car, pool.Take(Vector3.Zero, Quaternion.Identity));
    }

    [Fact]
    public void Cars_keep_coming_from_a_few_pooled_ones()
    {
        // 40 m of road at 8 a second: a car lives five seconds, so a handful serves a long stretch.
        var scene = PropScene.Load(SpawnerAt(-5f, -70f, heading: 90f));
        scene.Run(60f);

        int built = scene.Engine.Objects.Count(o => o.Name == "TestCar");
        Assert.InRange(built, 2, 6);
        Assert.All(Cars(scene), c => Assert.True(Traffic.OnTheRoad(c.Transform.Position.Z)));
    }
}

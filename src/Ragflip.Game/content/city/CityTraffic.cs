using System.Numerics;
using Ragflip.Game.Scenery;
using Ragflip.Platform;
using Ragflip.Platform.Core;
using static Ragflip.Game.Content.StageProp;

namespace Ragflip.Game.Content;

/// <summary>
/// The avenue behind the city's lanes: two busy lanes and a slower boulevard, each with a spawner at one end
/// sending cars toward the other. Cars carry no collider: they drive behind the lanes and never reach one.
/// </summary>
internal static class CityTraffic
{
    static readonly Color Tyre = new(0.12f, 0.12f, 0.14f);
    static readonly Color Glass = new(0.55f, 0.75f, 0.9f);
    static readonly Color Lamp = new(1f, 0.95f, 0.7f);

    static readonly Color[] Paints =
    [
        new(0.98f, 0.78f, 0.12f), // taxi
        new(0.85f, 0.2f, 0.22f),
        new(0.2f, 0.45f, 0.85f),
        new(0.94f, 0.94f, 0.96f),
    ];

    // Long along its own x, the way it drives; its first part is the body the spawner paints. It drives, so none of
    // its parts is merged with the still scenery.
    static readonly StageProp CarBody = Group("Car",
    [
        Box("CarBody", new(0f, 0.5f, 0f), new(2.2f, 0.55f, 1.05f), Color.White).CastingShadow(),
        Box("CarCabin", new(-0.15f, 0.98f, 0f), new(1.2f, 0.45f, 0.94f), Glass),
        Box("CarHeadlight", new(1.1f, 0.55f, 0.32f), new(0.03f, 0.14f, 0.22f), Lamp) with { Unlit = true },
        Box("CarHeadlight", new(1.1f, 0.55f, -0.32f), new(0.03f, 0.14f, 0.22f), Lamp) with { Unlit = true },
        .. Cylinder("CarWheel", new(-0.66f, 0.22f, 0.5f), new(0.44f, 0.07f, 0.44f), Tyre).Rotated(new(90f, 0f, 0f)).Row(2, step: new(1.32f, 0f, 0f)),
        .. Cylinder("CarWheel", new(-0.66f, 0.22f, -0.5f), new(0.44f, 0.07f, 0.44f), Tyre).Rotated(new(90f, 0f, 0f)).Row(2, step: new(1.32f, 0f, 0f)),
    ]).With(PropBehaviours.Driving);

    static readonly Template Car = new("Car", engine => PropBuilder.Build(engine, CarBody));

    // A spawner at ground level; heading 90 sends its cars toward -z, -90 toward +z.
    static StageProp Spawner(float x, float z, float heading) =>
        new StageProp("CarSpawner") { Position = new(x, 0f, z), Rotation = new(0f, heading, 0f) }.With(PropBehaviours.SendingCars);

    /// <summary>Gives a spawner the city's car and paints.</summary>
    public static void Equip(CarSpawner spawner)
    {
        spawner.car = Car;
        spawner.materials = Paints;
    }

    public static IEnumerable<StageProp> Avenue()
    {
        // Just out of the lanes' view, so the first cars come by soon after the scene starts.
        yield return Spawner(-4.5f, 30f, 90f);
        yield return Spawner(-8f, -36f, -90f);
        yield return Spawner(-15.5f, -36f, -90f);
    }
}

using System.Numerics;
using Ragflip.Platform.Core;

namespace Ragflip.Game.Scenery;

/// <summary>Pulses its object's size about the size it started with, five radians a second.</summary>
public class Squish : Component
{
    float startSize;

    protected override void Start() => startSize = GameObject.Transform.LocalScale.X;

    protected override void Update() => GameObject.Transform.LocalScale = new Vector3(MathF.Sin(Time.TimeSinceStart * 5f) + startSize);
}

namespace Ragflip.Game;

/// <summary>The screen's shape as the screens that measure it raised it; a flag once raised stays raised.</summary>
public sealed class DeviceShapeState
{
    /// <summary>Tablet-shaped (squarer than 16:9).</summary>
    public bool onIpad;

    /// <summary>Much wider than 16:9.</summary>
    public bool oniPhoneX;

    public void Keep(DeviceShapeState other) => (onIpad, oniPhoneX) = (other.onIpad, other.oniPhoneX);
}

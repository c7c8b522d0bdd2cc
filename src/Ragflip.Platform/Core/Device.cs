namespace Ragflip.Platform.Core;

/// <summary>Device facilities: screen size, frame rate target, build flags.</summary>
public sealed class Device
{
    public int ScreenWidth { get; set; } = 1334;
    public int ScreenHeight { get; set; } = 750;
    public int TargetFrameRate { get; set; } = 60;
    public bool IsDevelopmentBuild { get; set; }

}

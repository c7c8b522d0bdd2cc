namespace Ragflip.Platform.Core;

/// <summary>Device facilities: screen size, frame rate target, quality settings, build flags and quitting.</summary>
public sealed class Device
{
    public int ScreenWidth { get; set; } = 1334;
    public int ScreenHeight { get; set; } = 750;
    public int TargetFrameRate { get; set; } = 60;
    public bool IsDevelopmentBuild { get; set; }

    /// <summary>Multisample anti-aliasing samples; 0 is off.</summary>
    public int AntiAliasing { get; set; }

    /// <summary>Whether every kind of shadow is drawn.</summary>
    public bool AllShadows { get; set; } = true;

    /// <summary>Set when the game asks to end; the host saves and closes at the end of the frame.</summary>
    public bool QuitRequested { get; private set; }

    public void Quit() => QuitRequested = true;
}

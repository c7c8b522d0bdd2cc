using System.Reflection;

namespace Ragflip.Game;

/// <summary>The game's version, as the build gave it (one number, set in the build's properties).</summary>
public static class GameVersion
{
    /// <summary>Like "1.1.0": what the title and the settings show and replay files carry.</summary>
    public static string Number { get; } =
        typeof(GameVersion).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion ?? "0.0.0";

    /// <summary>The small print on the title and the settings.</summary>
    public static string Label => "Version " + Number;
}

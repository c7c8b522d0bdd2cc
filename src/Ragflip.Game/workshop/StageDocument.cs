using System.Text.Json.Serialization;

namespace Ragflip.Game.Workshop;

// A stage file's JSON, as read and written: every member may be missing or wrong, so everything is nullable and
// checked when it becomes a stage (StageFileReader). Vectors and colours are arrays of numbers: x, y, z; r, g, b, a.

sealed record StageDocument(string? Format, int Version, string? Title, int Stage, PaletteDocument? Palette, GroundDocument? Ground,
    SpawnDocument[]? Spawns, LevelDocument[]? Levels, PropDocument[]? Props);

sealed record PaletteDocument(float[]? SkyTop, float[]? SkyHorizon, float[]? Ground, float[]? Platform, float[]? ZoneOuter, float[]? ZoneYellow,
    float[]? ZoneRed, float[]? Line, LightDocument? Light);

sealed record LightDocument(float[]? Sun, float[]? AmbientSky, float[]? AmbientGround, float[]? Rim, float HazeStart, float HazeEnd, float HazeAmount);

sealed record GroundDocument(float[]? Centre, float[]? Size);

sealed record SpawnDocument(float[]? Position, float PlatformHeight, float[]? Lines, float Heading, float LaneHeight, float CameraRise, PropDocument[]? Props);

sealed record LevelDocument(int Bronze, int Silver, int Gold, SpecialDocument? Special, string[]? Texts);

sealed record SpecialDocument(string? Kind, int Count, string? Obstacle);

sealed record PropDocument(string? Name, string? Shape, float[]? Position, float[]? Rotation, float[]? Scale, float[]? Colour, bool Shadow, bool Unlit,
    ColliderDocument? Collider, BehaviourDocument[]? Behaviours, PropDocument[]? Parts);

sealed record ColliderDocument(string? Tag, bool Trigger);

sealed record BehaviourDocument(string? Kind, float Value);

// The file's JSON code is made at build time, so reading and writing need no reflection. Members at their default
// are left out, which keeps a stage's many props short; unknown members are skipped, so a newer minor addition reads.
[JsonSourceGenerationOptions(WriteIndented = true, PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingDefault, UnmappedMemberHandling = JsonUnmappedMemberHandling.Skip, MaxDepth = 48)]
[JsonSerializable(typeof(StageDocument))]
sealed partial class StageJson : JsonSerializerContext;

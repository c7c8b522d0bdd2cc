/*
 * Converts a stage held in memory into the nested records its file is made of. Document is the way
 * in: it hands the palette, levels, spawn points and props to small converters, and a null in a
 * record marks something left out. Props and Prop call each other, so parts within parts are
 * carried down until a prop has none. No state is kept between calls.
 */
using System.Numerics;
using Ragflip.Game.Content;
using Ragflip.Platform;

namespace Ragflip.Game.Workshop;

/// <summary>
/// Turns a stage into its file's document: what is at its default (no turn, unit scale, white, no flag) is left out.
/// Only a stage of the shared vocabulary can be written: a behaviour made by code alone has no name a file could hold.
/// </summary>
static class StageFileWriter
{
    public static StageDocument Document(StageOnFile stage)
    {
        var (title, layout, specials) = stage;
        // Specials pair with levels by position, and levels past the list's end get null. One
        // entry in the list drops the challenge texts of every level: with three specials, the
        // fourth level keeps neither.
        var levels = layout.Levels.subLevels.Select((level, i) => new LevelDocument(level.bronzeScore, level.silverScore, level.goldScore,
            Special(i < specials.Count ? specials[i] : null), specials.Count > 0 || level.challengeTexts.Length == 0 ? null : level.challengeTexts)).ToArray();
        return new StageDocument(StageFile.Format, StageFile.Version, title, layout.Levels.stage > 0 ? layout.Levels.stage : 0, Palette(layout.Palette),
            new GroundDocument(Pair(layout.Ground.Centre), Pair(layout.Ground.Size)), [.. layout.Spawns.Select(Spawn)], levels, Props(layout.Props));
    }

    static PaletteDocument Palette(StagePalette p) => new(Colour(p.SkyTop), Colour(p.SkyHorizon), Colour(p.Ground), Colour(p.Platform),
        Colour(p.ZoneOuter), Colour(p.ZoneYellow), Colour(p.ZoneRed), Colour(p.Line),
        new LightDocument(Colour(p.Light.Sun), Colour(p.Light.AmbientSky), Colour(p.Light.AmbientGround), Colour(p.Light.Rim),
            p.Light.HazeStart, p.Light.HazeEnd, p.Light.HazeAmount));

    static SpawnDocument Spawn(SpawnLayout s) =>
        new(Vector(s.Position), s.PlatformHeight, [.. s.LineDistances], s.Heading, s.LaneHeight, s.CameraRise, Props(s.Props));

    /// <summary>
    /// The kind is stored by its member name, so renaming a member changes what files hold.
    /// </summary>
    static SpecialDocument? Special(LevelSpecial? special) =>
        special == null ? null : new(special.Kind.ToString(), special.Count, special.Obstacle.Length > 0 ? special.Obstacle : null);

    static PropDocument[]? Props(IReadOnlyList<StageProp> props) => props.Count == 0 ? null : [.. props.Select(Prop)];

    /// <summary>
    /// Defaults are compared exactly: a scale of (1, 1, 1.01) is written with all three numbers.
    /// </summary>
    static PropDocument Prop(StageProp p) => new(p.Name, p.Shape?.ToString(),
        p.Position == Vector3.Zero ? null : Vector(p.Position),
        p.Rotation == Vector3.Zero ? null : Vector(p.Rotation),
        p.Scale == Vector3.One ? null : Vector(p.Scale),
        p.Colour == Color.White ? null : Colour(p.Colour),
        p.Shadow, p.Unlit,
        p.Collider is { } c ? new ColliderDocument(c.Tag, c.Trigger) : null,
        p.Behaviours.Count == 0 ? null : [.. p.Behaviours.Select(Behaviour)],
        Props(p.Parts));

    /// <summary>
    /// Throwing here, even for a deeply nested part, abandons the whole document.
    /// </summary>
    static BehaviourDocument Behaviour(PropBehaviour b) =>
        new(b.Kind ?? throw new InvalidOperationException("A behaviour made by code alone cannot be written to a stage file"), b.Value);

    static float[] Vector(Vector3 v) => [v.X, v.Y, v.Z];

    static float[] Pair(Vector2 v) => [v.X, v.Y];

    /// <summary>
    /// Opaque colours give three numbers, others four with alpha last.
    /// </summary>
    static float[] Colour(Color c) => c.A == 1f ? [c.R, c.G, c.B] : [c.R, c.G, c.B, c.A];
}

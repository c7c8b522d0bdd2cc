/*
 * Turns the nullable records of a parsed stage file into a StageOnFile. Read makes a reader for
 * one document, and Stage walks it from the top: stage number, title, palette, ground, levels,
 * props, then spawn points. Each part goes down to small helpers (Number, Vector, Pair, Colour)
 * that return the value or throw StageRefused, so a stage object is built only from checked
 * values. StageFile.Read catches that exception and puts its message in brackets after the file's
 * name, so messages here are sentence fragments. The reader carries the built-in flag and a
 * running count of props.
 */
using System.Globalization;
using System.Numerics;
using Ragflip.Platform;
using Ragflip.Platform.Logging;
using Ragflip.Platform.Rendering;

namespace Ragflip.Game;

/// <summary>
/// Makes a stage from a file's document, trusting nothing: every number must lie in its range, every name, tag, shape
/// and behaviour must be one the stages know, and the file may hold only so many props, nested only so deep. The first
/// thing wrong refuses the whole file, with what it was.
/// </summary>
sealed class StageFileReader
{
    // What a stage may hold; the built-in stages stay well inside every bound.
    const int MostProps = 8192, DeepestPart = 8, MostTitle = 32, MostText = 120, MostTexts = 3;
    /// <summary>
    /// Bounds passed to Number, mostly as a range either side of zero. Two are scaled where used:
    /// the ground may be 2 * Far, or 2000, across, and the haze distances may reach 10 * Far, or
    /// 10000.
    /// </summary>
    const float Far = 1000f, Turned = 720f, Largest = 1000f, LongestLine = 60f, HighestPlatform = 40f, MostScore = 1_000_000f;

    /// <summary>
    /// Chooses between two sets of rules: a built-in file names its stage, needs a spawn point and
    /// may carry its own challenge texts; a player's file has stage 0, may have an empty spawn
    /// list, and gets its texts from its specials.
    /// </summary>
    readonly bool _builtIn;
    /// <summary>
    /// Props counted so far across the whole document: the stage's, each spawn point's and all
    /// nested parts. It is never reset, so a reader serves one document only.
    /// </summary>
    int _props;

    StageFileReader(bool builtIn) => _builtIn = builtIn;

    /// <summary>The stage the document holds; a refusal throws <see cref="StageRefused"/> with its reason.</summary>
    public static StageOnFile Read(StageDocument document, bool builtIn) => new StageFileReader(builtIn).Stage(document);

    StageOnFile Stage(StageDocument d)
    {
        int stage = d.Stage;
        // A player's file passes with the number left out, since a missing integer reads as 0.
        if (_builtIn ? !StageModel.HasStage(stage) : stage != 0)
            throw new StageRefused(_builtIn ? $"it names stage {stage}, which is not a built-in stage" : "it claims to be one of the built-in stages");
        string title = Title(d.Title);
        var palette = Palette(d.Palette ?? throw new StageRefused("it has no palette"));
        var ground = d.Ground == null ? GroundArea.Default : new GroundArea(Pair(d.Ground.Centre, "the ground's centre", -Far, Far),
            Pair(d.Ground.Size, "the ground's size", 1f, 2 * Far));
        var spawns = d.Spawns ?? throw new StageRefused("it has no spawn points");
        if (spawns.Length > StageFile.MostSpawns || (_builtIn && spawns.Length == 0))
            throw new StageRefused($"it has {spawns.Length} spawn points, and a stage has at most {StageFile.MostSpawns}");
        var levels = d.Levels ?? throw new StageRefused("it has no levels");
        // The count must be exact because a level's number is its place in the array plus one, and
        // the full stage is recognised by that number.
        if (levels.Length != LvlBtnHandler.LevelsPerStage)
            throw new StageRefused($"it has {levels.Length} levels, and a stage has {LvlBtnHandler.LevelsPerStage}");
        var props = Props(d.Props, "the stage's", 1);
        var data = new StageData { stage = stage, subLevels = [.. levels.Select((l, i) => Level(l, i + 1))] };
        var specials = _builtIn ? [] : levels.Select((l, i) => Special(l.Special, i + 1)).ToArray();
        // A player's levels come out of Level without texts, so each is rebuilt here with the text
        // of its special. Two tucks give "Land with exactly 2 tucks", and on the full stage "Land
        // with exactly 2 tucks on every jump". The built-in case must stay out, as its specials
        // array is empty and cannot be indexed.
        if (!_builtIn) data.subLevels = [.. data.subLevels.Select((l, i) => LevelSpecial.Texted(l, specials[i], i + 1 == FullStage.Level))];
        var layout = new StageLayout(palette, [.. spawns.Select((s, i) => Spawn(s, i + 1))], data, props) { Ground = ground };
        return new StageOnFile(title, layout, specials);
    }

    static string Title(string? title)
    {
        if (string.IsNullOrWhiteSpace(title)) throw new StageRefused("it has no title");
        // Length is measured before the trim below, so spaces around the title count towards the
        // 32.
        if (title.Length > MostTitle) throw new StageRefused($"its title is {title.Length:N0} characters long, and a title has at most {MostTitle}");
        // Space to tilde is the range TextWidth has its main table for; it also shuts out line
        // feeds, which keeps a title on one line.
        if (!title.All(c => c is >= ' ' and <= '~')) throw new StageRefused($"its title \"{LogText.Short(title)}\" holds characters the game cannot show");
        return title.Trim();
    }

    static StagePalette Palette(PaletteDocument p)
    {
        // Light may be missing as a whole, but once present it needs all four colours. A haze
        // number left out reads as 0, which is in range.
        var light = p.Light == null ? StageLight.Daylight : new StageLight(Colour(p.Light.Sun, "the sun's colour"), Colour(p.Light.AmbientSky, "the sky's light"),
            Colour(p.Light.AmbientGround, "the ground's light"), Colour(p.Light.Rim, "the rim light"),
            Number(p.Light.HazeStart, "where the haze starts", 0f, 10 * Far), Number(p.Light.HazeEnd, "where the haze ends", 0f, 10 * Far),
            Number(p.Light.HazeAmount, "the haze", 0f, 1f));
        return new StagePalette(Colour(p.SkyTop, "the sky's top"), Colour(p.SkyHorizon, "the horizon"), Colour(p.Ground, "the ground's colour"),
            Colour(p.Platform, "the platforms' colour"), Colour(p.ZoneOuter, "the outer zones' colour"), Colour(p.ZoneYellow, "the yellow zones' colour"),
            Colour(p.ZoneRed, "the red zone's colour"), Colour(p.Line, "the lines' colour")) { Light = light };
    }

    SpawnLayout Spawn(SpawnDocument s, int number)
    {
        string what = $"spawn point {number}";
        var lines = s.Lines ?? throw new StageRefused($"{what} has no landing lines");
        if (lines.Length != 6) throw new StageRefused($"{what} has {lines.Length} landing lines, and a spawn point has 6");
        for (int i = 0; i < 6; i++)
        {
            Number(lines[i], $"{what}'s line {i + 1}", -10f, LongestLine);
            // Equal neighbours are refused too: 1, 2, 2 fails at the third line. The previous
            // value has already passed Number, so both sides are in range.
            if (i > 0 && lines[i] <= lines[i - 1]) throw new StageRefused($"{what}'s landing lines do not run outward one after another");
        }
        // A missing platform height reads as 0 and is refused, being under 0.2; heading, lane
        // height and camera rise may be left out and stay 0.
        return new SpawnLayout(Vector(s.Position, $"{what}'s position", -Far, Far), Number(s.PlatformHeight, $"{what}'s platform height", 0.2f, HighestPlatform), [.. lines])
        {
            Heading = Number(s.Heading, $"{what}'s heading", -360f, 360f),
            LaneHeight = Number(s.LaneHeight, $"{what}'s lane height", -HighestPlatform, HighestPlatform),
            CameraRise = Number(s.CameraRise, $"{what}'s camera rise", 0f, HighestPlatform),
            Props = Props(s.Props, what + "'s", 1),
        };
    }

    SubLevelData Level(LevelDocument l, int level)
    {
        string what = level == FullStage.Level ? "the full stage" : "level " + level;
        Number(l.Bronze, $"{what}'s bronze score", 0, MostScore);
        Number(l.Silver, $"{what}'s silver score", 0, MostScore);
        Number(l.Gold, $"{what}'s gold score", 0, MostScore);
        // Only a fall is refused, so equal scores pass: 100, 100, 200 is accepted.
        if (l.Bronze > l.Silver || l.Silver > l.Gold) throw new StageRefused($"{what}'s scores do not rise from bronze to silver to gold");
        var texts = l.Texts ?? [];
        if (texts.Length > 0 && !_builtIn) throw new StageRefused($"{what} carries texts of its own, which only the built-in stages have");
        if (texts.Length > MostTexts) throw new StageRefused($"{what} has {texts.Length} challenge texts, and a level has at most {MostTexts}");
        foreach (var text in texts)
            if (text == null || text.Length > MostText) throw new StageRefused($"a challenge text of {what} is missing or too long");
        return new SubLevelData(l.Bronze, l.Silver, l.Gold, texts);
    }

    static LevelSpecial? Special(SpecialDocument? s, int level)
    {
        if (s == null) return null;
        string what = level == FullStage.Level ? "the full stage's special" : $"level {level}'s special";
        // The exact name is looked for first because Enum.Parse alone would also accept a number
        // such as "3". A missing kind matches no name, so the parse below never gets null.
        if (!Enum.GetNames<SpecialKind>().Contains(s.Kind)) throw new StageRefused($"{what} is \"{LogText.Short(s.Kind ?? "")}\", which is not a special the game has");
        var kind = Enum.Parse<SpecialKind>(s.Kind!);
        // Flips may be 1 to 5 and tucks 1 to 2, so three tucks are refused; a kind without a count
        // must have 0, which is also what a missing count reads as.
        if (LevelSpecial.Counts(kind)) Number(s.Count, $"{what}'s count", 1, LevelSpecial.MostCount(kind));
        else if (s.Count != 0) throw new StageRefused($"{what} takes no count");
        if (kind == SpecialKind.LandOn && !NamedObstacles.Knows(s.Obstacle ?? ""))
            throw new StageRefused($"{what} names the obstacle \"{LogText.Short(s.Obstacle ?? "")}\", which no rule knows");
        if (kind != SpecialKind.LandOn && s.Obstacle != null) throw new StageRefused($"{what} takes no obstacle");
        return new LevelSpecial(kind, s.Count, s.Obstacle ?? "");
    }

    IReadOnlyList<StageProp> Props(PropDocument[]? props, string owner, int depth)
    {
        if (props == null) return [];
        // The missing list is let through before this test, so a part at depth 8 is accepted when
        // it has no list of parts, although its call arrives here with depth 9.
        if (depth > DeepestPart) throw new StageRefused($"{owner} props are nested more than {DeepestPart} deep");
        // Counted before any prop of the list is built, so an overlong list is refused without
        // building it. With 8,000 props read, a list of 200 more makes 8,200 and is refused.
        _props += props.Length;
        if (_props > MostProps) throw new StageRefused($"it holds more than {MostProps:N0} props");
        return [.. props.Select(p => Prop(p ?? throw new StageRefused($"one of {owner} props is empty"), owner, depth))];
    }

    StageProp Prop(PropDocument p, string owner, int depth)
    {
        string name = p.Name ?? throw new StageRefused($"one of {owner} props has no name");
        if (!PropVocabulary.Knows(name)) throw new StageRefused($"{owner} props include one named \"{LogText.Short(name)}\", which no stage knows");
        string what = $"the prop \"{name}\"";
        // No shape at all is allowed and stays null; a given one must match a name exactly, for
        // the same reason as a special's kind.
        PrimitiveShape? shape = p.Shape == null ? null
            : Enum.GetNames<PrimitiveShape>().Contains(p.Shape) ? Enum.Parse<PrimitiveShape>(p.Shape)
            : throw new StageRefused($"{what} has the shape \"{LogText.Short(p.Shape)}\", which the game cannot draw");
        PropCollider? collider = null;
        if (p.Collider is { } c)
        {
            if (!Tags.OnStageColliders.Contains(c.Tag ?? "")) throw new StageRefused($"{what} has the tag \"{LogText.Short(c.Tag ?? "")}\", which no rule reads");
            collider = new PropCollider(c.Tag!, c.Trigger);
        }
        // Missing vectors are null rather than zero, which lets an omitted scale become one while
        // an omitted position or rotation becomes zero. Parts go back through Props one level
        // deeper, and so share the file's prop count.
        return new StageProp(name)
        {
            Shape = shape,
            Position = p.Position == null ? Vector3.Zero : Vector(p.Position, what + "'s position", -Far, Far),
            Rotation = p.Rotation == null ? Vector3.Zero : Vector(p.Rotation, what + "'s rotation", -Turned, Turned),
            Scale = p.Scale == null ? Vector3.One : Vector(p.Scale, what + "'s size", -Largest, Largest),
            Colour = p.Colour == null ? Color.White : Colour(p.Colour, what + "'s colour"),
            Shadow = p.Shadow,
            Unlit = p.Unlit,
            Collider = collider,
            Behaviours = [.. (p.Behaviours ?? []).Select(b => Behaviour(b, what))],
            Parts = Props(p.Parts, what + "'s", depth + 1),
        };
    }

    static PropBehaviour Behaviour(BehaviourDocument? b, string prop)
    {
        string kind = b?.Kind ?? throw new StageRefused($"a behaviour of {prop} has no kind");
        if (PropBehaviours.RangeOf(kind) is not { } range) throw new StageRefused($"{prop} behaves as \"{LogText.Short(kind)}\", which no stage knows");
        // RangeOf has already accepted the kind, so a null from Find is reported as a value
        // outside that kind's range.
        return PropBehaviours.Find(kind, b.Value) ?? throw OutOfRange($"{prop}'s {kind}", b.Value, range.Least, range.Most);
    }

    static Color Colour(float[]? rgba, string what)
    {
        // The pattern fails on null as well as on a wrong length, so a required colour needs no
        // test of its own by the caller. Three numbers give an opaque colour: 1, 0.5, 0 gets alpha
        // 1.
        if (rgba is not { Length: 3 or 4 }) throw new StageRefused($"{what} is not a colour of three or four numbers");
        foreach (float channel in rgba) Number(channel, what, 0f, 1f);
        return new Color(rgba[0], rgba[1], rgba[2], rgba.Length == 4 ? rgba[3] : 1f);
    }

    static Vector3 Vector(float[]? xyz, string what, float least, float most)
    {
        if (xyz is not { Length: 3 }) throw new StageRefused($"{what} is not three numbers");
        foreach (float v in xyz) Number(v, what, least, most);
        return new Vector3(xyz[0], xyz[1], xyz[2]);
    }

    static Vector2 Pair(float[]? xy, string what, float least, float most)
    {
        if (xy is not { Length: 2 }) throw new StageRefused($"{what} is not two numbers");
        foreach (float v in xy) Number(v, what, least, most);
        return new Vector2(xy[0], xy[1]);
    }

    /// <summary>
    /// Both ends are included. The test asks for being inside rather than outside, so a NaN, which
    /// fails every comparison, is refused. Callers may use it as a check alone and drop the result,
    /// as Level does with its whole-number scores.
    /// </summary>
    static float Number(float value, string what, float least, float most) =>
        value >= least && value <= most ? value : throw OutOfRange(what, value, least, most);

    /// <summary>
    /// Returns the exception instead of throwing it, so it fits in the throw expressions above. A
    /// height of 45 reads "spawn point 2's platform height is 45, outside 0.2 to 40".
    /// </summary>
    static StageRefused OutOfRange(string what, float value, float least, float most) =>
        new($"{what} is {Show(value)}, outside {Show(least)} to {Show(most)}");

    /// <summary>
    /// The invariant culture keeps the decimal point the same in every system language; at most
    /// three decimals are shown.
    /// </summary>
    static string Show(float v) => v.ToString("0.###", CultureInfo.InvariantCulture);
}

/// <summary>A stage file refused while it was read; the message says why.</summary>
sealed class StageRefused(string reason) : Exception(reason);

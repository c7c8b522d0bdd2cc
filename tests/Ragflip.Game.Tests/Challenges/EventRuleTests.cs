/*
 * Holds the challenge rules as a table and checks the running game against it. Designs maps an
 * event's name to its rules, its quiet values and a delegate that fires it; Rules turns each table
 * row into a test case. The test predicts the state by applying the event's rules to a plain
 * dictionary, fires the event in the game, and compares the two. Game state is reached through
 * static members such as Stages and PlayerBF, so each delegate starts a game or scene first, then
 * writes its state, fires, and reads the result back.
 */
using Ragflip.Game.Tests.Session;

namespace Ragflip.Game.Tests.ChallengeRules;

// Every event's rules as the design lists them, tried through the event's real entry: for each rule, wherever it holds
// and at the places next to those, with the event meeting the rule and with each of its conditions broken in turn,
// from a state with every flag down and one with every flag up, the challenge state afterwards must be exactly what
// the design's rules for that event make of it. (The level-mode and completion rules have tests of their own.)
public class EventRuleTests
{
    // An event's rules, event values that meet none of them, the names among those that are challenge state the event
    // reads (written before it fires), and how the event is fired at a place from a state; it returns the state after.
    sealed record EventDesign(
        DesignRule[] Rules,
        Dictionary<string, int> Quiet,
        string[] StateRead,
        Func<StageLevel, Dictionary<string, int>, IReadOnlyDictionary<string, int>> Fire);

    /// <summary>
    /// A place reads stage/level, where * is any, 1-6 a range and !7 all but that one. Empty
    /// conditions hold for any event values. Effects set a value with =, or add to it with +.
    /// </summary>
    static DesignRule R(string place, string conditions, string effects) => new(place, conditions, effects);

    /// <summary>
    /// Shared by the crash and rest events. It must stay above Designs: static fields are
    /// initialised in the order they are written, so Designs would otherwise read null here.
    /// </summary>
    static readonly DesignRule[] Crash =
    [
        R("*/*", "", "crashCount+1"),
        R("1/5", "", "gymSpecial[4]=1"),
        R("1/7", "", "gymSpecial[6]=0"),
        R("*/*", "", "gymSpecial[7]=0"),
        R("5/1", "", "gallerySpecial[0]=0"),
        R("5/5", "landedOnObs", "gallerySpecial[4]=1"),
        R("5/7", "", "gallerySpecial[6]=0; gallerySpecial[7]=0"),
        R("3/7", "", "citySpecial[5]=0"),
        R("*/*", "", "citySpecial[7]=0; houseSpecial[7]=0; shipSpecial[6]=0; shipSpecial[5]=0; islandSpecial[6]=0; islandSpecial[7]=0; hauntedSpecial[6]=0"),
    ];

    // Foot and body contacts; part: 0 a foot, 1 the head, 2 a shin, 3 any other part.
    const string Foot = "part=0; !trigger";
    /// <summary>
    /// Conditions are joined as text, so each added piece has to begin with its own semicolon.
    /// </summary>
    const string FootLands = Foot + "; scoringPoints; tag=Environment";
    /// <summary>
    /// Matches parts 1, 2 and 3 alike; rules for the head alone spell out part=1, and part!=2
    /// leaves out the shin.
    /// </summary>
    const string Body = "part>=1; !trigger";

    /// <summary>
    /// Within an event the order of rules matters, because a later effect overwrites an earlier
    /// one: at 5/6 the scene set-up first puts bigtext to 0 and then to 1. Every name used in a
    /// condition needs an entry in the event's quiet values, since looking up a missing one throws.
    /// </summary>
    static readonly Dictionary<string, EventDesign> Designs = new()
    {
        ["scene set-up"] = new(
            [R("*/*", "", "bigtext=0"), R("5/6", "", "bigtext=1"), R("5/7", "", "bigtext=1")],
            [], [],
            (at, state) =>
            {
                var host = Host(at, state);
                // Added after the state is written, so that the component's own start-up is what
                // changes it; the step gives it a frame to run in.
                host.Engine.CreateObject("Challenges").AddComponent<Challenges>();
                host.Step();
                return ChallengeModel.Read();
            }),

        ["character set-up"] = new(
            [
                R("*/*", "!playGoesOn", "gymSpecial[0-5]=0; mountSpecial[0-5]=0; gallerySpecial[0-5]=0"),
                R("*/1-6", "!playGoesOn", "own=0"),
                R("*/7", "", "gymSpecial[6]=1; gymSpecial[7]=1; gallerySpecial[6]=1; gallerySpecial[7]=1; citySpecial[5]=1; citySpecial[7]=1"),
                R("5/1", "stance", "gallerySpecial[0]=1"),
                R("*/!7", "", "citySpecial[5]=0"),
                R("!0/*", "", "redZoneCount=0; landedOnObs=0"),
            ],
            new() { ["stance"] = 0, ["playGoesOn"] = 0 }, [],
            (at, state) =>
            {
                var scene = StageScene.Load(at.Stage, at.Level);
                // A later character of the same level play.
                PlayerBF.subLevel = state["playGoesOn"] == 1;
                // The respawn happens with subLevel already set, so the character set up below is
                // the later one. The challenge state is written only afterwards, which wipes out
                // whatever loading and respawning did to it.
                if (PlayerBF.subLevel) scene.Session.RespawnPlayer();
                ChallengeModel.Write(state);
                Stages.stance = state["stance"];
                Stages.activeSpawn = 0;
                // Called directly, so the values read back come from this one call on top of the
                // state just written.
                SessionFixture.Controller(scene.Character).SetupChallenges();
                return ChallengeModel.Read();
            }),

        ["full-stage screen set-up"] = new(
            [
                R("*/*", "", "doubleCount=0; yellowZoneCount=0; flipCount=0; targetCount=0; noTuckCount=0; crashCount=0"),
                R("*/*", "", "houseSpecial[5]=0; houseSpecial[7]=1"),
                R("*/*", "", "shipSpecial[5]=1; shipSpecial[6]=1"),
                R("*/*", "", "islandSpecial[5]=0; islandSpecial[6]=1; islandSpecial[7]=1"),
                R("*/*", "", "hauntedSpecial[5]=0; hauntedSpecial[6]=1"),
                R("*/*", "", "ufoSpecial[5]=0; farmSpecial[5]=0"),
                R("*/*", "", "winterSpecial[5]=0; winterSpecial[6]=1"),
                R("*/*", "", "kitchenSpecial[5]=0"),
            ],
            [], [],
            (at, state) =>
            {
                Host(at, state);
                // Needs only a started game; no character is added.
                FullStage.SetupFullStage();
                return ChallengeModel.Read();
            }),

        ["stance change"] = new(
            [
                R("5/1", "stance", "gallerySpecial[0]=1"), R("5/1", "!stance", "gallerySpecial[0]=0"),
                R("3/6", "stance", "citySpecial[5]=1"), R("3/6", "!stance", "citySpecial[5]=0"),
            ],
            new() { ["stance"] = 0 }, [],
            (at, state) =>
            {
                var scene = StageScene.Load(at.Stage, at.Level);
                ChallengeModel.Write(state);
                PlayerBF.canSwitch = true;
                // Starts from the opposite stance because the change flips it: for a rule on
                // stance 1, the game is put at 0 and ChangeStance brings it to 1.
                Stages.stance = 1 - state["stance"];
                scene.Session.ChangeStance();
                return ChallengeModel.Read();
            }),

        ["zone landing"] = new(
            [
                R("1/7", "", "gymSpecial[7]=0"),
                R("5/2", "stance", "gallerySpecial[1]=1"),
                R("6/6", "", "landedOnObs=1"),
                R("*/*", "", "citySpecial[7]=0"),
                R("*/*", "", "targetCount+1"),
                R("*/*", "zone>=1; zone<=3", "yellowZoneCount+1"),
                R("*/*", "zone=2", "redZoneCount+1"),
            ],
            new() { ["zone"] = 0, ["stance"] = 0 }, [],
            (at, state) =>
            {
                var character = Host(at, state).AddIdleCharacter();
                // Set once the character exists, just before the landing, so that the landing sees
                // the stance the rule asks for.
                Stages.stance = state["stance"];
                character.AddMultiplier(state["zone"]);
                return ChallengeModel.Read();
            }),

        // Lines 0 and 5 at 0 and 10 along the axis; zone -1 is none.
        ["landing spot"] = new(
            [
                R("2/1", "!alongZ; zone=-1; coordinate<=-1", "mountSpecial[0]=1"),
                R("4/2", "!alongZ; zone=-1; coordinate<=-1", "houseSpecial[1]=1"),
                R("7/4", "!alongZ; zone=-1; coordinate>=1", "landedOnObs=1"),
                R("2/4", "alongZ; coordinate<=9", "mountSpecial[3]=1"),
                R("3/5", "alongZ; coordinate<=9", "landedOnObs=0"),
                R("4/1", "alongZ; coordinate<=9", "houseSpecial[0]=1"),
                R("7/5", "alongZ; zone>=0", "landedOnObs=0"),
                R("5/7", "zone=-1", "gallerySpecial[7]=0"),
            ],
            new() { ["alongZ"] = 0, ["zone"] = 1, ["coordinate"] = 5 }, [],
            (at, state) =>
            {
                Host(at, state);
                var along = state["alongZ"] == 1 ? LineAxis.Z : LineAxis.X;
                // The lines lie at 0 and 10, so the limits in the rules are the first whole
                // numbers past them. Breaking coordinate<=9 gives 10 and breaking coordinate<=-1
                // gives 0, so a spot exactly on the line is also tried, and must not count.
                LandingSpotRules.Apply(new LandingSpot(at, along, state["zone"], state["coordinate"], 0f, 10f));
                return ChallengeModel.Read();
            }),

        ["crash"] = new(Crash, new() { ["landedOnObs"] = 0 }, ["landedOnObs"], (at, state) =>
        {
            Host(at, state).AddIdleCharacter().CrashLanded();
            return ChallengeModel.Read();
        }),

        // A body at rest counts as a crash, unless the attempt already ended.
        ["rest"] = new([R("11/6", "", "landedOnObs=1"), .. Crash], new() { ["landedOnObs"] = 0 }, ["landedOnObs"], (at, state) =>
        {
            var character = Host(at, state).AddIdleCharacter();
            PlayerBF.canLand = true;
            // CheckStill hands back an enumerator, so calling it is not enough: MoveNext runs its
            // body, here as far as its first pause.
            character.CheckStill().MoveNext();
            return ChallengeModel.Read();
        }),

        ["end of a full-stage jump"] = new(
            [
                R("1/*", "redZoneCount>=2", "gymSpecial[5]=1"),
                R("2/7", "flips=3; !freeplay", "mountSpecial[5]=1"),
                R("*/7", "!freeplay", "flipCount+flips"),
                R("5/*", "redZoneCount>=3", "gallerySpecial[5]=1"),
                R("6/*", "!stance", "shipSpecial[6]=0"),
                R("7/*", "flips=4", "islandSpecial[5]=1"),
                R("8/*", "flips=5", "hauntedSpecial[5]=1"),
                R("8/*", "!stance", "hauntedSpecial[6]=0"),
                R("9/*", "!tucked; !freeplay", "noTuckCount+1"),
                R("10/*", "flips=4; !freeplay", "farmSpecial[7]=1"),
                R("11/*", "!stance", "winterSpecial[6]=0"),
                R("11/*", "freeplay", "winterSpecial[6]=0"),
                R("12/*", "!freeplay; flips=2", "doubleCount+1"),
            ],
            new() { ["flips"] = 7, ["tucked"] = 1, ["freeplay"] = 0, ["stance"] = 1, ["redZoneCount"] = 1 }, ["redZoneCount"],
            (at, state) =>
            {
                var character = Host(at, state).AddIdleCharacter();
                // The quiet count of 7 matches none of the exact counts in the rules (2, 3, 4 and
                // 5). Where flipCount+flips applies, this same value is also the amount added.
                character.flips = state["flips"];
                character.tucked = state["tucked"] == 1;
                PlayerBF.freeplay = state["freeplay"] == 1;
                Stages.stance = state["stance"];
                // Fires the event, so the flips, tuck, freeplay and stance it depends on are all
                // set by now.
                character.NextStage();
                return ChallengeModel.Read();
            }),

        ["contact"] = new(
            [
                R("*/2", Foot + "; name=Sink", "landedOnObs=1"),
                R("*/*", Foot + "; tag=Killer; name in Block,Pole,Fence,Wheel,Antenna,Plates", "landedOnObs=1"),
                R("*/*", Foot + "; tag=Killer; parent=TheTree", "landedOnObs=1"),
                R("*/*", FootLands + "; name in Obstacle,Platform,Container,Road,Floor,RedRoom,ThirdStep,Boat,Pumpkin,Grave,Balcony,2ndWindow,RocketWindow,CowHead,Wet", "landedOnObs=1"),
                R("*/5", FootLands + "; name=Street", "landedOnObs=1"),
                R("*/1", FootLands + "; name=Bridge", "landedOnObs=1"),
                R("*/*", FootLands + "; name=Lava", "houseSpecial[7]=0"),
                R("*/*", FootLands + "; name=Fridge; canLand", "landedOnObs=1"),
                R("*/*", Foot + "; tag=Untagged; name in Walkway,Hay,Pipe,Knife", "landedOnObs=1"),
                R("*/*", Body + "; name in Wet,Sink", "landedOnObs=1"),
                R("*/*", Body + "; parent=TheTree", "landedOnObs=1"),
                R("*/*", Body + "; tag in Killer,Environment; !fallen; name in Block,Wheel,Pole,Fence,Antenna,Plates", "landedOnObs=1"),
                R("*/*", Body + "; tag=Untagged; name in Walkway,Hay,Knife", "landedOnObs=1"),
                R("*/*", Body + "; part!=2; tag=Untagged; name=FarmRoof", "landedOnObs=1"),
                R("*/*", "part=1; !trigger; tag=Untagged; parent=FatPen", "landedOnObs=1"),
                R("*/*", "part=1; !trigger; tag=Untagged; name=Pepper", "landedOnObs=1"),
                R("*/*", "part=1; trigger; name=BinOpening", "citySpecial[0]=1"),
            ],
            new()
            {
                ["part"] = 3, ["trigger"] = 0, ["name"] = Symbols.Nothing, ["parent"] = Symbols.Nothing, ["tag"] = Symbols.Value(Tags.Untagged),
                ["scoringPoints"] = 0, ["canLand"] = 0, ["fallen"] = 0,
            },
            [],
            (at, state) =>
            {
                var host = Host(at, state);
                PlayerBF.fallen = state["fallen"] == 1;
                PlayerBF.canLand = state["canLand"] == 1;
                Score.scoringPoints = state["scoringPoints"] == 1;
                // Names travel through the state as numbers and become text again here. A broken
                // name condition yields an object really called Nothing, which matches no name in
                // the rules.
                var other = host.Engine.CreateObject(Symbols.Name(state["name"]));
                other.Tag = Symbols.Name(state["tag"]);
                // Without a parent in the state the object stays at the top level, so the parent
                // rules have nothing to match.
                if (state["parent"] != Symbols.Nothing) other.Transform.SetParent(host.Engine.CreateObject(Symbols.Name(state["parent"])).Transform);
                // The last arm takes more than 3: meeting part>=1 another way gives 1 + 3 = 4,
                // which is still some other body part. Breaking that condition gives 0, a foot.
                var part = state["part"] switch { 0 => BodyPart.Foot, 1 => BodyPart.Head, 2 => BodyPart.Shin, _ => BodyPart.Other };
                ContactRules.Apply(Contact.Of(part, other, trigger: state["trigger"] == 1));
                return ChallengeModel.Read();
            }),
    };

    // A fresh game at the place, with the challenge state written into its session.
    static GameHost Host(StageLevel at, IReadOnlyDictionary<string, int> state)
    {
        var host = GameHost.Start(at.Stage, at.Level);
        // Has to follow the start, since the state belongs to the session that the start creates.
        ChallengeModel.Write(state);
        return host;
    }

    public static TheoryData<string, int, string> Rules()
    {
        // A case carries the event's name and the rule's index instead of the design itself, which
        // holds a delegate; the test looks the design up again. The rule's text goes along to
        // label the case and its failures.
        var data = new TheoryData<string, int, string>();
        foreach (var (name, design) in Designs)
            for (int i = 0; i < design.Rules.Length; i++) data.Add(name, i, design.Rules[i].ToString());
        return data;
    }

    [Theory]
    [MemberData(nameof(Rules))]
    public void Each_rule_does_what_the_design_says_where_it_holds_and_nothing_where_it_does_not(string @event, int index, string rule)
    {
        var design = Designs[@event];
        var conditions = new Conditions(design.Rules[index].Conditions);
        // For redZoneCount>=2 this gives three events: 2 on the boundary, 5 well inside, and 1
        // breaking it. A rule without conditions gives just the quiet values. With flags down and
        // up, three events make six firings at each place.
        var events = conditions.AllMeeting(design.Quiet).Concat(Enumerable.Range(0, conditions.Count).Select(i => conditions.Breaking(i, design.Quiet))).ToList();
        var problems = new List<string>();

        foreach (var at in design.Rules[index].Places())
        foreach (var values in events)
        foreach (var up in new[] { false, true })
        {
            var start = ChallengeModel.Start(up);
            // State the event reads must begin at the event's value in the prediction too.
            // Otherwise a redZoneCount of 2 would be fired while the prediction started from
            // another number, and the two would differ without any rule being wrong.
            foreach (var read in design.StateRead) start[read] = values[read];
            // A copy, because the untouched start is still needed below to fill in the state the
            // event is fired from.
            var expected = new Dictionary<string, int>(start);
            // All of the event's rules are applied, not just the one under test, since others may
            // hold at the same place. Conditions are judged on the event's values and not on the
            // prediction, so one rule's effect cannot switch a later rule on or off.
            foreach (var r in design.Rules)
                if (r.HoldsAt(at) && new Conditions(r.Conditions).Holds(values)) r.Apply(expected, at, values);

            // The event's values win over the starting state. Names already among them are
            // filtered out, because building a dictionary from a repeated key throws.
            var actual = design.Fire(at, new Dictionary<string, int>(values.Concat(start.Where(s => !values.ContainsKey(s.Key)))));

            // Compares the whole challenge state, so a change that no rule predicts is reported as
            // well.
            foreach (var difference in ChallengeModel.Differences(expected, actual))
                problems.Add($"{rule}: at {at.Stage}/{at.Level} with {Describe(values)}, flags {(up ? "up" : "down")}: {difference}");
        }

        // Failures are gathered over all places and events before asserting, so a pattern shows in
        // one run; the message is cut to the first twelve.
        Assert.True(problems.Count == 0, string.Join("\n", problems.Take(12)));
    }

    /// <summary>
    /// Turns name numbers back into text, so a failure shows tag=Killer rather than a number above
    /// a million.
    /// </summary>
    static string Describe(IReadOnlyDictionary<string, int> values) =>
        values.Count == 0 ? "nothing" : string.Join(", ", values.Select(v => v.Key + "=" + (Symbols.IsName(v.Value) ? Symbols.Name(v.Value) : v.Value.ToString())));
}

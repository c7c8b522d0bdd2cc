/*
 * Runs SceneryNameAudit over the real stage layouts, which must give no problems, and over layouts
 * or awaiting lists with one fault put in, which must give the matching message. The faulty inputs
 * are variants of the gym's layout, made by the helpers as copies so that the shared layouts stay
 * as they are for the other tests. The last test checks the rig's part names directly, without the
 * audit.
 */
using System.Numerics;
using Ragflip.Platform;
using static Ragflip.Game.Content.StageProp;

namespace Ragflip.Game.Tests.Content;

public class SceneryNamesTests
{
    // The rule names of stages not built: every stage is built, so none awaits; the fault cases make their own.
    static readonly Dictionary<string, string[]> AwaitingTheirStage = new();

    [Fact]
    public void Every_built_stage_uses_only_names_the_rules_know_and_has_every_name_they_expect_of_it() =>
        Assert.Empty(SceneryNameAudit.Problems(StageLayouts.All, AwaitingTheirStage));

    static readonly Color Grey = new(0.5f, 0.5f, 0.5f);
    static readonly StageLayout Gym = GymLayout.Layout;

    /// <summary>
    /// Adds to the gym's own props instead of replacing them, so the names the rules expect there
    /// stay provided and only the added prop can cause a problem.
    /// </summary>
    static StageLayout GymWith(params StageProp[] props) => Gym with { Props = [.. Gym.Props, .. props] };

    // The built stages with the gym swapped for a variant of it.
    static StageLayout[] BuiltWith(StageLayout gym) => [gym, .. StageLayouts.All.Where(l => l.Levels.stage != Gym.Levels.stage)];

    // The gym's layout standing in for another stage.
    static StageLayout GymAsStage(int stage) => Gym with { Levels = new StageData { stage = stage, subLevels = Gym.Levels.subLevels } };

    // The gym with its vaulting box spelt wrong.
    static StageLayout GymWithMisspeltBox()
    {
        // ToArray gives a copy, so the renamed props go into a new spawn list and not into the
        // shared gym layout.
        var spawns = Gym.Spawns.ToArray();
        spawns[2] = spawns[2] with { Props = [.. spawns[2].Props.Select(p => p with { Name = "Obstcle" })] };
        return Gym with { Spawns = spawns };
    }

    /// <summary>
    /// Copies the list before setting the entry, which replaces any names already held for that
    /// stage.
    /// </summary>
    static Dictionary<string, string[]> AwaitingWith(string stage, params string[] names) =>
        new(AwaitingTheirStage) { [stage] = names };

    static Dictionary<string, string[]> AwaitingWithout(string stage) =>
        AwaitingTheirStage.Where(e => e.Key != stage).ToDictionary();

    [Fact]
    public void A_misspelt_obstacle_is_named_and_so_is_the_rule_name_it_leaves_missing()
    {
        // The other stages stay built, so the fault yields exactly these two problems. Their order
        // is the audit's: the walk over the colliders reports first, the check for missing names
        // after it.
        var problems = SceneryNameAudit.Problems(BuiltWith(GymWithMisspeltBox()), AwaitingTheirStage);

        Assert.Equal(
            ["Gym: collider 'Obstcle' has a name no rule knows", "Gym: 'Obstacle' is not in its scenery, though the rules expect it there"],
            problems);
    }

    [Theory]
    [InlineData("unknown tag", "Gym: 'Ground' is tagged 'Enviroment', a tag no rule reads")]
    [InlineData("stage built, entry left", "Mountain: 'Obstacle' is listed as missing but now provided")]
    [InlineData("entry dropped too soon", "Kitchen: 'Sink' is missing and not listed as awaiting its stage")]
    [InlineData("entry at the wrong stage", "Haunted House: 'Sink' is listed as awaiting a stage that is not to provide it")]
    [InlineData("stage not in the catalogue", "stage 13 is no stage of the catalogue")]
    public void A_fault_in_the_data_or_in_the_awaiting_list_is_named(string fault, string expected)
    {
        IEnumerable<StageLayout> layouts = StageLayouts.All;
        var awaiting = AwaitingTheirStage;
        switch (fault)
        {
            case "unknown tag":
                // The name is one the rules know, so the tag alone is at fault.
                layouts = [GymWith(Box(ObjectNames.Ground, Vector3.Zero, Vector3.One, Grey).Solid("Enviroment"))];
                break;
            case "stage built, entry left":
                // The gym's scenery under stage 2 makes Mountain count as built with an Obstacle
                // in it, so an awaiting entry for that name is out of date.
                layouts = [Gym, GymAsStage(2)];
                awaiting = AwaitingWith("Mountain", ObjectNames.Obstacle);
                break;
            case "entry dropped too soon":
                // With only the gym built and no entry for the kitchen, its rule names are neither
                // provided nor awaited.
                layouts = [Gym];
                awaiting = AwaitingWithout("Kitchen");
                break;
            case "entry at the wrong stage":
                // The haunted house left unbuilt, its entry listing a name only the kitchen provides.
                layouts = StageLayouts.All.Where(l => l.Levels.stage != 8);
                awaiting = AwaitingWith("Haunted House", "Grave", "Pumpkin", "ThirdStep", "Sink");
                break;
            case "stage not in the catalogue":
                // No catalogue stage has id 13, so the audit reports the layout and skips its
                // props.
                layouts = [Gym, GymAsStage(13)];
                break;
        }

        // Contains, not Equal: a case can raise further problems, such as the names of other
        // stages left out of the layouts.
        Assert.Contains(expected, SceneryNameAudit.Problems(layouts, awaiting));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_collider_inside_a_compound_the_rules_know_by_name_needs_no_name_of_its_own(bool insideTheTree)
    {
        // The tag is one the audit accepts, so the bare trunk fails by its name only. Inside the
        // tree, the walk passes the group's name down as the parent, and that makes the trunk
        // known.
        var trunk = Cylinder("Trunk", Vector3.Zero, Vector3.One, Grey).Solid(Tags.Killer);
        var prop = insideTheTree ? Group(ObjectNames.Tree, trunk).At(new(0f, 1f, -20f)) : trunk;

        var problems = SceneryNameAudit.Problems(BuiltWith(GymWith(prop)), AwaitingTheirStage);

        Assert.Equal(insideTheTree ? [] : ["Gym: collider 'Trunk' has a name no rule knows"], problems);
    }

    /// <summary>
    /// Assert.Subset takes the superset first: the rig may have more parts, but must have these
    /// three.
    /// </summary>
    [Fact]
    public void The_character_parts_the_rules_single_out_are_parts_of_the_rig() =>
        Assert.Subset(RigTable.Parts.Select(p => p.Name).ToHashSet(), new HashSet<string> { ObjectNames.Head, ObjectNames.LeftShin, ObjectNames.RightShin });
}

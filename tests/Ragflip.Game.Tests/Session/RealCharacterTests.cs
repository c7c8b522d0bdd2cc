/*
 * Replaces real characters in the first stage scene, by changing stance or by finishing a spawn
 * point of the full stage, and checks the session state afterwards. Frames are stepped after each
 * replacement, so that the new character's own set-up has run before anything is read.
 */
namespace Ragflip.Game.Tests.Session;

// The session with the game's own stage scene and characters, whose start prepares the challenge state.
public class RealCharacterTests
{
    [Fact]
    public void The_factory_stance_flag_follows_the_stance_through_each_new_characters_set_up()
    {
        var host = GameHost.Boot(GameBoot.FirstScene, stage: 5, level: 1);
        host.Step(2);
        var seen = new List<bool>();

        // From stance 0 the three changes give 1, 0 and 1, hence true, false, true.
        for (int i = 0; i < 3; i++)
        {
            Stages.Singleton!.ChangeStance();
            host.Step(2);
            seen.Add(Challenges.gallerySpecial[0]);
        }

        Assert.Equal([true, false, true], seen);
        Assert.Equal(1, Stages.stance);
    }

    [Fact]
    public void A_full_stage_evaluation_moves_the_session_to_the_next_spawn_point_with_a_fresh_character()
    {
        var host = GameHost.Boot(GameBoot.FirstScene, stage: 1, level: 7);
        host.Step(2);
        var first = host.Player!;

        first.NextStage();
        host.StepSeconds(0.2f);

        Assert.Equal(1, Stages.activeSpawn);
        Assert.NotSame(first, host.Player);
        Assert.True(first.GameObject.IsDestroyed);
        // One line means the session moved on just once.
        Assert.Equal(1, host.Log.Lines.Count(l => l.Text == "Hahahahhah"));
    }
}

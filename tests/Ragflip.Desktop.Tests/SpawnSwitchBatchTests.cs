using Raylib_cs;
using Ragflip.Desktop.Rendering;
using Ragflip.Game;

namespace Ragflip.Desktop.Tests;

// A full stage moves from spawn point to spawn point, each hiding the last one's lanes and props and showing the
// next one's. The merged scenery follows by showing and hiding patches: after the first move (which takes the first
// spawn point's scenery out of the always-shown patches) no move merges anything again.
[Collection("GameStatics")]
public class SpawnSwitchBatchTests
{
    [Fact]
    public void Moving_on_through_a_full_stage_merges_the_scenery_again_only_at_the_first_move()
    {
        var host = GameHost.Boot("GymNew", 1, 7);
        var contents = new SceneContents();
        var geometry = new ShapeGeometry();
        var batches = new StaticBatches(geometry.Flat, static _ => default(Mesh));
        var stages = host.Find("MAIN")!.GetComponent<Stages>()!;
        void Frames()
        {
            for (int i = 0; i < 3; i++)
            {
                host.Step();
                contents.Gather(host.Engine);
                batches.Update(contents.Statics, host.Engine.Objects);
            }
        }
        Frames();
        var mergesPerMove = new List<int>();
        for (int move = 0; move < 5; move++)
        {
            int before = batches.Merges;
            stages.NextStage();
            Frames();
            mergesPerMove.Add(batches.Merges - before);
        }

        Assert.True(mergesPerMove[0] > 0, "the first move merged nothing: the first spawn point's scenery was not merged");
        Assert.Equal([0, 0, 0, 0], mergesPerMove.Skip(1));
        Assert.All(batches.Patches, p => Assert.Equal(p.Shown ? p.Members.Count : 0, p.Seen));
    }
}

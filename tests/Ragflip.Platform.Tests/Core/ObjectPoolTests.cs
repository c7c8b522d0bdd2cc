/*
 * Checks that ObjectPool reuses returned objects, builds new ones when none is resting, and copes
 * with destroyed and repeated returns. The tests take crates from a shared template, hand them
 * back through the pool or through PooledObject.Release, and compare identity and counts.
 */
using System.Numerics;
using Ragflip.Platform.Core;

namespace Ragflip.Platform.Tests.Core;

public class ObjectPoolTests
{
    /// <summary>
    /// Counts builds independently of the pool's own figure. It is static because the template is,
    /// so a test that reads it must reset it first.
    /// </summary>
    static int _built;

    static readonly Template Crate = new("Crate", e =>
    {
        _built++;
        var root = e.CreateObject("Crate");
        e.CreateObject("Lid", root.Transform);
        return root;
    });

    [Fact]
    public void A_returned_object_is_taken_again_at_the_new_pose_instead_of_a_new_build()
    {
        var engine = new Engine { RethrowHookExceptions = true };
        var pool = new ObjectPool(engine, Crate);
        var first = pool.Take(new Vector3(1, 0, 0), Quaternion.Identity);
        pool.Return(first);

        Assert.False(first.ActiveSelf);
        Assert.Null(engine.Find("Crate"));
        Assert.Equal(1, pool.Resting);

        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 1f);
        var again = pool.Take(new Vector3(0, 0, 5), turn);
        // Reuse has to bring back the same instance, active again and moved to the new pose, with
        // the build count still at 1.
        Assert.Same(first, again);
        Assert.True(again.ActiveInHierarchy);
        Assert.Equal(new Vector3(0, 0, 5), again.Transform.Position);
        Assert.Equal(turn, again.Transform.Rotation);
        Assert.Equal((1, 0), (pool.Built, pool.Resting));
    }

    [Fact]
    public void Takes_while_every_object_is_out_build_new_ones_and_a_destroyed_one_is_never_handed_out()
    {
        var engine = new Engine { RethrowHookExceptions = true };
        var pool = new ObjectPool(engine, Crate);
        _built = 0;
        var a = pool.Take(Vector3.Zero, Quaternion.Identity);
        var b = pool.Take(Vector3.Zero, Quaternion.Identity);
        Assert.NotSame(a, b);
        pool.Return(a);
        // The crate is destroyed while it rests in the pool, so the next take must pass it over
        // and build a third.
        engine.Destroy(a);

        var c = pool.Take(Vector3.Zero, Quaternion.Identity);
        Assert.NotSame(a, c);
        Assert.Equal((3, 3), (_built, pool.Built));
    }

    [Fact]
    public void An_object_goes_back_to_its_own_pool_and_one_from_no_pool_is_destroyed()
    {
        var engine = new Engine { RethrowHookExceptions = true };
        var pool = new ObjectPool(engine, Crate);
        var pooled = pool.Take(Vector3.Zero, Quaternion.Identity);
        var stray = engine.CreateObject("Stray");

        // Release finds the owning pool from the object itself, and destroys an object that has
        // none.
        PooledObject.Release(pooled);
        PooledObject.Release(stray);
        // A second return of the same crate must not list it twice, or two later takes would share
        // one object.
        pool.Return(pooled);

        Assert.Equal(1, pool.Resting);
        Assert.False(pooled.IsDestroyed);
        Assert.True(stray.IsDestroyed);
    }
}

/*
 * Tests StaticsSnapshot on small private holder types, without touching the game's own statics.
 * Capture either refuses a type whose static state it could not put back, naming the field, or
 * returns a snapshot whose Restore sets the fields back. The holders come in three groups: refused
 * ones, immutable or still empty ones, and arrays.
 */
using System.Collections.Frozen;
using System.Collections.Immutable;
using System.Collections.ObjectModel;
using Ragflip.Platform.Core;

namespace Ragflip.Game.Tests.Statics;

public class StaticsSnapshotTests
{
    sealed class Counter
    {
        public int Count { get; set; }
    }

    sealed record Point(int X, int Y);

    /// <summary>
    /// Being readonly fixes the reference but not the contents, so a list that had been added to
    /// could not be undone.
    /// </summary>
    static class HoldsList { public static readonly List<int> Numbers = [1, 2]; }
    static class HoldsSet { public static HashSet<string> Names = ["a"]; }
    static class HoldsDictionary { public static readonly Dictionary<int, int> Table = new() { [1] = 2 }; }
    static class HoldsObject { public static readonly Counter Made = new(); }
    /// <summary>
    /// The static field here is the property's backing field, yet the refusal must give the
    /// property's name.
    /// </summary>
    static class HoldsObjectInProperty { public static Counter Instance { get; } = new(); }
    /// <summary>
    /// The string at index 0 is acceptable, so the message has to point to element 1.
    /// </summary>
    static class HoldsObjectInArray { public static readonly object[] Boxes = ["a", new Counter()]; }
    /// <summary>
    /// Each closed form of a generic type has its own copy of the static, so the open type has no
    /// single value to record.
    /// </summary>
    static class HoldsPerClosedType<T> { public static int Count = 1; }

    [Theory]
    [InlineData(typeof(HoldsList), "+HoldsList.Numbers holds a mutable")]
    [InlineData(typeof(HoldsSet), "+HoldsSet.Names holds a mutable")]
    [InlineData(typeof(HoldsDictionary), "+HoldsDictionary.Table holds a mutable")]
    [InlineData(typeof(HoldsObject), "+HoldsObject.Made holds a mutable")]
    [InlineData(typeof(HoldsObjectInProperty), "+HoldsObjectInProperty.Instance holds a mutable")]
    [InlineData(typeof(HoldsObjectInArray), "+HoldsObjectInArray.Boxes[1] holds a mutable")]
    [InlineData(typeof(HoldsPerClosedType<>), "+HoldsPerClosedType`1[T] is generic")]
    public void Capture_refuses_what_a_reset_could_not_put_back_and_names_it(Type holder, string named)
    {
        var refusal = Assert.Throws<InvalidOperationException>(() => StaticsSnapshot.Capture([holder]));
        Assert.Contains(named, refusal.Message);
    }

    static class HoldsImmutables
    {
        public static readonly FrozenSet<string> Names = ["a"];
        public static readonly FrozenDictionary<int, int> Table = new Dictionary<int, int> { [1] = 2 }.ToFrozenDictionary();
        public static readonly IReadOnlyList<int> Listed = [1, 2];
        public static readonly ReadOnlyCollection<int> Wrapped = new List<int> { 1 }.AsReadOnly();
        public static readonly ImmutableArray<int> Numbers = [1];
        public static readonly Point Origin = new(0, 0);
        public static readonly Template Made = new("made", e => e.CreateObject("made"));
        public static readonly Func<int> Answer = () => 42;
        /// <summary>
        /// Accepted although Counter is mutable, because it is null at capture and going back to
        /// null is enough.
        /// </summary>
        public static Counter? Lazy;
        public static Point Corner = new(1, 1);
        public static string Text = "start";
        public static event Action? Changed;

        /// <summary>
        /// An event can be invoked only from inside its own type, so the test needs this to raise
        /// it.
        /// </summary>
        public static void Raise() => Changed?.Invoke();
    }

    [Fact]
    public void Immutable_objects_and_lazily_made_ones_are_accepted_and_set_back()
    {
        var snapshot = StaticsSnapshot.Capture([typeof(HoldsImmutables)]);
        // Point is a record and compares by value, so the reference is kept to show that the same
        // object returns.
        var corner = HoldsImmutables.Corner;
        HoldsImmutables.Lazy = new Counter();
        HoldsImmutables.Corner = new Point(2, 2);
        HoldsImmutables.Text = "changed";
        // A listener that survived the restore would throw when the event is raised at the end.
        HoldsImmutables.Changed += () => throw new InvalidOperationException("a listener from before the reset");

        snapshot.Restore();

        Assert.Null(HoldsImmutables.Lazy);
        Assert.Same(corner, HoldsImmutables.Corner);
        Assert.Equal("start", HoldsImmutables.Text);
        HoldsImmutables.Raise();
    }

    static class HoldsArrays
    {
        public static readonly int[] Fixed = [1, 2, 3];
        public static int[] Swappable = [4, 5];
        public static readonly int[][] Nested = [[6], [7, 8]];
    }

    [Fact]
    public void Readonly_arrays_come_back_in_place_and_others_as_a_fresh_copy()
    {
        var snapshot = StaticsSnapshot.Capture([typeof(HoldsArrays)]);
        // References taken before the changes tell an array refilled in place from one that was
        // replaced.
        var (fixedArray, nested, firstInner) = (HoldsArrays.Fixed, HoldsArrays.Nested, HoldsArrays.Nested[0]);
        HoldsArrays.Fixed[0] = 9;
        HoldsArrays.Swappable[1] = 0;
        HoldsArrays.Nested[1][0] = 0;
        HoldsArrays.Nested[0] = [99];

        snapshot.Restore();
        var restored = HoldsArrays.Swappable;
        // Writes into the array the first restore handed out. The second restore must still give 4
        // and 5, which fails if the snapshot shares its own copy with the field.
        restored[0] = 100;
        snapshot.Restore();

        Assert.Same(fixedArray, HoldsArrays.Fixed);
        Assert.Equal([1, 2, 3], HoldsArrays.Fixed);
        Assert.NotSame(restored, HoldsArrays.Swappable);
        Assert.Equal([4, 5], HoldsArrays.Swappable);
        Assert.Same(nested, HoldsArrays.Nested);
        Assert.Same(firstInner, HoldsArrays.Nested[0]);
        Assert.Equal([[6], [7, 8]], HoldsArrays.Nested);
    }
}

namespace Ragflip.Platform.Physics;

/// <summary>Two colliders in creation order: one identity per pair, and the same sort order every run.</summary>
internal readonly struct ColliderPair : IEquatable<ColliderPair>
{
    public readonly Collider First;
    public readonly Collider Second;

    ColliderPair(Collider first, Collider second)
    {
        First = first;
        Second = second;
    }

    public static ColliderPair Of(Collider a, Collider b) => a.Sequence < b.Sequence ? new(a, b) : new(b, a);

    public bool Contains(Collider c) => First == c || Second == c;

    public bool BothSimulated => First.Body != null && Second.Body != null;

    public bool Equals(ColliderPair other) => First == other.First && Second == other.Second;

    public override bool Equals(object? obj) => obj is ColliderPair other && Equals(other);

    // Sequence numbers rather than HashCode.Combine, whose seed changes from process to process.
    public override int GetHashCode() => unchecked(First.Sequence * 486187739 + Second.Sequence);

    public static int Compare(ColliderPair a, ColliderPair b)
    {
        int first = a.First.Sequence.CompareTo(b.First.Sequence);
        return first != 0 ? first : a.Second.Sequence.CompareTo(b.Second.Sequence);
    }
}

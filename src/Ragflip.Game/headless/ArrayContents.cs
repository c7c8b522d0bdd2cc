namespace Ragflip.Game;

/// <summary>
/// An array's elements at capture, with the contents of the arrays among them, to put back into the same array
/// or to copy into a fresh one.
/// </summary>
sealed class ArrayContents
{
    readonly Array _array;
    readonly Array _elements;
    readonly (int Index, ArrayContents Contents)[] _inner;

    ArrayContents(Array array, (int, ArrayContents)[] inner)
    {
        _array = array;
        _elements = (Array)array.Clone();
        _inner = inner;
    }

    /// <summary>
    /// Records the array; an element that is neither immutable nor an array is refused, naming where it sits,
    /// unless references are kept as they are.
    /// </summary>
    public static ArrayContents Capture(Array array, string owner, bool keepReferences = false)
    {
        var inner = new List<(int, ArrayContents)>();
        if (!array.GetType().GetElementType()!.IsValueType)
        {
            int index = 0;
            foreach (object? element in array)
            {
                if (element is Array nested && array.Rank == 1) inner.Add((index, Capture(nested, Place(index), keepReferences)));
                else if (!keepReferences && !ImmutableValues.Holds(element)) throw StaticsSnapshot.Refused(Place(index), element!);
                index++;
            }
        }
        return new ArrayContents(array, inner.ToArray());

        // Named only when needed: most elements are taken as they are.
        string Place(int index) => $"{owner}[{index}]";
    }

    public void RestoreInPlace()
    {
        Array.Copy(_elements, _array, _elements.Length);
        foreach (var (_, contents) in _inner) contents.RestoreInPlace();
    }

    public Array FreshCopy()
    {
        var copy = (Array)_elements.Clone();
        foreach (var (index, contents) in _inner) copy.SetValue(contents.FreshCopy(), index);
        return copy;
    }
}

using System.Numerics;

namespace Ragflip.Desktop.Rendering;

// The boxes shadows fall on, filed by the ground cells (CellSize square, seen from above) their world boxes
// cover, so finding the boxes under a point looks at one cell instead of every box. A box wider than
// MaxCellsPerBox cells (a floor) is kept aside and looked at for every point. Filled anew each frame as pairs of a
// cell and a box in two arrays, sorted by cell before the first look: the arrays are kept, so boxes moving about
// (cars down a road) allocate nothing once they have grown to what the busiest frame needs.
internal sealed class ReceiverGrid
{
    const float CellSize = 2f;
    const int MaxCellsPerBox = 64;
    const float EdgeMargin = 1e-3f;

    long[] _cells = new long[64];
    int[] _boxes = new int[64];
    int _count;
    bool _sorted = true;

    // Boxes looked at for every point.
    public List<int> Wide { get; } = new();

    public void Clear()
    {
        _count = 0;
        _sorted = true;
        Wide.Clear();
    }

    public void Add(int index, in Bounds bounds)
    {
        // A hair wider than the box, so rounding cannot leave out a point on its very edge.
        var min = bounds.Min - new Vector3(EdgeMargin);
        var max = bounds.Max + new Vector3(EdgeMargin);
        float x0 = MathF.Floor(min.X / CellSize), x1 = MathF.Floor(max.X / CellSize);
        float z0 = MathF.Floor(min.Z / CellSize), z1 = MathF.Floor(max.Z / CellSize);
        float cells = (x1 - x0 + 1f) * (z1 - z0 + 1f);
        if (!float.IsFinite(cells) || cells > MaxCellsPerBox)
        {
            Wide.Add(index);
            return;
        }
        for (int x = (int)x0; x <= (int)x1; x++)
        for (int z = (int)z0; z <= (int)z1; z++)
            File(Key(x, z), index);
    }

    // The boxes filed in the cell that holds the point (those of Wide aside): every box whose world box holds
    // the point seen from above is among them.
    public ArraySegment<int> At(Vector3 point)
    {
        if (!_sorted)
        {
            Array.Sort(_cells, _boxes, 0, _count);
            _sorted = true;
        }
        long key = Key((int)MathF.Floor(point.X / CellSize), (int)MathF.Floor(point.Z / CellSize));
        int first = LowerBound(key), end = first;
        while (end < _count && _cells[end] == key) end++;
        return new ArraySegment<int>(_boxes, first, end - first);
    }

    void File(long key, int index)
    {
        if (_count == _cells.Length)
        {
            Array.Resize(ref _cells, _count * 2);
            Array.Resize(ref _boxes, _count * 2);
        }
        _cells[_count] = key;
        _boxes[_count++] = index;
        _sorted = false;
    }

    // The first filed pair whose cell is not before the key.
    int LowerBound(long key)
    {
        int lo = 0, hi = _count;
        while (lo < hi)
        {
            int mid = (lo + hi) >>> 1;
            if (_cells[mid] < key) lo = mid + 1;
            else hi = mid;
        }
        return lo;
    }

    static long Key(int x, int z) => ((long)x << 32) | (uint)z;
}

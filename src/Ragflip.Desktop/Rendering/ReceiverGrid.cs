using System.Numerics;

namespace Ragflip.Desktop.Rendering;

// The boxes shadows fall on, filed by the ground cells (CellSize square, seen from above) their world boxes
// cover, so finding the boxes under a point looks at one cell instead of every box. A box wider than
// MaxCellsPerBox cells (a floor) is kept aside and looked at for every point. Filled anew each frame; its lists
// are kept, so a scene that stays the same allocates nothing.
internal sealed class ReceiverGrid
{
    const float CellSize = 2f;
    const int MaxCellsPerBox = 64;
    const float EdgeMargin = 1e-3f;

    readonly Dictionary<long, List<int>> _cells = new();
    readonly List<List<int>> _filled = new();
    static readonly List<int> None = new();

    // Boxes looked at for every point.
    public List<int> Wide { get; } = new();

    public void Clear()
    {
        foreach (var cell in _filled) cell.Clear();
        _filled.Clear();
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
            Cell(Key(x, z)).Add(index);
    }

    // The boxes filed in the cell that holds the point (those of Wide aside): every box whose world box holds
    // the point seen from above is among them.
    public List<int> At(Vector3 point) =>
        _cells.TryGetValue(Key((int)MathF.Floor(point.X / CellSize), (int)MathF.Floor(point.Z / CellSize)), out var cell) ? cell : None;

    List<int> Cell(long key)
    {
        if (!_cells.TryGetValue(key, out var cell)) _cells[key] = cell = new List<int>();
        if (cell.Count == 0) _filled.Add(cell);
        return cell;
    }

    static long Key(int x, int z) => ((long)x << 32) | (uint)z;
}

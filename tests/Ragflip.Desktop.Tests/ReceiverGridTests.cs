using System.Numerics;
using Ragflip.Desktop.Rendering;

namespace Ragflip.Desktop.Tests;

public class ReceiverGridTests
{
    // Scattered boxes of all sizes (some far wider than a cell, some on cell edges), and points all over them:
    // every box that holds a point seen from above must be found where the point is.
    [Fact]
    public void Every_box_under_a_point_is_found_among_its_cell_and_the_wide_boxes()
    {
        var random = new Random(7);
        var boxes = new List<Bounds>();
        for (int i = 0; i < 300; i++)
        {
            var centre = new Vector3(random.NextSingle() * 80f - 40f, random.NextSingle() * 5f, random.NextSingle() * 80f - 40f);
            float size = i % 20 == 0 ? 30f : random.NextSingle() * 3f;
            boxes.Add(new Bounds(centre, new Vector3(size, 0.5f, size * random.NextSingle())));
        }
        boxes.Add(new Bounds(new Vector3(2f, 0f, 4f), new Vector3(2f, 0.5f, 2f)));
        var grid = new ReceiverGrid();
        // Filled twice: the second frame must not remember the first.
        for (int frame = 0; frame < 2; frame++)
        {
            grid.Clear();
            for (int i = 0; i < boxes.Count; i++) grid.Add(i, boxes[i]);
        }

        var points = Enumerable.Range(0, 4000).Select(_ => new Vector3(random.NextSingle() * 90f - 45f, 1f, random.NextSingle() * 90f - 45f))
            .Append(new Vector3(4f, 1f, 6f)).Append(new Vector3(0f, 1f, 2f));
        foreach (var p in points)
        {
            var found = grid.At(p).Concat(grid.Wide).ToHashSet();
            var under = Enumerable.Range(0, boxes.Count).Where(i =>
                MathF.Abs(p.X - boxes[i].Centre.X) <= boxes[i].HalfSize.X && MathF.Abs(p.Z - boxes[i].Centre.Z) <= boxes[i].HalfSize.Z);
            Assert.All(under, i => Assert.Contains(i, found));
        }
        Assert.NotEmpty(grid.Wide);
    }

    [Fact]
    public void A_cleared_grid_holds_nothing()
    {
        var grid = new ReceiverGrid();
        grid.Add(0, new Bounds(Vector3.Zero, new Vector3(1f)));
        grid.Add(1, new Bounds(Vector3.Zero, new Vector3(500f)));
        grid.Clear();
        Assert.Equal(0, grid.At(Vector3.Zero).Count);
        Assert.Empty(grid.Wide);
    }
}

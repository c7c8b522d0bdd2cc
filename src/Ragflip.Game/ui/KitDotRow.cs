using System.Numerics;
using Ragflip.Platform;
using Ragflip.Platform.Core;
using Ragflip.Platform.UI;

namespace Ragflip.Game.UI;

/// <summary>Where a dot's label sits: on the dot, or under it.</summary>
public enum DotLabelPlacement { Under, On }

/// <summary>
/// Sizes of a dot row in canvas units: dot diameter, distance between neighbouring dot centres, label size,
/// label placement, and the gap between a dot and a label under it.
/// </summary>
public sealed record DotRowLayout(float Diameter, float Spacing, float LabelSize,
    DotLabelPlacement Placement = DotLabelPlacement.Under, float LabelGap = 8f)
{
    /// <summary>The centre of dot <paramref name="index"/> of <paramref name="count"/>, the row centred on its group.</summary>
    public Vector3 DotPosition(int index, int count) => new((index - (count - 1) / 2f) * Spacing, 0f, 0f);

    /// <summary>The centre of a label relative to its dot's centre.</summary>
    public Vector3 LabelOffset => Placement == DotLabelPlacement.On
        ? Vector3.Zero
        : new Vector3(0f, -(Diameter / 2f + LabelGap + LabelSize * 0.65f), 0f);
}

/// <summary>One dot of a row: its round image and its label, siblings under the row's group so each can be animated alone.</summary>
public sealed record RowDot(UiImage Image, UiText Label)
{
    public Transform Transform => Image.Transform;
}

/// <summary>
/// A row of round dots, one per colour, each with a label under or on it (the award dots of a level result:
/// <c>KitDotRow.Create(panel.Transform, "Dots", position, layout, KitColours.Awards, labels)</c>).
/// The dots and labels are children of <see cref="Group"/>, named "Dot0", "Dot0Label", "Dot1" and so on;
/// move, turn or scale the group to move the whole row. Dots are for show and let the pointer through.
/// </summary>
public sealed class KitDotRow
{
    public Transform Group { get; }
    public IReadOnlyList<RowDot> Dots { get; }

    KitDotRow(Transform group, IReadOnlyList<RowDot> dots)
    {
        Group = group;
        Dots = dots;
    }

    public static KitDotRow Create(Transform parent, string name, Vector3 position, DotRowLayout layout,
        IReadOnlyList<Color> colours, IReadOnlyList<string>? labels = null, Color? labelColour = null)
    {
        var group = KitObject.Create(parent, name, position).Transform;
        var dots = new RowDot[colours.Count];
        for (int i = 0; i < dots.Length; i++)
        {
            var at = layout.DotPosition(i, dots.Length);
            var image = KitObject.Image(group, "Dot" + i, at, new Vector2(layout.Diameter), layout.Diameter / 2f, colours[i]);
            image.RaycastTarget = false;
            var text = labels != null && i < labels.Count ? labels[i] : "";
            var label = KitText.Create(group, "Dot" + i + "Label", at + layout.LabelOffset, layout.LabelSize, labelColour ?? Color.White, text);
            dots[i] = new RowDot(image, label);
        }
        return new KitDotRow(group, dots);
    }
}

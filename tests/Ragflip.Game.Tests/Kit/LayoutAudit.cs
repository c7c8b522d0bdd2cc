using System.Numerics;
using Ragflip.Platform.Core;
using Ragflip.Platform.UI;

namespace Ragflip.Game.Tests.Kit;

// What is wrong with the layout on the screen as it is now, as a player would see it. Texts are measured as drawn
// (their font's advances). Left out: what is transparent or wholly off the screen, see-through shadows, and what an
// opaque card drawn later covers whole (the screen under a dialog). A backdrop over the whole window starts a new
// layer: what lies under it shows dimmed behind the dialog on it.
// Faults:
// - in one layer, two elements overlap unless the earlier is a card or a control the later lies wholly on (a label
//   on its button, a switch on its row, text on a panel); small marks (dots, icons, check marks) may overlap cards;
// - across layers, a text or control of the dialog over a text or control still showing under it;
// - two buttons in one layer closer than a few units (they read as one);
// - a text or control cut by the window's edge.
static class LayoutAudit
{
    // How far two boxes may run into each other before it counts (antialiasing, rounding).
    const float Tolerance = 1.5f;
    // Images smaller than this across are marks (dots, icons, check marks).
    const float SmallestCard = 80f;
    // A card more see-through than this is a shadow or a tint, not something to lie on.
    const float SolidCard = 0.5f;

    enum Kind { Text, Control, Card }

    sealed record Drawn(UiElement Element, int Order, int Layer, Kind Kind, Vector2 Min, Vector2 Max)
    {
        public string Name => $"{Element.GameObject.Name}{(Element is UiText { Text: var t } ? $" \"{t.Replace('\n', ' ')}\"" : "")}";
        public bool Small => Max.X - Min.X < SmallestCard || Max.Y - Min.Y < SmallestCard;
        public bool Solid => Kind != Kind.Card || Alpha(Element) >= SolidCard;
    }

    public static List<string> Faults(Engine engine)
    {
        var screen = VisibleHalf(engine);
        var drawn = Collect(engine, screen);
        var faults = new List<string>();
        foreach (var d in drawn)
            if (d.Kind != Kind.Card && (d.Min.X < -screen.X - Tolerance || d.Max.X > screen.X + Tolerance || d.Min.Y < -screen.Y - Tolerance || d.Max.Y > screen.Y + Tolerance))
                faults.Add($"{d.Name} is cut by the window's edge ({Box(d)})");
        for (int i = 0; i < drawn.Count; i++)
            for (int j = i + 1; j < drawn.Count; j++)
            {
                if (Overlap(drawn[i], drawn[j]) && Fault(drawn, drawn[i], drawn[j]) is { } fault) faults.Add(fault);
                else if (TooClose(drawn[i], drawn[j])) faults.Add($"{drawn[i].Name} and {drawn[j].Name} touch ({Box(drawn[i])}, {Box(drawn[j])})");
            }
        return faults;
    }

    // The earlier-drawn first.
    static string? Fault(List<Drawn> drawn, Drawn under, Drawn over)
    {
        if (under.Layer != over.Layer)
        {
            if (under.Kind == Kind.Card || over.Kind == Kind.Card) return null;
            // Where they meet, an opaque card of the dialog may hide what is under it.
            var meet = new Drawn(under.Element, under.Order, under.Layer, under.Kind, Vector2.Max(under.Min, over.Min), Vector2.Min(under.Max, over.Max));
            if (drawn.Any(c => c.Kind != Kind.Text && c.Layer == over.Layer && c.Order < over.Order && Alpha(c.Element) >= 0.9f && Contains(c, meet))) return null;
            return $"{over.Name} lies over {under.Name} showing under it ({Box(over)}, {Box(under)})";
        }
        if (under.Kind != Kind.Text && Contains(under, over)) return null;
        // Cards under one parent are the parts of one drawing (a hand, a card and its shadow).
        if (under.Kind == Kind.Card && over.Kind == Kind.Card && under.Element.Transform.Parent == over.Element.Transform.Parent) return null;
        bool mark = (under.Kind == Kind.Card && under.Small) || (over.Kind == Kind.Card && over.Small);
        if (mark) return under.Kind == Kind.Text || over.Kind == Kind.Text ? $"{over.Name} and {under.Name} overlap ({Box(over)}, {Box(under)})" : null;
        if (under.Kind == Kind.Card) return $"{over.Name} sticks out of {under.Name} ({Box(over)} on {Box(under)})";
        if (over.Kind == Kind.Card) return $"{over.Name} is drawn over part of {under.Name} ({Box(over)}, {Box(under)})";
        return $"{under.Name} and {over.Name} overlap ({Box(under)}, {Box(over)})";
    }

    static List<Drawn> Collect(Engine engine, Vector2 screen)
    {
        var elements = new List<UiElement>();
        engine.Ui.CollectDrawOrder(elements);
        var drawn = new List<Drawn>();
        int layer = 0;
        for (int order = 0; order < elements.Count; order++)
        {
            var element = elements[order];
            if (BackingPlate.DrawnBox(element) is not { } box || Alpha(element) < 0.05f) continue;
            var size = box.Max - box.Min;
            if (size.X < 2f || size.Y < 2f) continue;
            if (box.Max.X < -screen.X || box.Min.X > screen.X || box.Max.Y < -screen.Y || box.Min.Y > screen.Y) continue;
            if (box.Min.X <= -screen.X && box.Max.X >= screen.X && box.Min.Y <= -screen.Y && box.Max.Y >= screen.Y)
            {
                // A backdrop: an opaque one hides all before it, a see-through one dims it.
                if (Alpha(element) >= 0.9f) drawn.Clear();
                layer++;
                continue;
            }
            // Confetti flies over everything on purpose.
            if (element.GameObject.GetComponentInParent<Confetti>() != null) continue;
            var kind = element is UiText ? Kind.Text : element.GameObject.GetComponent<UiButton>() != null ? Kind.Control : Kind.Card;
            var d = new Drawn(element, order, layer, kind, box.Min, box.Max);
            if (d.Solid) drawn.Add(d);
        }
        return [.. drawn.Where(d => !drawn.Any(c => c.Kind != Kind.Text && c.Order > d.Order && Alpha(c.Element) >= 0.9f && Contains(c, d)))];
    }

    static float Alpha(UiElement element) => element switch
    {
        UiText text => text.Color.A,
        UiImage image => image.Color.A,
        _ => 1f,
    };

    static Vector2 VisibleHalf(Engine engine)
    {
        float w = engine.Device.ScreenWidth, h = engine.Device.ScreenHeight;
        return new Vector2(w, h) / (2f * Canvas.ScaleFor(w, h));
    }

    // Two buttons side by side in one layer need air between them, or they read as one (the small steps of a meter
    // are one control to the eye).
    static bool TooClose(Drawn a, Drawn b)
    {
        if (a.Kind != Kind.Control || b.Kind != Kind.Control || a.Small || b.Small || a.Layer != b.Layer || Contains(a, b) || Contains(b, a)) return false;
        float gapX = MathF.Max(a.Min.X, b.Min.X) - MathF.Min(a.Max.X, b.Max.X), gapY = MathF.Max(a.Min.Y, b.Min.Y) - MathF.Min(a.Max.Y, b.Max.Y);
        return MathF.Max(gapX, gapY) < ButtonGap;
    }

    const float ButtonGap = 8f;

    static bool Overlap(Drawn a, Drawn b) =>
        MathF.Min(a.Max.X, b.Max.X) - MathF.Max(a.Min.X, b.Min.X) > Tolerance && MathF.Min(a.Max.Y, b.Max.Y) - MathF.Max(a.Min.Y, b.Min.Y) > Tolerance;

    static bool Contains(Drawn outer, Drawn inner) =>
        inner.Min.X >= outer.Min.X - Tolerance && inner.Max.X <= outer.Max.X + Tolerance && inner.Min.Y >= outer.Min.Y - Tolerance && inner.Max.Y <= outer.Max.Y + Tolerance;

    static string Box(Drawn d) => $"{d.Min.X:F0},{d.Min.Y:F0} to {d.Max.X:F0},{d.Max.Y:F0}";
}

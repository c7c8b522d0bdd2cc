using System.Numerics;
using Ragflip.Game.Content;
using Ragflip.Game.UI;
using Ragflip.Platform;
using Ragflip.Platform.Core;
using Ragflip.Platform.Physics;
using Ragflip.Platform.Rendering;
using Ragflip.Platform.UI;

namespace Ragflip.Game.Session;

/// <summary>
/// Keeps the texts that pop up over the scene ("FLIP +100", "CRASH!", "You got it!") clear of the character and of
/// each other and of everything else on the screen. Each shown one stands on the first of its places that is free
/// (its own first, then higher up and to either side), re-chosen only when that place gets covered (the character
/// flying into it); it glides there, and a text that has just appeared starts there. Earlier texts in the list
/// choose first.
/// </summary>
public class PopUpPlacement : Component
{
    // Where a pop-up may stand, from its own place: a grid around it, the nearest first (a step up or down counts
    // for more than one sideways, so texts rather slide along their row).
    static readonly Vector2[] Offsets = [.. (
        from dx in Enumerable.Range(-8, 17)
        from dy in Enumerable.Range(-4, 9)
        let offset = new Vector2(dx * 60f, dy * 45f)
        orderby MathF.Abs(offset.X) + 1.5f * MathF.Abs(offset.Y), offset.Y < 0f, offset.X
        select offset)];
    // Room kept around the character's limbs and between texts, in canvas units.
    const float CharacterRoom = 30f, Gap = 12f;
    const float GlideRate = 12f;
    // Bigger than this is a backdrop or a panel a pop-up may lie on.
    const float LargestObstacle = 700f;

    public UiText[] popUps = [];

    // Where each pop-up was built or last put by someone else (a result places its compliment), where it last
    // stood by this component's hand, and which of its places it stands on (-1 while it is hidden).
    Vector2[] _home = [], _placed = [];
    int[] _slot = [];
    readonly List<UiElement> _drawn = [];
    readonly List<(Vector2 Min, Vector2 Max)> _taken = [];
    GameObject? _character;
    List<Rigidbody> _parts = [];

    protected override void Start()
    {
        _home = new Vector2[popUps.Length];
        _placed = new Vector2[popUps.Length];
        _slot = new int[popUps.Length];
        for (int i = 0; i < popUps.Length; i++)
        {
            _home[i] = _placed[i] = popUps[i].CanvasCentre;
            _slot[i] = -1;
        }
    }

    protected override void LateUpdate()
    {
        _taken.Clear();
        if (CharacterBox() is { } character) _taken.Add(character);
        Engine.Ui.CollectDrawOrder(_drawn);
        foreach (var element in _drawn)
            if (!IsPopUp(element) && BackingPlate.DrawnBox(element) is { } box && box.Max.X - box.Min.X < LargestObstacle && box.Max.Y - box.Min.Y < LargestObstacle)
                _taken.Add(box);
        _drawn.Clear();

        for (int i = 0; i < popUps.Length; i++)
        {
            var text = popUps[i];
            if (text.Text.Length == 0 || !text.GameObject.ActiveInHierarchy)
            {
                _slot[i] = -1;
                continue;
            }
            var half = SettledHalfSize(text);
            bool appeared = _slot[i] < 0;
            if (appeared && Vector2.Distance(text.CanvasCentre, _placed[i]) > 0.5f) _home[i] = text.CanvasCentre;
            if (appeared || Blocked(_home[i] + Offsets[_slot[i]], half)) _slot[i] = FreeSlot(_home[i], half);
            var goal = _home[i] + Offsets[_slot[i]];
            var at = appeared ? goal : Vector2.Lerp(text.CanvasCentre, goal, MathUtil.Clamp01(Time.DeltaTime * GlideRate));
            text.Transform.Position = new Vector3(at, text.Transform.Position.Z);
            _placed[i] = at;
            _taken.Add((goal - half, goal + half));
        }
    }

    bool IsPopUp(UiElement element) => element is UiText text && Array.IndexOf(popUps, text) >= 0;

    // The first place free of everything taken; when none is, the one least covered.
    int FreeSlot(Vector2 home, Vector2 half)
    {
        int best = 0;
        float least = float.MaxValue;
        for (int s = 0; s < Offsets.Length; s++)
        {
            float covered = Covered(home + Offsets[s], half);
            if (covered <= 0f) return s;
            if (covered < least) (best, least) = (s, covered);
        }
        return best;
    }

    bool Blocked(Vector2 centre, Vector2 half) => Covered(centre, half) > 0f;

    // How much of the box (with a gap around it) is covered by what is taken, or reaches past the screen's edge.
    float Covered(Vector2 centre, Vector2 half)
    {
        float scale = Canvas.ScaleFor(Engine.Device.ScreenWidth, Engine.Device.ScreenHeight);
        var screen = new Vector2(Engine.Device.ScreenWidth, Engine.Device.ScreenHeight) / (2f * scale) - new Vector2(Gap);
        var outside = Vector2.Max(Vector2.Zero, Vector2.Abs(centre) + half - screen);
        float covered = outside.X * half.Y + outside.Y * half.X;
        var lo = centre - half - new Vector2(Gap);
        var hi = centre + half + new Vector2(Gap);
        foreach (var (min, max) in _taken)
        {
            var overlap = Vector2.Min(hi, max) - Vector2.Max(lo, min);
            if (overlap.X > 0f && overlap.Y > 0f) covered += overlap.X * overlap.Y;
        }
        return covered;
    }

    // Half the text's box at its resting size, whatever its pop or swing is doing this frame.
    static Vector2 SettledHalfSize(UiText text)
    {
        float parentScale = text.Transform.Parent is { } p ? MathF.Abs(p.LossyScale.Y) : 1f;
        float size = text.FontSize * parentScale;
        return new Vector2(TextWidth.Of(text.Text, size), size * 1.2f) / 2f;
    }

    // The character's parts on the canvas, with some room around them; null without a character or a camera.
    (Vector2 Min, Vector2 Max)? CharacterBox()
    {
        if (FindWithTag(Tags.Character) is not { } character || Camera.Main(Engine) is not { } camera) return null;
        if (character != _character)
        {
            _character = character;
            _parts = character.GetComponentsInChildren<Rigidbody>();
        }
        int width = Engine.Device.ScreenWidth, height = Engine.Device.ScreenHeight;
        float aspect = (float)width / Math.Max(1, height);
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (var part in _parts)
        {
            if (camera.WorldToViewport(part.Transform.Position, aspect) is not { } viewport) continue;
            var at = Canvas.ViewportToCanvas(viewport, width, height);
            min = Vector2.Min(min, at);
            max = Vector2.Max(max, at);
        }
        return min.X <= max.X ? (min - new Vector2(CharacterRoom * 2f), max + new Vector2(CharacterRoom * 2f)) : null;
    }
}

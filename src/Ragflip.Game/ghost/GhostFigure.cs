using Ragflip.Game.Players;
using Ragflip.Platform;
using Ragflip.Platform.Core;
using Ragflip.Platform.Rendering;

namespace Ragflip.Game.Ghost;

/// <summary>
/// The ghost as the player sees it: a copy of its character's visible body and hat (not the stance's guide), made in the player's scene out of
/// nothing but objects and mesh renderers (no body, collider or behaviour, and no name or tag the game looks for), so
/// it collides with nothing and no rule sees it. Every frame each copied object takes the local pose and the active
/// flag of the one it copies, so the copy stands exactly where the ghost's character is. It is drawn see-through in the
/// ghost's own colour, keeping a little of each part's shade, and casts no shadow.
/// </summary>
public sealed class GhostFigure
{
    public const string ObjectName = "Ghost";

    /// <summary>The ghost's colour, and how see-through it is at most.</summary>
    public static readonly Color Tint = new(0.55f, 0.88f, 1f);
    public const float Opacity = 0.5f;

    readonly List<(Transform From, Transform To)> _copies = [];
    readonly List<(MeshRenderer Renderer, Color Colour)> _renderers = [];
    readonly GameObject _root;
    float _opacity = -1f;

    GhostFigure(Engine engine, Transform ghostRoot)
    {
        _root = Copy(engine, ghostRoot, null);
        Follow();
        SetOpacity(0f);
    }

    /// <summary>Copies the character under <paramref name="ghostRoot"/>, which lives in the ghost's engine, into <paramref name="engine"/>.</summary>
    public static GhostFigure Build(Engine engine, Transform ghostRoot) => new(engine, ghostRoot);

    /// <summary>The copy's objects, the root first, each beside the ghost's object it copies.</summary>
    public IReadOnlyList<(Transform From, Transform To)> Copies => _copies;

    public float CurrentOpacity => _opacity;

    GameObject Copy(Engine engine, Transform from, Transform? parent)
    {
        var to = engine.CreateObject(ObjectName, parent);
        _copies.Add((from.GameObject.Transform, to.Transform));
        if (from.GameObject.GetComponent<MeshRenderer>() is { } look)
        {
            var copy = to.AddComponent<MeshRenderer>();
            copy.Shape = look.Shape;
            copy.Smooth = look.Smooth;
            copy.Unlit = look.Unlit;
            _renderers.Add((copy, Tinted(look.Color)));
        }
        for (int i = 0; i < from.ChildCount; i++)
            if (from.GetChild(i).GameObject.GetComponent<StanceGuide>() == null) Copy(engine, from.GetChild(i), to.Transform);
        return to;
    }

    // The ghost's colour, darker where the part is dark, so the face and the hat still read.
    static Color Tinted(Color c)
    {
        float shade = 0.45f + 0.55f * (0.3f * c.R + 0.59f * c.G + 0.11f * c.B);
        return new Color(Tint.R * shade, Tint.G * shade, Tint.B * shade);
    }

    /// <summary>Takes the ghost character's pose, part by part; a part gone from the ghost's scene stays where it was.</summary>
    public void Follow()
    {
        for (int i = 0; i < _copies.Count; i++)
        {
            var (from, to) = _copies[i];
            if (from.GameObject.IsDestroyed) continue;
            to.LocalPosition = from.LocalPosition;
            to.LocalRotation = from.LocalRotation;
            to.LocalScale = from.LocalScale;
            if (i > 0) to.GameObject.SetActive(from.GameObject.ActiveSelf);
        }
    }

    /// <summary>From 0 (not drawn) to 1 (the ghost's full <see cref="Opacity"/>).</summary>
    public void SetOpacity(float opacity)
    {
        opacity = Math.Clamp(opacity, 0f, 1f);
        if (opacity == _opacity) return;
        _opacity = opacity;
        _root.SetActive(opacity > 0f);
        foreach (var (renderer, colour) in _renderers) renderer.Color = colour.WithAlpha(Opacity * opacity);
    }

    public void Destroy() => _root.Engine.Destroy(_root);
}

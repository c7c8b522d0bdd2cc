using System.Numerics;
using Ragflip.Platform.Core;
using Ragflip.Platform.Input;

namespace Ragflip.Platform.UI;

/// <summary>
/// Routes pointer and bound-action events to interface elements. A press goes to the topmost raycast target
/// under the pointer (highest canvas order, then last in hierarchy order) and bubbles up to the nearest object
/// with a handler; its release goes back to that object, and a click follows when the release is over it too.
/// </summary>
public sealed class UiSystem
{
    readonly Engine _engine;
    readonly List<UiElement> _hitBuffer = new();
    GameObject? _pressed;
    GameObject? _actionPressed;

    internal UiSystem(Engine engine) => _engine = engine;

    /// <summary>Every live element of every canvas in draw order (back to front).</summary>
    public void CollectDrawOrder(List<UiElement> into)
    {
        into.Clear();
        foreach (var canvas in Canvases()) Collect(canvas.GameObject, into);
    }

    IEnumerable<Canvas> Canvases()
    {
        var list = new List<Canvas>();
        foreach (var go in _engine.Objects)
        {
            if (!go.ActiveInHierarchy) continue;
            var c = go.GetComponent<Canvas>();
            if (c != null && c.Enabled) list.Add(c);
        }
        return list.OrderBy(c => c.SortOrder);
    }

    static void Collect(GameObject go, List<UiElement> into)
    {
        if (!go.ActiveInHierarchy) return;
        foreach (var c in go.Components)
            if (c is UiElement e && e.IsLive) into.Add(e);
        foreach (var child in go.Transform.Children) Collect(child.GameObject, into);
    }

    /// <summary>The topmost raycast target under a canvas point, or null.</summary>
    public UiElement? HitTest(Vector2 canvasPoint)
    {
        CollectDrawOrder(_hitBuffer);
        for (int i = _hitBuffer.Count - 1; i >= 0; i--)
            if (_hitBuffer[i].RaycastTarget && _hitBuffer[i].Contains(canvasPoint)) return _hitBuffer[i];
        return null;
    }

    internal void ProcessPointer()
    {
        foreach (var e in _engine.Input.FrameEvents)
        {
            switch (e.Kind)
            {
                case InputEventKind.PointerDown:
                    _pressed = HandlerObject<IPointerDownHandler>(HitAt(e.Position)) ?? HandlerObject<IPointerClickHandler>(HitAt(e.Position));
                    if (_pressed != null) Send<IPointerDownHandler>(_pressed, static h => h.OnPointerDown());
                    break;
                case InputEventKind.PointerUp:
                    if (_pressed == null) break;
                    var pressed = _pressed;
                    _pressed = null;
                    Send<IPointerUpHandler>(pressed, static h => h.OnPointerUp());
                    var over = HitAt(e.Position);
                    if (over != null && IsSelfOrAncestor(pressed, over.GameObject))
                        Send<IPointerClickHandler>(pressed, static h => h.OnPointerClick());
                    break;
                case InputEventKind.ActionDown:
                    _actionPressed = BoundButton(e.Action);
                    if (_actionPressed != null) Send<IPointerDownHandler>(_actionPressed, static h => h.OnPointerDown());
                    break;
                case InputEventKind.ActionUp:
                    if (_actionPressed == null) break;
                    var bound = _actionPressed;
                    _actionPressed = null;
                    Send<IPointerUpHandler>(bound, static h => h.OnPointerUp());
                    Send<IPointerClickHandler>(bound, static h => h.OnPointerClick());
                    break;
            }
        }
    }

    UiElement? HitAt(Vector2 viewport) =>
        HitTest(Canvas.ViewportToCanvas(viewport, _engine.Device.ScreenWidth, _engine.Device.ScreenHeight));

    GameObject? BoundButton(string action)
    {
        GameObject? found = null;
        foreach (var go in _engine.Objects)
        {
            if (!go.ActiveInHierarchy) continue;
            var b = go.GetComponent<UiButton>();
            if (b != null && b.IsLive && b.Interactable && b.ActionBinding == action) found = go;
        }
        return found;
    }

    static GameObject? HandlerObject<T>(UiElement? hit) where T : class
    {
        for (var t = hit?.Transform; t != null; t = t.Parent)
            foreach (var c in t.GameObject.Components)
                if (c is T && c.IsLive) return t.GameObject;
        return null;
    }

    static bool IsSelfOrAncestor(GameObject candidate, GameObject of)
    {
        for (var t = of.Transform; t != null; t = t.Parent)
            if (t.GameObject == candidate) return true;
        return false;
    }

    void Send<T>(GameObject target, Action<T> call) where T : class
    {
        if (target.IsDestroyed) return;
        foreach (var c in target.Components.ToArray())
        {
            if (c is not T handler || !c.IsLive) continue;
            try { call(handler); }
            catch (HookFailedException) { throw; }
            catch (Exception e) { _engine.ReportHookFailure(c, typeof(T).Name, e); }
        }
    }
}

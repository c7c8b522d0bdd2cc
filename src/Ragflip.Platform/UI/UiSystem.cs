using System.Numerics;
using Ragflip.Platform.Core;
using Ragflip.Platform.Input;

namespace Ragflip.Platform.UI;

/// <summary>
/// Routes pointer and bound-action events to interface elements. A press goes to the topmost raycast target
/// under the pointer (highest canvas order, then last in hierarchy order) and bubbles up to the nearest object
/// with a handler; its release goes back to that object, and a click follows when the release is over it too.
/// An action presses the button bound to it on the topmost canvas, while a click at the button's centre would reach
/// it (the back and jump actions' buttons at any time); the submit action presses the focused button.
/// </summary>
public sealed class UiSystem
{
    readonly Engine _engine;
    readonly List<UiElement> _hitBuffer = new();
    readonly List<Component> _receivers = new();
    readonly List<Canvas> _canvases = new();
    GameObject? _pressed;
    // The button each held action pressed, so letting go of one key releases its own button, whatever was pressed
    // meanwhile (the pause key while the jump key holds the jump button).
    readonly Dictionary<string, GameObject> _actionsPressed = new();

    internal UiSystem(Engine engine)
    {
        _engine = engine;
        Focus = new UiFocus(this, engine.Input);
    }

    /// <summary>Which focusable button the submit action presses.</summary>
    public UiFocus Focus { get; }

    /// <summary>Every live element of every canvas in draw order (back to front). Allocation-free: it runs every frame.</summary>
    public void CollectDrawOrder(List<UiElement> into)
    {
        into.Clear();
        CollectCanvases();
        foreach (var canvas in _canvases) Collect(canvas.GameObject, into);
    }

    // Canvases by sort order; the insertion sort keeps equal orders in creation order.
    void CollectCanvases()
    {
        _canvases.Clear();
        var objects = _engine.Objects;
        for (int i = 0; i < objects.Count; i++)
        {
            var go = objects[i];
            if (!go.ActiveInHierarchy) continue;
            var c = go.GetComponent<Canvas>();
            if (c == null || !c.Enabled) continue;
            int at = _canvases.Count;
            while (at > 0 && _canvases[at - 1].SortOrder > c.SortOrder) at--;
            _canvases.Insert(at, c);
        }
    }

    static void Collect(GameObject go, List<UiElement> into)
    {
        if (!go.ActiveInHierarchy) return;
        var components = go.Components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is UiElement e && e.IsLive) into.Add(e);
        var children = go.Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            // A canvas inside another one draws at its own order, not a second time with its parent.
            var child = children[i].GameObject;
            if (child.GetComponent<Canvas>() == null) Collect(child, into);
        }
    }

    /// <summary>The topmost raycast target under a canvas point, or null.</summary>
    public UiElement? HitTest(Vector2 canvasPoint)
    {
        CollectDrawOrder(_hitBuffer);
        return HitTest(canvasPoint, _hitBuffer);
    }

    static UiElement? HitTest(Vector2 canvasPoint, List<UiElement> drawOrder)
    {
        for (int i = drawOrder.Count - 1; i >= 0; i--)
            if (drawOrder[i].RaycastTarget && drawOrder[i].Contains(canvasPoint)) return drawOrder[i];
        return null;
    }

    /// <summary>Whether a canvas point lies inside the window (a button slid off it waiting to come in does not).</summary>
    internal bool OnScreen(Vector2 canvasPoint)
    {
        if (_engine.Device.ScreenWidth <= 0 || _engine.Device.ScreenHeight <= 0) return true;
        var corner = Canvas.ViewportToCanvas(Vector2.One, _engine.Device.ScreenWidth, _engine.Device.ScreenHeight);
        return MathF.Abs(canvasPoint.X) <= corner.X && MathF.Abs(canvasPoint.Y) <= corner.Y;
    }

    /// <summary>Whether a click at the button's centre would reach it, in the given draw order (nothing that catches the pointer lies over it).</summary>
    internal static bool Reachable(GameObject button, List<UiElement> drawOrder)
    {
        if (button.GetComponent<UiElement>() is not { } shape) return true;
        var hit = HitTest(shape.CanvasCentre, drawOrder);
        return hit != null && IsSelfOrAncestor(button, hit.GameObject);
    }

    internal void ProcessPointer()
    {
        var events = _engine.Input.FrameEvents;
        for (int i = 0; i < events.Count; i++)
        {
            var e = events[i];
            switch (e.Kind)
            {
                case InputEventKind.PointerDown:
                    Focus.PointerPressed();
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
                case InputEventKind.ActionDown when e.Action is InputState.FocusNextAction or InputState.FocusPreviousAction:
                    Focus.Move(e.Action == InputState.FocusNextAction ? 1 : -1);
                    break;
                case InputEventKind.ActionDown when e.Action is InputState.LeftAction or InputState.RightAction && BoundButton(e.Action) == null:
                    Focus.Move(e.Action == InputState.RightAction ? 1 : -1);
                    break;
                case InputEventKind.ActionDown:
                    var target = e.Action == InputState.SubmitAction ? Focus.Focused?.GameObject : BoundButton(e.Action);
                    if (target == null) break;
                    _actionsPressed[e.Action] = target;
                    Send<IPointerDownHandler>(target, static h => h.OnPointerDown());
                    break;
                case InputEventKind.ActionUp:
                    if (!_actionsPressed.Remove(e.Action, out var bound)) break;
                    Send<IPointerUpHandler>(bound, static h => h.OnPointerUp());
                    Send<IPointerClickHandler>(bound, static h => h.OnPointerClick());
                    break;
            }
        }
    }

    UiElement? HitAt(Vector2 viewport) =>
        HitTest(Canvas.ViewportToCanvas(viewport, _engine.Device.ScreenWidth, _engine.Device.ScreenHeight));

    // The live button bound to the action on the topmost canvas; among equals the one created last. A key presses
    // only what a click could: a button covered at its centre by something that catches the pointer (a dialog's
    // dim, a card) is out of reach. Back is the way out from anywhere, so its topmost button answers even when covered
    // (the title's quit question comes over the consent dialog), and the jump keys hold the jump button whatever covers
    // it, as scripted and replayed attempts rely on, except while the game is paused.
    GameObject? BoundButton(string action)
    {
        GameObject? found = null;
        int foundOrder = int.MinValue;
        var objects = _engine.Objects;
        for (int i = 0; i < objects.Count; i++)
        {
            var go = objects[i];
            if (!go.ActiveInHierarchy) continue;
            var b = go.GetComponent<UiButton>();
            if (b == null || !b.IsLive || !b.Interactable || b.ActionBinding != action) continue;
            int order = Canvas.OrderOf(b);
            bool anywhere = action == InputState.BackAction || (action == InputState.JumpAction && !_engine.Time.Paused);
            if (order < foundOrder || (!anywhere && !Reachable(go))) continue;
            found = go;
            foundOrder = order;
        }
        return found;
    }

    bool Reachable(GameObject button)
    {
        CollectDrawOrder(_hitBuffer);
        return Reachable(button, _hitBuffer);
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
        // The components as they were when the event came: a handler may add or remove some.
        _receivers.Clear();
        _receivers.AddRange(target.Components);
        try
        {
            foreach (var c in _receivers)
            {
                if (c is not T handler || !c.IsLive) continue;
                try { call(handler); }
                catch (HookFailedException) { throw; }
                catch (Exception e) { _engine.ReportHookFailure(c, typeof(T).Name, e); }
            }
        }
        finally { _receivers.Clear(); }
    }
}

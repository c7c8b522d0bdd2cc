using Ragflip.Platform.Core;
using Ragflip.Platform.Input;

namespace Ragflip.Game.Players;

/// <summary>
/// "Button 0" for the controllers that read the input directly: the primary pointer's button together with the
/// jump keys and the gamepad's A. It is held while any of them is; a press or release is kept until a physics step
/// takes it, so a frame with no step loses none and a frame with several reports it once. Its owner reads it every
/// frame (<see cref="Read"/> in its update) and takes the edges in its physics step.
/// </summary>
internal sealed class ButtonZero
{
    long _frameRead = -1;
    bool _pointerHeld, _actionHeld, _pressed, _released;

    public bool Held => _pointerHeld || _actionHeld;

    /// <summary>Takes in the frame's events (once per frame) and returns whether the button went down and up since the last call.</summary>
    public (bool Pressed, bool Released) Take(Engine engine)
    {
        Read(engine);
        var edges = (_pressed, _released);
        _pressed = _released = false;
        return edges;
    }

    /// <summary>Takes in this frame's events; a second call in the same frame does nothing.</summary>
    public void Read(Engine engine)
    {
        if (_frameRead == engine.Time.FrameCount) return;
        _frameRead = engine.Time.FrameCount;
        var events = engine.Input.FrameEvents;
        for (int i = 0; i < events.Count; i++)
        {
            var e = events[i];
            bool wasHeld = Held;
            switch (e.Kind)
            {
                case InputEventKind.PointerDown: _pointerHeld = true; break;
                case InputEventKind.PointerUp: _pointerHeld = false; break;
                case InputEventKind.ActionDown when e.Action == InputState.JumpAction: _actionHeld = true; break;
                case InputEventKind.ActionUp when e.Action == InputState.JumpAction: _actionHeld = false; break;
            }
            if (Held && !wasHeld) _pressed = true;
            if (!Held && wasHeld) _released = true;
        }
    }
}

using Ragflip.Platform.Input;

namespace Ragflip.Desktop.Input;

// One engine action fed by several sources (keys, a gamepad button, the script). The action goes down when
// the first source goes down and up when the last one lets go, so two keys never double a press.
internal sealed class HeldAction(string action, int sourceCount)
{
    readonly bool[] _held = new bool[sourceCount];
    int _heldCount;

    public string Action { get; } = action;

    public void Press(InputState input, int source)
    {
        if (_held[source]) return;
        _held[source] = true;
        if (_heldCount++ == 0) input.QueueActionDown(Action);
    }

    public void Release(InputState input, int source)
    {
        if (!_held[source]) return;
        _held[source] = false;
        if (--_heldCount == 0) input.QueueActionUp(Action);
    }
}

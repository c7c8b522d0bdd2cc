using Raylib_cs;

namespace Ragflip.Desktop.Input;

// Keys the window itself answers (the replay's controls, the screenshot key), noted as they come out of
// raylib's key queue so a tap between two frames is not missed; each press is taken once.
internal sealed class HostKeys
{
    const int KeyCount = 512;

    readonly bool[] _pressed = new bool[KeyCount];

    public void Note(KeyboardKey key)
    {
        if ((int)key is >= 0 and < KeyCount) _pressed[(int)key] = true;
    }

    public bool Take(KeyboardKey key)
    {
        if ((int)key is < 0 or >= KeyCount || !_pressed[(int)key]) return false;
        _pressed[(int)key] = false;
        return true;
    }

    // Presses noted while nobody asked (say, S during play) must not act later.
    public void Forget() => Array.Clear(_pressed);
}

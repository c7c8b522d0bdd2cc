namespace Ragflip.Game;

/// <summary>The jump button's listeners, whether it is held, and the edges that came while no character listened.</summary>
public sealed class JumpButtonState
{
    public Action? onPointerDown;
    public Action? onPointerUp;
    public bool held;
    public bool unheardPress;
    public bool unheardRelease;
}

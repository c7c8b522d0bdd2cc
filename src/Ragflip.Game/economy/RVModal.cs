using Ragflip.Platform.Core;

namespace Ragflip.Game;

// The rewarded-offer dialog between levels: when it finishes untouched it lets the navigator finish the move.
public class RVModal : Component
{
    // True while the dialog's countdown runs.
    public static bool time;

    // The player took one of the offers; the end of the countdown no longer moves the game on.
    public bool spinned;

    bool _NextCalled;

    protected override void Start() => time = true;

    public void Next()
    {
        if (spinned || _NextCalled) return;
        Main.Singleton?.BeginAfterModal();
        _NextCalled = true;
    }
}

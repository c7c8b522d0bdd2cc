using Ragflip.Platform.Core;
using Ragflip.Platform.UI;

namespace Ragflip.Game.Results;

// Once a result is shown its buttons take the keyboard and gamepad focus (Enter or A presses the focused one),
// starting on the preferred button. Before that they stay out of the focus, so A still jumps during play.
public class ResultButtonsFocus : Component
{
    public UiButton[] buttons = [];
    public Func<bool> shown = () => false;
    public Func<UiButton?> preferred = () => null;

    bool armed;

    protected override void Update()
    {
        if (armed || !shown()) return;
        armed = true;
        foreach (var button in buttons) button.Focusable = true;
        if (preferred() is { } first) Engine.Ui.Focus.Focus(first);
    }
}

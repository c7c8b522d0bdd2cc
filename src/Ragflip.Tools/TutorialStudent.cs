using Ragflip.Game.Headless;
using Ragflip.Game.Tutorials;

namespace Ragflip.Tools;

/// <summary>
/// Plays the student's part of the guided tutorial on a headless host: at each cue it takes the cued action with
/// the jump control (hold, release, hold, release), a frame after the cue appeared, as a player would.
/// </summary>
public sealed class TutorialStudent
{
    string _answered = "";

    /// <summary>How many of the four actions were taken.</summary>
    public int Actions { get; private set; }

    /// <summary>Looks at the guide's cue and answers a new one; call once per frame.</summary>
    public void Advance(GameHost host)
    {
        var guide = host.Find("MAIN")?.GetComponent<Tutorial1>();
        string cue = guide is { canJump: true } && guide.text != null ? guide.text.Text : "";
        if (cue.Length == 0 || cue == _answered) return;
        _answered = cue;
        if (cue is Tutorial1.CueSquat or Tutorial1.CueTuck) host.PressJump();
        else host.ReleaseJump();
        Actions++;
    }
}

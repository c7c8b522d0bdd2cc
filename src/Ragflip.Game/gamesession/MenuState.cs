namespace Ragflip.Game;

/// <summary>The menus' answers and moods in this run: the consent choices, the carousel's swipe, a new stage, the tutorial's try.</summary>
public sealed class MenuState
{
    public bool adConsent;
    public bool analyticsConsent;
    public bool gdprFinished;

    /// <summary>Cleared by the carousel while it turns, set again when the pointer is lifted.</summary>
    public bool canSwipe;

    /// <summary>Raised by the full-stage result when it unlocks a new stage; the carousel clears it when it starts.</summary>
    public bool justUnlockedNewStage;

    /// <summary>The tutorial's student is performing the flip.</summary>
    public bool trying;
}

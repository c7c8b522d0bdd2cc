using Ragflip.Platform.Core;

namespace Ragflip.Game.Players;

/// <summary>The flip style of a character and its squat pose.</summary>
public class Flips : Component
{
    static readonly float[] BackflipSquat = [70f, -80f, 20f, -40f];
    static readonly float[] GainerSquat = [110f, -75f, 20f, -40f];

    public bool backflip;
    public bool gainer;

    /// <summary>Squat goal of a limb: 0 upper leg, 1 lower leg, 2 foot, 3 shoulder. The gainer wins when both styles are set.</summary>
    public float Flip(int count)
    {
        if (gainer) return GainerSquat[count];
        if (backflip) return BackflipSquat[count];
        return 0f;
    }
}

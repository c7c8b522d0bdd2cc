using System.Numerics;
using Ragflip.Platform.Core;

namespace Ragflip.Game.Players;

/// <summary>The geometry of a landing: how far the body leans from its fall, and which zone the feet are in.</summary>
internal static class LandingRules
{
    /// <summary>Degrees between the head-to-feet axis and the fall direction (the hips' heading biased twice toward down).</summary>
    public static float TiltFromFall(Vector3 head, Vector3 feet, Vector3 hipsVelocity)
    {
        var axis = MathUtil.NormalizeSafe(feet - head);
        var fall = MathUtil.NormalizeSafe(MathUtil.NormalizeSafe(hipsVelocity) + 2f * -Vector3.UnitY);
        return MathUtil.Angle(axis, fall);
    }

    /// <summary>
    /// The zone whose two lines the point lies strictly between along the x axis, or -1. The search gives up for
    /// a point more than 3 above line 3 or more than 1 below line 0.
    /// </summary>
    public static int ZoneAlongX(Vector3 p, ReadOnlySpan<Vector3> lines)
    {
        for (int i = 0; i < 5; i++)
        {
            if (p.Y - lines[3].Y > 3f || p.Y - lines[0].Y < -1f) return -1;
            if (StrictlyBetween(p.X, lines[i].X, lines[i + 1].X)) return i;
        }
        return -1;
    }

    /// <summary>The zone along the z axis, or -1; only a point more than 3 above line 3 stops the search.</summary>
    public static int ZoneAlongZ(Vector3 p, ReadOnlySpan<Vector3> lines)
    {
        for (int i = 0; i < 5; i++)
        {
            if (p.Y - lines[3].Y > 3f) return -1;
            if (StrictlyBetween(p.Z, lines[i].Z, lines[i + 1].Z)) return i;
        }
        return -1;
    }

    static bool StrictlyBetween(float v, float a, float b) => (v > a && v < b) || (v < a && v > b);
}

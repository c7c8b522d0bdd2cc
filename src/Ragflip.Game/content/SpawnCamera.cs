using System.Numerics;
using Ragflip.Game.Session;

namespace Ragflip.Game.Content;

/// <summary>
/// A spawn point's camera by the take-off's height. It stands off to the side of the character's follower (in the
/// spawn point's frame) by a distance that grows with the height and the lane's reach, a little above, and back
/// along the lane toward its middle. Up to <see cref="FullHeight"/> metres the height counts in full and the
/// framing is the ordinary one; above it the height counts only in part, so a tall take-off is watched from where
/// the character still reads, and the view keeps the character nearer its middle as the height grows.
/// </summary>
internal static class SpawnCamera
{
    public const float FullHeight = 8f;
    const float TallShare = 0.1f;
    const float TallHipsInView = 0.35f, HipsInViewPerMetre = 0.04f;

    public static Vector3 Offset(float platformHeight, float reach) =>
        new(5.5f + CountedHeight(platformHeight) * 0.9f + reach * 0.4f, 0.9f, -reach * 0.45f);

    /// <summary>The share of half the view the character's hips may sit off its centre (CameraFollow.hipsInView).</summary>
    public static float HipsInView(float platformHeight) =>
        MathF.Max(TallHipsInView, CameraFollow.DefaultHipsInView - MathF.Max(0f, platformHeight - FullHeight) * HipsInViewPerMetre);

    static float CountedHeight(float height) => height <= FullHeight ? height : FullHeight + (height - FullHeight) * TallShare;
}

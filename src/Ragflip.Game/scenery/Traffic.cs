namespace Ragflip.Game.Scenery;

/// <summary>
/// The traffic rules of a street by where it lies: the lanes whose world x is above -13 and at most -2 are the
/// busy ones, with a car every 1 to 2 s at 8 units a second; every other lane has one every 2 to 3 s at 5.
/// Cars live while their world z stays within -110 to 100.
/// </summary>
internal static class Traffic
{
    public const float FastSpeed = 8f, SlowSpeed = 5f;
    public const float NearEnd = -110f, FarEnd = 100f;

    public static bool IsBusy(float worldX) => worldX > -13f && worldX <= -2f;

    public static float Speed(float worldX) => IsBusy(worldX) ? FastSpeed : SlowSpeed;

    /// <summary>The shortest wait between two cars; the longest is a second more.</summary>
    public static float ShortestInterval(float worldX) => IsBusy(worldX) ? 1f : 2f;

    public static bool OnTheRoad(float worldZ) => worldZ <= FarEnd && worldZ >= NearEnd;
}

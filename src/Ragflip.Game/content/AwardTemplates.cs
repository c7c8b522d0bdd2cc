using System.Numerics;
using Ragflip.Platform;
using Ragflip.Platform.Core;

namespace Ragflip.Game;

/// <summary>The result screens' small pieces: the check mark on a held award and the coin label of a new one.</summary>
internal static class AwardTemplates
{
    // A green badge with a white tick made of two bars. The screens place it turned a quarter clockwise
    // (the turn of the result row), so the tick is drawn a quarter the other way.
    public static readonly Template CheckUI = new("CheckUI", engine =>
    {
        var root = engine.CreateObject("CheckUI");
        var badge = KitObject.Image(root.Transform, "Badge", Vector3.Zero, new Vector2(110), 55f, KitColours.Confirm);
        badge.RaycastTarget = false;
        badge.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2f);
        Bar(badge.Transform, new Vector3(-18, -8, 0), new Vector2(44, 18), -45f);
        Bar(badge.Transform, new Vector3(12, 4, 0), new Vector2(80, 18), 50f);
        return root;
    });

    public static readonly Template CoinAward = new("CoinAward", engine =>
    {
        var root = engine.CreateObject("CoinAward");
        var coin = KitObject.Image(root.Transform, "Coin", new Vector3(-110, 0, 0), new Vector2(56), 28f, KitColours.Gold);
        coin.RaycastTarget = false;
        KitText.Create(root.Transform, "Amount", new Vector3(-20, 0, 0), 52, KitColours.Gold, "");
        return root;
    });

    static void Bar(Transform parent, Vector3 position, Vector2 size, float degrees)
    {
        var bar = KitObject.Image(parent, "Tick", position, size, size.Y / 2f, Color.White);
        bar.RaycastTarget = false;
        bar.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * MathUtil.Deg2Rad);
    }
}

using System.Numerics;
using Ragflip.Game.UI;
using Ragflip.Platform;
using Ragflip.Platform.Core;
using Ragflip.Platform.UI;

namespace Ragflip.Game.Content;

/// <summary>
/// The result screens' small pieces: the check mark on an award and the coin label of a new one. Both are placed
/// on the dots of a row that the result turns a quarter clockwise, so their faces are drawn a quarter the other way.
/// </summary>
internal static class AwardTemplates
{
    /// <summary>The tag of the check marks, so a screen can clear them all at once.</summary>
    public const string CheckUITag = "CheckUI";

    static readonly Quaternion FaceUp = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 90f * MathUtil.Deg2Rad);

    // A green badge with a white tick, at the lower right of its dot once the row stands upright.
    public static readonly Template CheckUI = new("CheckUI", engine =>
    {
        var root = engine.CreateObject("CheckUI");
        root.Tag = CheckUITag;
        var badge = Shape(root.Transform, "Badge", new Vector3(50, 50, 0), new Vector2(110), 55f, Color.White);
        badge.Transform.LocalRotation = FaceUp;
        Shape(badge.Transform, "Fill", Vector3.Zero, new Vector2(100), 50f, KitColours.Confirm);
        Tick(badge.Transform, new Vector3(-17, -6, 0), new Vector2(42, 17), -45f);
        Tick(badge.Transform, new Vector3(11, 6, 0), new Vector2(74, 17), 50f);
        return root;
    });

    // A gem on a level button's award mark: a rounded square with a light facet, tinted by whoever places it.
    public static readonly Template Check = new("Check", engine =>
    {
        var gem = engine.CreateObject("Check").AddComponent<UiImage>();
        gem.Size = new Vector2(20);
        gem.CornerRadius = 5f;
        gem.RaycastTarget = false;
        Shape(gem.Transform, "Facet", new Vector3(-3, 3, 0), new Vector2(7), 3.5f, Color.White.WithAlpha(0.7f));
        return gem.GameObject;
    });

    // A gold coin with its amount beside it; the amount is the label's first text.
    public static readonly Template CoinAward = new("CoinAward", engine =>
    {
        var root = engine.CreateObject("CoinAward");
        KitText.Create(root.Transform, "Amount", new Vector3(86, 0, 0), 60, KitColours.ScoreGold, "", TextAlignment.Left, new Vector2(150, 70));
        Coin(root.Transform, new Vector3(-22, 0, 0), 58f);
        return root;
    });

    /// <summary>A gold coin with a darker rim, drawn as two discs.</summary>
    public static void Coin(Transform parent, Vector3 position, float diameter)
    {
        var rim = Shape(parent, "Coin", position, new Vector2(diameter), diameter / 2f, KitColours.CoinRim);
        Shape(rim.Transform, "Face", Vector3.Zero, new Vector2(diameter * 0.74f), diameter * 0.37f, KitColours.Gold);
    }

    static UiImage Shape(Transform parent, string name, Vector3 position, Vector2 size, float corner, Color colour)
    {
        var image = KitObject.Image(parent, name, position, size, corner, colour);
        image.RaycastTarget = false;
        return image;
    }

    static void Tick(Transform parent, Vector3 position, Vector2 size, float degrees) =>
        Shape(parent, "Tick", position, size, size.Y / 2f, Color.White).Transform.LocalRotation =
            Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * MathUtil.Deg2Rad);
}

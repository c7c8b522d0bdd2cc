using System.Numerics;
using Ragflip.Game.Menus;
using Ragflip.Platform;
using Ragflip.Platform.Core;

namespace Ragflip.Game.UI;

/// <summary>
/// Spreads an interface group toward the sides of a phone screen wider than 16:9: when it starts it stands on its
/// anchor ("MenuPos" for "Menustuff", "SkipPos" for "SkipStuff", "StancePos" for any other group), moved outwards
/// along its own right-hand axis by a twelfth of the screen's excess width (in canvas units, the canvas being 750
/// high); a group left of its parent's centre moves left, one right of it moves right. Tablets keep their own layout.
/// </summary>
public class AspectFixer : Component
{
    public const string MenuGroup = "Menustuff", SkipGroup = "SkipStuff";
    public const string MenuAnchor = "MenuPos", StanceAnchor = "StancePos", SkipAnchor = "SkipPos";

    Transform? posFixer;

    /// <summary>How far a group moves out on a screen of this size: zero at exactly 16:9.</summary>
    public static float Outward(int width, int height) =>
        height > 0 ? ((float)width / height - 16f / 9f) / 12f * Ragflip.Platform.UI.Canvas.ReferenceHeight : 0f;

    public static string AnchorFor(string group) => group switch
    {
        MenuGroup => MenuAnchor,
        SkipGroup => SkipAnchor,
        _ => StanceAnchor,
    };

    /// <summary>
    /// An interface group at <paramref name="position"/> with its anchor beside it at the same spot; the group's
    /// contents go under the returned transform.
    /// </summary>
    public static Transform Group(Transform parent, string group, Vector3 position)
    {
        KitObject.Create(parent, AnchorFor(group), position);
        var holder = KitObject.Create(parent, group, position);
        holder.AddComponent<AspectFixer>();
        return holder.Transform;
    }

    protected override void Start()
    {
        if (LvlModels.onIpad) return;
        posFixer = Find(AnchorFor(GameObject.Name))?.Transform;
        if (posFixer == null)
        {
            Debug.LogError($"AspectFixer: no anchor \"{AnchorFor(GameObject.Name)}\" for \"{GameObject.Name}\"");
            return;
        }
        var t = GameObject.Transform;
        float a = Outward(Engine.Device.ScreenWidth, Engine.Device.ScreenHeight);
        t.Position = t.LocalPosition.X <= 0f ? posFixer.Position - t.Right * a : posFixer.Position + t.Right * a;
        Debug.Log(t.LocalPosition.ToString());
    }
}

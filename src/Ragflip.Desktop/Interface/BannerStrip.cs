using System.Drawing;
using System.Numerics;
using Ragflip.Game.UI;
using Ragflip.Platform.Core;
using Ragflip.Platform.UI;

namespace Ragflip.Desktop.Interface;

// The local banner: a slim strip of the game's own tips along the bottom edge, placed every frame clear of every
// button on the screen and of the plates behind in-level texts, and hidden while no stretch of the edge is free. It lets every press through.
internal sealed class BannerStrip : Component
{
    const float TipSeconds = 8f;

    public static readonly IReadOnlyList<string> Tips =
    [
        "Tip: hold longer before the jump to fly higher",
        "Tip: hold in the air to tuck and spin faster",
        "Tip: open up early for a softer landing",
        "Tip: the middle zone doubles your score",
        "Tip: silver opens the next level",
        "Tip: every second in the air is worth points",
    ];

    public UiImage strip = null!;
    public UiText tip = null!;

    readonly List<RectangleF> _buttons = [];
    float _shownFor;
    int _tip;

    /// <summary>Where the strip is drawn now, in canvas units, or null while it is hidden.</summary>
    public RectangleF? Placed { get; private set; }

    protected override void LateUpdate()
    {
        _shownFor += Time.UnscaledDeltaTime;
        if (_shownFor > TipSeconds)
        {
            _shownFor = 0f;
            _tip = (_tip + 1) % Tips.Count;
            tip.Text = Tips[_tip];
        }
        Place();
    }

    public void Place()
    {
        float scale = Canvas.ScaleFor(Engine.Device.ScreenWidth, Engine.Device.ScreenHeight);
        CollectButtons();
        Placed = BannerPlacement.Find(_buttons, Engine.Device.ScreenWidth / scale, Engine.Device.ScreenHeight / scale);
        strip.GameObject.SetActive(Placed != null);
        if (Placed is not { } at) return;
        strip.Transform.Position = new Vector3(at.X + at.Width / 2f, at.Y + at.Height / 2f, 0);
        strip.Size = new Vector2(at.Width, at.Height);
        tip.Size = new Vector2(at.Width - 24f, at.Height);
    }

    // Every live, pressable button outside the ad overlay itself, and every shown plate behind texts over the scene.
    void CollectButtons()
    {
        _buttons.Clear();
        var overlay = Transform.Parent;
        var objects = Engine.Objects;
        for (int i = 0; i < objects.Count; i++)
        {
            var go = objects[i];
            if (!go.ActiveInHierarchy) continue;
            bool pressable = go.GetComponent<UiButton>() is { IsLive: true, Interactable: true };
            if (!pressable && go.GetComponent<BackingPlate>() is not { IsLive: true, image.Color.A: > 0f }) continue;
            if (go.GetComponent<UiElement>() is not { } element || IsUnder(go.Transform, overlay)) continue;
            var centre = element.CanvasCentre;
            var size = element.ScaledSize;
            _buttons.Add(new RectangleF(centre.X - size.X / 2f, centre.Y - size.Y / 2f, size.X, size.Y));
        }
    }

    static bool IsUnder(Transform t, Transform? root)
    {
        for (var at = t; at != null; at = at.Parent)
            if (at == root) return true;
        return false;
    }
}

/*
 * Builds one canvas that outlives scene loads, with the banner hidden under it, and opens ad cards
 * on the same root. The caller's closed callback is wrapped on the way to AdCards, so Open is
 * cleared whenever a card closes.
 */
using System.Numerics;
using Ragflip.Game.UI;
using Ragflip.Platform;
using Ragflip.Platform.Core;
using Ragflip.Platform.UI;

namespace Ragflip.Desktop.Interface;

// The persistent canvas of the local ads, above every screen of the game: the banner strip and the open card.
internal sealed class AdOverlay
{
    public const int SortOrder = 90;
    static readonly Color StripColour = new(0.08f, 0.06f, 0.18f, 0.72f);

    readonly Transform _root;
    int _tips;

    public BannerStrip Banner { get; }
    public AdCard? Open { get; private set; }

    public AdOverlay(Engine engine)
    {
        var root = engine.CreateObject("LocalAds");
        root.AddComponent<Canvas>().SortOrder = SortOrder;
        engine.DontDestroyOnLoad(root);
        _root = root.Transform;

        // The component sits on the holder and the drawn strip on a child, so hiding the strip
        // does not stop the updates that may show it again. The holder's parent must stay the
        // overlay root, which BannerStrip uses to leave out the ads' own buttons.
        var holder = engine.CreateObject("Banner", _root);
        Banner = holder.AddComponent<BannerStrip>();
        var strip = engine.CreateObject("BannerStrip", holder.Transform).AddComponent<UiImage>();
        strip.Color = StripColour;
        strip.CornerRadius = 12f;
        strip.RaycastTarget = false;
        Banner.strip = strip;
        Banner.tip = KitText.Create(strip.Transform, "BannerTip", Vector3.Zero, 20, Color.White, BannerStrip.Tips[0]);
        Banner.tip.Outline = false;
        holder.SetActive(false);
    }

    public void ShowBanner()
    {
        Banner.GameObject.SetActive(true);
        Banner.Place();
    }

    public void OpenInterstitial(Action closed)
    {
        // Each interstitial takes the next tip; with six tips the seventh shows the first again.
        string tip = BannerStrip.Tips[_tips++ % BannerStrip.Tips.Count];
        Open = AdCards.Interstitial(_root, tip, () => Closed(closed));
    }

    public void OpenRewarded(Action rewarded, Action closed) => Open = AdCards.Rewarded(_root, rewarded, () => Closed(closed));

    void Closed(Action closed)
    {
        // Cleared before the callback runs, so a card opened from inside the callback is not
        // overwritten with null.
        Open = null;
        closed();
    }
}

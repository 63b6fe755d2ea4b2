/*
 * Creates, shows, hides and destroys the three banners, each held in its own property. A request
 * destroys the old banner, stores a new one, attaches the listeners and only then starts loading.
 * Until a request, and again after DestroyBanner, a property is null and its show and hide methods
 * do nothing.
 */
namespace Cardlings.Ads;

// The three banners. A banner that fails to load stays in its slot and is not tried again.
public sealed partial class AdManager
{
    public IBannerView? bannerViewTop { get; private set; }
    public IBannerView? bannerViewBottom { get; private set; }
    public IBannerView? bannerViewRectBottom { get; private set; }

    public void ShowBannerTop() => bannerViewTop?.Show();

    public void HideBannerTop() => bannerViewTop?.Hide();

    public void ShowBannerBottom() => bannerViewBottom?.Show();

    public void HideBannerBottom() => bannerViewBottom?.Hide();

    public void ShowBannerRect() => bannerViewRectBottom?.Show();

    public void HideBannerRect() => bannerViewRectBottom?.Hide();

    public void RequestBannerTop()
    {
        bannerViewTop = Replace(bannerViewTop, BannerSize.Standard, BannerPosition.Top);
        // The slot is read when the event fires, so the log describes whichever banner is held by
        // then.
        ListenAndLoad(bannerViewTop, () => bannerViewTop);
        // Only the top banner is asked to show at once; the others wait for their show methods.
        bannerViewTop.Show();
    }

    public void RequestBannerBottom()
    {
        bannerViewBottom = Replace(bannerViewBottom, BannerSize.Standard, BannerPosition.Bottom);
        ListenAndLoad(bannerViewBottom, () => bannerViewBottom);
    }

    public void RequestBannerRectBottom()
    {
        bannerViewRectBottom = Replace(bannerViewRectBottom, BannerSize.MediumRectangle, BannerPosition.Bottom);
        ListenAndLoad(bannerViewRectBottom, () => bannerViewRectBottom);
    }

    /// <summary>Removes the banners after a second of game time.</summary>
    public void DestroyAds() => After(1, DestroyBanner);

    private void DestroyBanner()
    {
        bannerViewTop?.Destroy();
        bannerViewBottom?.Destroy();
        bannerViewRectBottom?.Destroy();
        // Cleared so that a second call, such as OnQuit after DestroyAds, finds nothing to destroy
        // twice.
        bannerViewTop = bannerViewBottom = bannerViewRectBottom = null;
    }

    private IBannerView Replace(IBannerView? old, BannerSize size, BannerPosition position)
    {
        old?.Destroy();
        return provider.CreateBanner(admobBannerUnitId, size, position);
    }

    private void ListenAndLoad(IBannerView view, Func<IBannerView?> slot)
    {
        view.Loaded += () => Log.Info($"Banner view loaded an ad with response : {slot()?.ResponseInfo}");
        view.LoadFailed += error => Log.Error($"Banner view failed to load an ad with error : {error}");
        LogEvents(view, "Banner view");
        // Last, so that no event of the load can come before its listener.
        view.Load(NewRequest());
    }
}

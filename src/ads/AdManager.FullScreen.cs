/*
 * Keeps one interstitial and one rewarded ad loaded ahead of need, each in its own slot. A request
 * empties the slot and loads; Receive stores the result and wires its events; closing it, or
 * failing to open, returns it and requests the next. A show call with nothing ready shows nothing
 * and starts a new request. After a failed load the slot stays empty until such a call.
 */
namespace Cardlings.Ads;

// The interstitial and the rewarded ad. Each is shown once and then replaced.
public sealed partial class AdManager
{
    private readonly FullScreenSlot<IInterstitialAd> interstitialSlot = new();
    private readonly FullScreenSlot<IRewardedAd> rewardedSlot = new();

    public IInterstitialAd? interstitial => interstitialSlot.Ad;
    public IRewardedAd? rewardedAd => rewardedSlot.Ad;

    public void ShowAdMobInterstitial()
    {
        if (interstitial is { CanShow: true })
        {
            Log.Info("Showing interstitial ad.");
            // Marks the ad as on screen first, so that emptying the slot meanwhile cannot destroy
            // it.
            interstitialSlot.TakeToScreen().Show();
            return;
        }
        Log.Error("Interstitial ad is not ready yet.");
        RequestInterstitial();
    }

    /// <summary>Shows the rewarded ad. The reward is only logged, whatever the code.</summary>
    public void LoadRewardedAd(int requestCode)
    {
        if (rewardedAd is { CanShow: true })
        {
            rewardedSlot.TakeToScreen().Show(reward =>
                Log.Info($"Rewarded ad rewarded the user. Type: {reward.Type}, amount: {reward.Amount}."));
            return;
        }
        Log.Info("보상형 광고 실행 안됨");
        RequestRewarded();
    }

    private void RequestInterstitial()
    {
        interstitialSlot.Empty();
        provider.LoadInterstitial(admobVideoUnitId, NewRequest(), (ad, error) =>
        {
            if (ad is null || error is not null)
                Log.Error($"interstitial ad failed to load an ad with error : {error}");
            else Receive(ad, interstitialSlot, "Interstitial", RequestInterstitial);
        });
    }

    private void RequestRewarded()
    {
        rewardedSlot.Empty();
        provider.LoadRewarded(admobRewardVideoUnitId, NewRequest(), (ad, error) =>
        {
            if (ad is null || error is not null) Log.Error($"Rewarded ad failed to load an ad with error : {error}");
            else Receive(ad, rewardedSlot, "Rewarded", RequestRewarded);
        });
    }

    private void Receive<T>(T ad, FullScreenSlot<T> slot, string kind, Action reload) where T : class, IFullScreenAd
    {
        Log.Info($"{kind} ad loaded with response : {ad.ResponseInfo}");
        // If two loads overlap, the later ad replaces the earlier one, which the slot destroys
        // unless it is on screen.
        slot.Store(ad);
        RegisterEventHandlers(ad, kind);
        RegisterReloadHandler(ad, kind, () =>
        {
            // Must come before the reload: that empties the slot, which destroys only an ad no
            // longer marked as on screen. An ad already replaced in the slot is destroyed right
            // here.
            slot.ReturnFromScreen(ad);
            reload();
        });
    }

    private void RegisterEventHandlers(IFullScreenAd ad, string kind)
    {
        LogEvents(ad, $"{kind} ad");
        ad.FullScreenFailed += error => LogFailureToOpen(kind, error);
    }

    private void RegisterReloadHandler(IFullScreenAd ad, string kind, Action reload)
    {
        ad.FullScreenClosed += () =>
        {
            Log.Info($"{kind} Ad full screen content closed.");
            reload();
        };
        // A failure to open is handled like a close, so an ad that cannot be shown does not stay
        // in the slot.
        ad.FullScreenFailed += error =>
        {
            LogFailureToOpen(kind, error);
            reload();
        };
    }

    private void LogFailureToOpen(string kind, AdError? error) =>
        Log.Error($"{kind} ad failed to open full screen content with error : {error}");
}

/*
 * Replaces the ad network in tests. ScriptedAds hands out ScriptedAd objects and writes each
 * request into Calls, a list it shares with its ads, so that provider and ad calls stand in one
 * order. Load callbacks are kept in Loads until a test runs them, and a test raises an ad's events
 * through EndLoad, RunItsCourse and FailToOpen.
 */
using Cardlings.Ads;

namespace Cardlings.Tests;

/// <summary>A provider that notes what it is asked, and delivers only what a test tells it to.</summary>
public sealed class ScriptedAds : IAdProvider
{
    public List<string> Calls { get; } = [];
    public List<ScriptedAd> Banners { get; } = [];
    /// <summary>
    /// Interstitial and rewarded loads share one numbering. An entry stays after its delivery, so
    /// the indices never shift.
    /// </summary>
    public List<Action<ScriptedAd?, AdError?>> Loads { get; } = [];

    /// <summary>
    /// The callback is not run, so a test's ads must load without waiting for it.
    /// </summary>
    public void Initialise(Action<string> completed) => Calls.Add("initialise");

    public IBannerView CreateBanner(string unitId, BannerSize size, BannerPosition position)
    {
        Banners.Add(new ScriptedAd($"{position} {size.Width}x{size.Height}", Calls));
        return Banners[^1];
    }

    /// <summary>
    /// The callback fits Load because Action is contravariant and ScriptedAd implements both ad
    /// interfaces.
    /// </summary>
    public void LoadInterstitial(string unitId, AdRequest request, Action<IInterstitialAd?, AdError?> completed) =>
        Load(unitId, request, completed);

    public void LoadRewarded(string unitId, AdRequest request, Action<IRewardedAd?, AdError?> completed) =>
        Load(unitId, request, completed);

    /// <summary>Completes a load, counted from the first, with a new ad.</summary>
    public ScriptedAd Deliver(int load, string name)
    {
        var ad = new ScriptedAd(name, Calls);
        Loads[load](ad, null);
        return ad;
    }

    private void Load(string unitId, AdRequest request, Action<ScriptedAd?, AdError?> completed)
    {
        // Single throws unless the request carries exactly one extra.
        Calls.Add($"load {unitId} {request.Extras.Single()}");
        Loads.Add(completed);
    }
}

public sealed class ScriptedAd(string name, List<string> calls) : IBannerView, IInterstitialAd, IRewardedAd
{
    public event Action<AdValue>? Paid;
    public event Action<AdError?>? LoadFailed, FullScreenFailed;
    public event Action? Loaded, ImpressionRecorded, Clicked, FullScreenOpened, FullScreenClosed;

    public string? ResponseInfo => name;
    public bool CanShow { get; private set; } = true;

    public void Load(AdRequest request) => calls.Add($"load {name} {request.Extras.Single()}");

    public void Show()
    {
        calls.Add($"show {name}");
        CanShow = false;
    }

    public void Show(Action<Reward> earned)
    {
        Show();
        // The reward is paid at once, within Show, and before any event of the ad.
        earned(new Reward("coin", 2.5));
    }

    public void Hide() => calls.Add($"hide {name}");

    public void Destroy() => calls.Add($"destroy {name}");

    public void EndLoad(AdError? error = null)
    {
        if (error is null) Loaded?.Invoke();
        else LoadFailed?.Invoke(error);
    }

    public void RunItsCourse()
    {
        Paid?.Invoke(new AdValue(1200, "EUR"));
        // The array reads all four handlers before the first one runs, so a handler that
        // unsubscribes during the loop does not stop the later steps.
        foreach (var step in new[] { ImpressionRecorded, Clicked, FullScreenOpened, FullScreenClosed }) step?.Invoke();
    }

    public void FailToOpen() => FullScreenFailed?.Invoke(new AdError("busy"));
}

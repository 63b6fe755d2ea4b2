namespace Cardlings.Ads;

/// <summary>
/// Holds the advertisements for the whole run. Their events are logged and change nothing in the game.
/// </summary>
public sealed partial class AdManager(IAdProvider provider) : LongLived<AdManager>
{
    private const string admobBannerUnitId = "cardlings/banner";
    private const string admobVideoUnitId = "cardlings/interstitial";
    private const string admobRewardVideoUnitId = "cardlings/rewarded";

    /// <summary>The chance, in a hundred, of an interstitial on the way from a game to the menu.</summary>
    public int percent { get; set; }

    public string ContentRating { get; init; } = "G";
    public bool useAdmobTopBanner { get; init; }
    public bool useAdmobBottomBanner { get; init; }
    public bool useAdmobRectBanner { get; init; }
    public bool useAdmobInterstitial { get; init; }
    public bool useAdmobRewarded { get; init; }

    private Log Log => Engine.Log;

    public bool RandomNumber(int percent) => Engine.Random.Integer(0, 100) < percent;

    protected override void OnStart() => setAD();

    protected override void OnQuit()
    {
        DestroyBanner();
        interstitial?.Destroy();
    }

    private void setAD()
    {
        Log.Info("Call the setAD()");
        if (!Engine.Host.IsOnline)
        {
            Log.Info("Error. Check internet connection!");
            return;
        }

        provider.Initialise(_ => { });
        if (useAdmobTopBanner) RequestBannerTop();
        if (useAdmobBottomBanner) RequestBannerBottom();
        if (useAdmobRectBanner) RequestBannerRectBottom();
        if (useAdmobInterstitial) RequestInterstitial();
        if (useAdmobRewarded) RequestRewarded();
    }

    private AdRequest NewRequest() => new() { Extras = { ["max_ad_content_rating"] = ContentRating } };

    /// <summary>Logs the events that every kind of ad has.</summary>
    private void LogEvents(IAd ad, string kind)
    {
        ad.Paid += paid => Log.Info($"{kind} paid {paid.Value} {paid.CurrencyCode}.");
        ad.ImpressionRecorded += () => Log.Info($"{kind} recorded an impression.");
        ad.Clicked += () => Log.Info($"{kind} was clicked.");
        ad.FullScreenOpened += () => Log.Info($"{kind} full screen content opened.");
        ad.FullScreenClosed += () => Log.Info($"{kind} full screen content closed.");
    }
}

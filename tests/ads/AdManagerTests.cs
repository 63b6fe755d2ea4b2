/*
 * Drives an AdManager through Services.Advertising against a ScriptedAds provider, which answers
 * only when a test tells it to. Start puts the manager into a scene with one object and turns its
 * five kinds of ad on or off together. The tests then deliver loads, raise an ad's events or let
 * game time pass. They compare provider.Calls, app.Log or both with exact sequences, so the order
 * of the steps in a test matters.
 */
using Cardlings.Ads;

namespace Cardlings.Tests;

public class AdManagerTests
{
    /// <summary>
    /// The form in which ScriptedAds prints the single extra of a request: key and value in
    /// brackets.
    /// </summary>
    private const string Rating = "[max_ad_content_rating, G]";

    private readonly ScriptedAds provider = new();

    [Fact]
    public void Starting_requests_every_enabled_kind_and_quitting_releases_all_but_the_rewarded_ad()
    {
        using var app = Start(enabled: true);
        // Loads are numbered in the order of the requests: 0 is the interstitial, 1 the rewarded
        // ad.
        provider.Deliver(0, "interstitial");
        provider.Deliver(1, "rewarded");
        // Asking again while a bottom banner exists must destroy the old view before the new one
        // loads.
        Services.Advertising.RequestBannerBottom();
        app.Engine.Quit();
        app.Frames();

        Assert.Equal(
            [
                "initialise", $"load Top 320x50 {Rating}", "show Top 320x50", $"load Bottom 320x50 {Rating}",
                $"load Bottom 300x250 {Rating}",
                $"load cardlings/interstitial {Rating}", $"load cardlings/rewarded {Rating}",
                "destroy Bottom 320x50", $"load Bottom 320x50 {Rating}",
                "destroy Top 320x50", "destroy Bottom 320x50", "destroy Bottom 300x250", "destroy interstitial",
            ],
            provider.Calls);
    }

    [Fact]
    public void Offline_nothing_is_requested()
    {
        using var app = Start(enabled: true, online: false);
        Services.Advertising.ShowBannerTop();
        Assert.Equal(["Call the setAD()", "Error. Check internet connection!"], app.Log);
        Assert.Empty(provider.Calls);
    }

    [Fact]
    public void Banner_events_are_logged_and_the_banners_go_a_second_of_game_time_after_being_dismissed()
    {
        using var app = Start(enabled: true);
        // Banners are indexed in order of creation: 0 is the top one, 1 the bottom one, 2 the
        // rectangle.
        provider.Banners[0].EndLoad(new AdError("no fill"));
        provider.Banners[1].EndLoad();
        provider.Banners[1].RunItsCourse();
        Assert.Equal(
            [
                "error: Banner view failed to load an ad with error : no fill",
                "Banner view loaded an ad with response : Bottom 320x50", .. Course("Banner view"),
            ],
            app.Log[1..]);

        provider.Calls.Clear();
        // Dismissal only starts a delay. At 0.9 s the rectangle still exists and can be hidden; by
        // 1.1 s all three are destroyed, so the last ShowBannerBottom causes no call.
        Services.Advertising.DestroyAds();
        app.Wait(0.9f);
        Services.Advertising.HideBannerRect();
        app.Wait(0.2f);
        Services.Advertising.ShowBannerBottom();
        Assert.Equal(
            ["hide Bottom 300x250", "destroy Top 320x50", "destroy Bottom 320x50", "destroy Bottom 300x250"],
            provider.Calls);
    }

    [Theory]
    [InlineData("Interstitial", "error: Interstitial ad is not ready yet.", "interstitial", "Showing interstitial ad.")]
    [InlineData("Rewarded", "보상형 광고 실행 안됨", "Rewarded", "Rewarded ad rewarded the user. Type: coin, amount: 2.5.")]
    public void A_full_screen_ad_is_requested_when_missing_and_replaced_when_closed_or_failed(
        string kind, string notReady, string kindInLoadError, string shown)
    {
        // With every kind off nothing loads at the start, so load 0 comes from the first Show,
        // which finds no ad ready.
        using var app = Start(enabled: false);
        Show(kind);
        // A reply with neither ad nor error counts as a failure too, and its message ends after
        // the colon.
        provider.Loads[0](null, null);
        Show(kind);
        // An ad that comes together with an error is not kept: the next Show again finds nothing
        // ready.
        provider.Loads[1](new ScriptedAd("spoilt", provider.Calls), new AdError("late"));
        Show(kind);
        var first = provider.Deliver(2, "first");
        Show(kind);
        first.RunItsCourse();
        // Closing the first ad requested load 3; the failure to open requests load 4.
        provider.Deliver(3, "second").FailToOpen();

        var (loadError, openError) = (
            $"error: {kindInLoadError} ad failed to load an ad with error : ",
            $"error: {kind} ad failed to open full screen content with error : busy");
        Assert.Equal(
            [
                notReady, loadError, notReady, loadError + "late", notReady,
                $"{kind} ad loaded with response : first", shown,
                .. Course($"{kind} ad"), $"{kind} Ad full screen content closed.",
                $"{kind} ad loaded with response : second", openError, openError,
            ],
            app.Log[1..]);
        Assert.Equal(["show first", "destroy first", "destroy second"], provider.Calls.Where(IsAboutAnAd));
        // Three loads come from a Show without a ready ad, one from the close and one from the
        // failed opening.
        Assert.Equal(5, provider.Loads.Count);
    }

    [Theory, InlineData("Interstitial"), InlineData("Rewarded")]
    public void Of_overlapping_loads_a_replaced_ad_is_released_but_not_while_on_screen(string kind)
    {
        using var app = Start(enabled: false);
        // Nothing is delivered in between, so each Show starts a load of its own and three are
        // pending.
        for (var load = 0; load < 3; load++) Show(kind);
        provider.Deliver(0, "a");
        var onScreen = provider.Deliver(1, "b");
        Show(kind);
        // Here c arrives while b is on screen, so b may only be destroyed once it has closed.
        provider.Deliver(2, "c");
        Assert.Equal(["destroy a", "show b"], provider.Calls.Where(IsAboutAnAd));

        onScreen.RunItsCourse();
        Assert.Equal(["destroy a", "show b", "destroy b", "destroy c"], provider.Calls.Where(IsAboutAnAd));
    }

    private static bool IsAboutAnAd(string call) => call.StartsWith("show") || call.StartsWith("destroy");

    /// <summary>
    /// The log lines that ScriptedAd.RunItsCourse must cause, in the order in which it raises its
    /// events.
    /// </summary>
    private static string[] Course(string kind) =>
    [
        $"{kind} paid 1200 EUR.", $"{kind} recorded an impression.", $"{kind} was clicked.",
        $"{kind} full screen content opened.", $"{kind} full screen content closed.",
    ];

    private static void Show(string kind)
    {
        // Despite its name, LoadRewardedAd also shows an ad that is ready.
        if (kind == "Rewarded") Services.Advertising.LoadRewardedAd(7);
        else Services.Advertising.ShowAdMobInterstitial();
    }

    private TestApp Start(bool enabled, bool online = true) => new(host: new() { IsOnline = online }, scenes: _ =>
    [
        new SceneObject("Ads").With(new AdManager(provider)
        {
            useAdmobTopBanner = enabled,
            useAdmobBottomBanner = enabled,
            useAdmobRectBanner = enabled,
            useAdmobInterstitial = enabled,
            useAdmobRewarded = enabled,
        }),
    ]);
}

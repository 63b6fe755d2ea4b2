/*
 * Checks the ads of a TestApp that is given no provider, by what is on screen and what is logged.
 * Taps, key presses and game time drive the app, and Random.Script fixes the draw that decides on
 * an interstitial. Between them the tests cover which banner belongs to which scene, the room the
 * large banner takes, how an interstitial holds back input, and when a rewarded ad pays.
 */
namespace Cardlings.Tests;

public class HouseAdTests
{
    [Fact]
    public void The_menu_has_the_top_banner_and_a_game_the_bottom_one()
    {
        using var app = new TestApp();
        Assert.Equal((true, false), Banners());
        Assert.Contains("Ad", app.Texts);
        app.Open(Game.Pairs);
        app.Frames();
        Assert.Equal((false, true), Banners());
        app.Tap("BottomBanner");
        Assert.Equal(["Banner view recorded an impression.", "Banner view was clicked."], app.Log);
        app.GoHome();
        app.Frames();
        Assert.Equal((true, false), Banners());

        (bool, bool) Banners() => (app.Shows("TopBanner"), app.Shows("BottomBanner"));
    }

    [Fact]
    public void The_large_banner_keeps_clear_of_the_buttons()
    {
        using var app = new TestApp();
        Services.Advertising.ShowBannerRect();
        app.Frames();
        var banner = app["BottomBanner"];
        // The 300x250 format at one and a half times its size: 300 * 1.5 = 450 and 250 * 1.5 =
        // 375.
        Assert.Equal(new Vector2(450, 375), banner.Size);
        // The banner can itself be tapped and overlaps itself, which accounts for the single
        // match; a second would be a button underneath it.
        Assert.Single(
            app.Engine.World.Objects,
            each => each.IsShown && each.Find<Button>() is not null && each.Bounds.Overlaps(banner.Bounds));
    }

    /// <summary>
    /// A draw below 30 out of [0,100) shows the ad, so 29 and 30 pin the limit. Offline even a 0
    /// shows none, because no number is drawn.
    /// </summary>
    [Theory, InlineData(29, true, true), InlineData(30, true, false), InlineData(0, false, false)]
    public void The_way_home_has_an_interstitial_three_times_in_ten_when_online(int draw, bool online, bool shown)
    {
        using var app = TestApp.Playing(Game.Pairs);
        app.Host.IsOnline = online;
        app.Forget();
        app.Random.Script(draw);
        app.Tap("Home");
        Assert.Equal(("Main", shown), (app.Engine.SceneName, app.Shows("CloseAd")));
        Assert.Equal(online ? ["[0,100)"] : [], app.Random.Draws);
        Assert.Equal(!online, app.Log[0] == "Error. Check internet connection!");
    }

    [Theory, InlineData(true), InlineData(false)]
    public void An_interstitial_takes_all_input_until_it_is_closed_and_then_reloads(bool byEscape)
    {
        using var app = TestApp.Playing(Game.Pairs);
        app.Frames(3);
        app.Forget();
        app.Random.Script(0);
        // The ad opens on the way home, so the tap at Level3 lands on the ad: it is logged as a
        // click and the level stays 1.
        app.Tap("Home", "Level3");
        // Escape must close only the ad and not also open the exit popup beneath it.
        if (byEscape) app.Press(Key.Escape);
        else app.Tap("CloseAd");
        app.Frames(3);

        Assert.Equal((1, false, false), (Services.Menu.Level, app.Shows("ExitPopup"), app.Shows("CloseAd")));
        Assert.Equal(
            [
                "Showing interstitial ad.", "Interstitial ad full screen content opened.",
                "Interstitial ad recorded an impression.", "Interstitial ad was clicked.",
                "Interstitial ad full screen content closed.", "Interstitial Ad full screen content closed.",
                "Interstitial ad loaded with response : house ad for SamePicture",
            ],
            app.Log.Where(line => line.Contains("nterstitial")));
        // With the ad gone, the same key reaches the menu again.
        app.Press(Key.Escape);
        Assert.True(app.Shows("ExitPopup"));
    }

    [Theory, InlineData(4.8f, 0), InlineData(9, 1)]
    public void The_rewarded_ad_rewards_only_when_watched_to_its_end(float seconds, int rewards)
    {
        using var app = new TestApp();
        Services.Advertising.LoadRewardedAd(0);
        app.Wait(seconds);
        app.Tap("CloseAd");
        // The extra time shows that an early close brings no late reward, and lets the next ad
        // become ready.
        app.Wait(5);
        Assert.Equal(rewards, app.Log.Count(line => line == "Rewarded ad rewarded the user. Type: star, amount: 1."));
        Assert.True(Services.Advertising.rewardedAd?.CanShow);
    }
}

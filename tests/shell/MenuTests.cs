/*
 * Drives the main menu by taps and keys and checks what follows for the level choice, the exit and
 * network popups, the store link and the on-screen logs. Each test builds its own TestApp, with
 * stored settings, a host or a scene catalogue where the case needs one. Results are read from the
 * objects on show, the saved settings, and the effects, log lines and opened addresses that the
 * app has recorded.
 */
using Cardlings.Music;

namespace Cardlings.Tests;

public class MenuTests
{
    /// <summary>
    /// With no stored level, 1 is saved and lit. A stored 5 is kept as it is and lights none of the
    /// three buttons, hence 000.
    /// </summary>
    [Theory, InlineData("{}", 1, "100")]
    [InlineData("""{"Level":3}""", 3, "001"), InlineData("""{"Level":5}""", 5, "000")]
    public void The_stored_level_is_highlighted_and_a_new_one_is_saved(string stored, int level, string highlights)
    {
        using var app = new TestApp(stored);
        Assert.Equal((level, highlights), (app.Saved.GetInt("Level", 0), Highlights()));
        app.Tap("Level2");
        Assert.Equal((2, "010"), (app.Saved.GetInt("Level", 0), Highlights()));

        static string Highlights() =>
            string.Concat(Services.Menu.LvBtnsBg.Select(bg => bg.Sprite?.Name == "level-chosen" ? 1 : 0));
    }

    [Fact]
    public void Escape_opens_the_exit_popup_which_shields_the_menu_and_closes_it_again()
    {
        using var app = new TestApp();
        app.Press(Key.Escape);
        // The open popup must swallow this tap, so that only the two Escapes leave a sound in the
        // list below.
        app.Tap("SamePicture");
        Assert.True(app.Shows("ExitPopup"));
        app.Press(Key.Escape);
        Assert.False(app.Shows("ExitPopup"));
        Assert.Equal([Effects.Select, Effects.Click], app.Effects);
        app.Press(Key.Escape);
        Assert.True(app.Shows("ExitPopup"));
    }

    [Fact]
    public void Quitting_from_the_settings_asks_first_and_saves()
    {
        using var app = new TestApp();
        app.Tap("Settings", "Quit", "No");
        // Answering No closes the settings along with the question, and the app runs on.
        Assert.False(app.Shows("SettingsPopup") || app.Shows("ExitPopup") || app.Engine.HasQuit);

        // Set without an explicit save, so finding it in app.Saved afterwards shows that quitting
        // stored the settings.
        app.Engine.Settings.Set("unsaved", 1);
        app.Tap("Settings", "Quit", "Yes");
        Assert.True(app.Engine.HasQuit);
        Assert.Equal(1, app.Saved.GetInt("unsaved", 0));
    }

    [Theory, InlineData("NetworkOK", true), InlineData("Close", false), InlineData(null, false)]
    public void Offline_a_silent_popup_quits_on_OK_and_closes_on_its_cross_or_Escape(string? button, bool confirm)
    {
        using var app = new TestApp(host: new() { IsOnline = false });
        Assert.Contains("Check your Internet connection.", app.Texts);
        Assert.Equal("button-quit", app["NetworkOK"].Get<Picture>().Sprite?.Name);
        Assert.Empty(app.Effects);

        if (button is not null) app.Tap(button);
        else app.Press(Key.Escape);
        // On OK the popup stays up while the app quits; the cross and Escape close it instead. The
        // last false shows that Escape is spent on this popup and does not also bring up the exit
        // question.
        Assert.Equal(
            (confirm, confirm, false), (app.Engine.HasQuit, app.Shows("NetworkPopup"), app.Shows("ExitPopup")));
        Assert.Equal(confirm, app.Log.Contains("NetworkCheckOK() callled at NetworkCheck"));
    }

    [Theory, InlineData(null), InlineData("https://store.example/store/apps/dev?id=1&x=$(y)")]
    public void The_store_link_is_there_only_with_an_address(string? address)
    {
        using var app = new TestApp(scenes: new SceneCatalogue(address).Build);
        app.Tap("Settings");
        Assert.Equal(address is not null, app.Shows("Store"));
        if (address is not null) app.Tap("Store");
        else Services.Menu.OpenLink("");
        Services.Menu.OpenLink("https://other.example");
        // OfType drops a null address, so then only the second link is expected, which also shows
        // that the empty link opened nothing.
        Assert.Equal(new[] { address, "https://other.example" }.OfType<string>(), app.Host.OpenedUrls);
    }

    [Fact]
    public void The_on_screen_logs_accumulate()
    {
        // A game must be running here, since printLog is called on the game's frame as well as on
        // the menu.
        using var app = TestApp.Playing(Game.Counting);
        foreach (var line in new[] { "a", "b" })
        {
            Services.Menu.printLog(line);
            Services.GameFrame.printLog(line);
        }
        Assert.Equal(("a\nb\n", "a\nb\n"), (Services.Menu.text.Text, Services.GameFrame.DebugText?.Text));
    }
}

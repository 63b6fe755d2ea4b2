/*
 * Checks the sound service across scenes: which tune plays at what volume, how the music and
 * effects switches behave, and what is saved under sound and fx. The tests work the switches by
 * taps in the settings popup or call the service directly through Services.Sound. They read the
 * outcome from the music voice, the recorded effects and the menu's switch images.
 */
using Cardlings.Music;

namespace Cardlings.Tests;

public class SoundTests
{
    [Theory, InlineData(1, 0.2f), InlineData(2, 0.2f), InlineData(3, 0.3f)]
    public void A_game_replaces_the_menu_music_with_a_tune_of_its_level(int level, float volume)
    {
        using var app = new TestApp($$"""{"Level":{{level}}}""");
        var service = Services.Sound;
        Assert.Equal((Tunes.Menu, 0.5f), (app.Music?.Clip, app.Music?.Volume));

        // The tune is drawn when the game opens, so the draw is scripted beforehand; 1 picks the
        // second tune of the level's pool.
        app.Random.Script(1);
        app.Open(Game.Memory);
        var pool = new[] { Tunes.Easy, Tunes.Normal, Tunes.Hard }[level - 1];
        Assert.Equal((pool[1], volume), (app.Music?.Clip, app.Music?.Volume));

        app.GoHome();
        Assert.Equal((Tunes.Menu, false), (app.Music?.Clip, app.Music?.IsPaused));
        // Coming home must neither replace the service nor leave a second one in the world.
        Assert.Same(
            service,
            Assert.Single(app.Engine.World.Objects.SelectMany(each => each.Components).OfType<SoundManager>()));
    }

    [Fact]
    public void Music_switched_off_loops_on_muted_through_a_game_and_comes_back_in_place()
    {
        using var app = new TestApp();
        var music = app.Music!;
        // Drops what was logged at the start, so that the log below holds just the lines of the
        // switch.
        app.Forget();
        app.Tap("Settings", "Music", "Close");
        Assert.Equal(["ChangeSoundOptions", "sound : 0"], app.Log);
        // The fallback 1 differs from the expected 0, so a switch that was never saved would fail
        // here.
        Assert.Equal((0, 0), (music.Volume, app.Saved.GetInt("sound", 1)));

        app.Open(Game.Pairs);
        app.GoHome();
        Assert.Equal("music-off", Services.Menu.imgMusicSwitch.Sprite?.Name);
        app.Tap("Settings", "Music");
        Assert.Equal((music, 0.5f), (app.Music, music.Volume));
    }

    [Fact]
    public void Music_that_was_off_from_the_start_waits_for_the_next_scene()
    {
        using var app = new TestApp("""{"sound":0}""");
        app.Tap("Settings", "Music", "Close");
        // An app started with sound 0 has no voice to unmute, so switching on plays nothing until
        // the next scene starts its tune.
        Assert.Null(app.Music);
        app.Open(Game.Pairs);
        Assert.Equal(0.2f, app.Music?.Volume);
    }

    [Fact]
    public void The_effects_switch_clicks_on_its_way_off_and_not_on_its_way_on()
    {
        using var app = new TestApp();
        app.Tap("Settings", "Effects");
        Assert.Equal((0, "effects-off"), (app.Saved.GetInt("fx", 1), Services.Menu.imgFxSwitch.Sprite?.Name));
        app.Tap("Close", "Settings", "Effects");
        // Opening the settings gives Select and switching off gives Click. The three later taps
        // add nothing: two come while effects are off, and switching on is silent itself.
        Assert.Equal([Effects.Select, Effects.Click], app.Effects);
        Assert.Equal(1, app.Saved.GetInt("fx", 0));
    }

    [Fact]
    public void With_effects_off_a_round_is_won_and_celebrated_without_one()
    {
        using var app = new TestApp("""{"fx":0}""");
        app.Open(Game.Counting);
        app.WinRound();
        app.Wait(1);
        // The bubbles prove that the celebration ran, so the missing effects are not due to a
        // round left unwon.
        Assert.NotEmpty(app.Bubbles);
        Assert.Empty(app.Effects);
    }

    [Fact]
    public void A_switch_stored_as_another_number_looks_on_but_is_silent()
    {
        using var app = new TestApp("""{"sound":2,"fx":2}""");
        app.Tap("Settings");
        Assert.Empty(app.Host.Sounds);
        Assert.Equal("music-on", Services.Menu.imgMusicSwitch.Sprite?.Name);
        app.Tap("Music");
        // The tap takes 2 to 0, not to 1, and the untouched fx keeps its 2.
        Assert.Equal((0, 2), (app.Saved.GetInt("sound", 1), app.Saved.GetInt("fx", 1)));
    }

    [Fact]
    public void Switch_objects_take_the_place_of_the_menu_images()
    {
        using var app = new TestApp();
        var sound = Services.Sound;
        (sound.fxOnImage, sound.fxOffImage) = (new("On"), new("Off"));
        sound.ChangeFxOptions();
        Assert.Equal((false, true), (sound.fxOnImage.Active, sound.fxOffImage.Active));
        // Effects are off by now, yet the menu image keeps its sprite, because the two objects
        // show the state instead.
        Assert.Equal("effects-on", Services.Menu.imgFxSwitch.Sprite?.Name);
    }

    [Fact]
    public void Music_can_be_turned_down_held_and_stopped_and_effects_cut_short()
    {
        using var app = new TestApp();
        var sound = Services.Sound;
        sound.DivideVolume(2);
        // Dividing twice still gives 0.25, not 0.125: each call starts from the full 0.5 and not
        // from the volume left by the last one.
        sound.DivideVolume(2);
        Assert.Equal(0.25f, app.Music?.Volume);

        sound.Owner.Hide();
        Assert.True(app.Music?.IsPaused);
        sound.Owner.Show();
        Assert.False(app.Music?.IsPaused);

        sound.PlayOneTime(Effects.Pop);
        sound.PlayOneTime2(Effects.Clear);
        sound.PlayStop();
        sound.StopMusic();
        // PlayStop ends the effect begun by PlayOneTime but not the one begun by PlayOneTime2, and
        // StopMusic ends the tune, so Clear alone is still sounding.
        Assert.Equal(Effects.Clear, app.Host.Sounds.Single(each => !each.HasEnded).Clip);
    }

    [Fact]
    public void A_missing_service_is_reported()
    {
        using var app = TestApp.With();
        // Reading instance where there is no service yields null and logs a line; it does not
        // throw.
        Assert.Null(SoundManager.instance);
        Assert.Equal(["no Singleton obj"], app.Log);
    }
}

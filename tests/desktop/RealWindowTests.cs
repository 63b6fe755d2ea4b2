/*
 * Plays the real executable on a virtual screen, with clicks at fixed positions. RunningGame
 * collects what the game writes to its error stream, and the tests wait on those lines or on
 * screen pixels rather than for fixed times. Start returns only when the menu is logged and
 * painted, so clicks may follow at once. Settings, certificates and recordings live in a temporary
 * folder that the game uses as its home.
 */
using System.Diagnostics;
using System.Net.NetworkInformation;
using System.Runtime.InteropServices;

namespace Cardlings.Tests;

/// <summary>A test that needs Xvfb and xdotool, which ./test installs.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        // Any value of the variable, even a meaningless one, lets the tests run.
        if (Environment.GetEnvironmentVariable("CARDLINGS_TEST_WINDOW") is null)
            Skip = "Run ./test to use a real window.";
    }
}

public sealed class RealWindowTests : IDisposable
{
    // Logged whenever the menu starts or a language is applied.
    private const string MenuLine = "selectImg.Count";

    private static readonly string Executable =
        Environment.GetEnvironmentVariable("CARDLINGS_TEST_EXECUTABLE")
        ?? Path.Combine(AppContext.BaseDirectory, "cardlings");

    /// <summary>
    /// xUnit creates the class anew for each test, so no settings or screen carry over between
    /// tests.
    /// </summary>
    private readonly TempFolder config = new();
    private readonly VirtualScreen screen = new();

    public void Dispose()
    {
        screen.Dispose();
        config.Dispose();
    }

    [WindowFact]
    public void Clicks_change_the_level_and_the_language_and_a_restart_finds_both_kept()
    {
        // The block ends the first game before the second starts, since both use the same settings
        // folder and screen.
        using (var first = Start(("LANG", "ko_KR.UTF-8")))
        {
            Assert.Equal(["SystemLanguage : Korean", "한국"], first.Log.Take(2));
            screen.Click(1160, 880);
            screen.Click(90, 90);
            screen.Click(780, 720);
            // The start logged this line once; the second time shows that the chosen language has
            // been applied, and only then do the clicks go on.
            first.WaitFor(MenuLine, 2);
            screen.Click(1730, 220);
            screen.Click(1830, 90);
            screen.Click(1210, 610);
            screen.Click(770, 700);
            Assert.Equal(0, first.WaitForExit());
        }

        using var second = Start(("LANG", "ko_KR.UTF-8"));
        screen.Click(260, 520);
        second.WaitFor("index : 1 / currentPair : 0 / levelcards : 9");
        // The stored language must win: the system's language is not even looked up, though LANG
        // is still Korean.
        Assert.Equal(0, second.Count("SystemLanguage"));
        Assert.Equal(
            "de", new SettingsStore(config["cardlings/settings.json"], new Log(Assert.Fail)).GetString("Language", ""));
    }

    [WindowFact]
    public void A_round_is_cleared_and_home_leads_back_to_the_menu()
    {
        using var game = Start();
        screen.Click(1310, 520);
        (int X, int Y)[] cards = [(280, 490), (620, 490), (960, 490), (1300, 490), (1640, 490), (960, 830)];
        // Going round the board finds the next number in every pass.
        for (var tap = 0; tap < 10 * cards.Length && game.Count("다 맞췄네") == 0; tap++)
            screen.Click(cards[tap % 6].X, cards[tap % 6].Y);
        game.WaitFor("다 맞췄네");
        Assert.Equal(6, game.Count("정답"));

        // The cleared board must vanish first; otherwise the next wait could be met by the old
        // board instead of the new round.
        game.WaitUntil(() => !ShowsBoard());
        game.WaitUntil(ShowsBoard);
        // One of the last bubbles may be over the button, and takes the click.
        game.WaitUntil(() =>
        {
            // Clicks again on each pass until the menu line appears a second time; the first came
            // from the start.
            screen.Click(90, 90);
            return game.Count(MenuLine) == 2;
        });
        Assert.Equal(0, game.Count(Log.ErrorPrefix));

        // The paper of all six cards at once, which passing bubbles cannot imitate.
        bool ShowsBoard() => cards.All(card => screen.PixelAt(card.X - 115, card.Y) == 0xFFFDF6);
    }

    [WindowFact]
    public void With_both_switches_off_only_the_speaker_is_heard()
    {
        Directory.CreateDirectory(config["cardlings"]);
        File.WriteAllText(config["cardlings/settings.json"], """{"sound":0,"fx":0}""");
        // The reply is 8000 bare samples of 10000, without a WAV header, so SpeechAudio takes them
        // at its default rate.
        using var server = new SpeechServer(
            SpeechServer.ReplyWith(MemoryMarshal.AsBytes<short>([.. Enumerable.Repeat<short>(10000, 8000)]).ToArray()));
        File.WriteAllText(config["trusted.pem"], server.Certificate.ExportCertificatePem());
        using var game = Start(
            ("CARDLINGS_SPEECH_HOST", server.Host), ("CARDLINGS_SPEECH_KEY", "key"),
            ("SSL_CERT_FILE", config["trusted.pem"]),
            ("SDL_AUDIO_DRIVER", "disk"), ("SDL_AUDIO_DISK_OUTPUT_FILE", config["heard.raw"]));

        screen.Click(260, 520);
        screen.Click(1690, 90);
        // Waits until something was heard and the recording ends in silence again, which means
        // that the clip has finished.
        game.WaitUntil(() => Heard() is [_, .., 0] heard && heard.Max() > 0);
        var sound = Heard().Where(sample => sample != 0).ToList();
        // Each of the 8000 samples appears once in both output channels, at 10000 * 0.7 = 7000
        // give or take 10 for rounding.
        Assert.Equal(2 * 8000, sound.Count);
        Assert.All(sound, sample => Assert.InRange(sample, 6990, 7010));

        short[] Heard()
        {
            // The game still has the file open for writing, so the read must share it.
            using var recording = File.Open(config["heard.raw"], FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            return MemoryMarshal.Cast<byte, short>(new BinaryReader(recording).ReadBytes((int)recording.Length))
                .ToArray();
        }
    }

    [WindowFact]
    public void Without_a_sound_device_or_fonts_the_game_says_so_and_plays_on()
    {
        File.WriteAllText(config["fonts.conf"], "<fontconfig/>");
        // Given variables are set after RunningGame's own, so this replaces its dummy sound
        // driver.
        using var game = Start(("SDL_AUDIO_DRIVER", "none"), ("FONTCONFIG_FILE", config["fonts.conf"]));
        screen.Click(260, 520);
        game.WaitFor("index");
        // The third count takes in the first two, so 2 means that there was no other error.
        Assert.Equal(
            (1, 1, 2),
            (game.Count("error: There is no sound"), game.Count("error: No installed font"), game.Count("error")));
    }

    [WindowFact]
    public void With_a_log_that_cannot_be_written_the_game_plays_on()
    {
        // The first makes each write fail as on a full disk, the second starts the game with its
        // error stream closed.
        foreach (var redirection in new[] { "2>/dev/full", "2>&-" })
        {
            var launcher = config["launch"];
            // With exec the game takes over the shell's process, so HasExited and Kill concern the
            // game itself.
            File.WriteAllText(launcher, $"#!/bin/sh\nexec \"$GAME\" {redirection}\n");
            Process.Start("chmod", ["+x", launcher]).WaitForExit();
            using var ownScreen = new VirtualScreen();
            using var game = new RunningGame(launcher, ownScreen.Display, config, ("GAME", Executable));
            // No log can be read here, so a painted pixel is the sign of life. The screen is new
            // on each pass, as the last game's picture would pass for this one's.
            game.WaitUntil(() => game.Process.HasExited || ownScreen.PixelAt(960, 1040) != 0);
            Assert.False(game.Process.HasExited, $"{redirection} ended the game");
        }
    }

    [WindowFact]
    public void Without_a_display_there_is_one_sentence_and_exit_code_1()
    {
        // Without a display argument DISPLAY stays unset, because RunningGame removes the
        // inherited variables.
        using var game = new RunningGame(Executable, null, config);
        Assert.Equal(1, game.WaitForExit());
        Assert.StartsWith("error: Cardlings needs a display", Assert.Single(game.Log));
    }

    private RunningGame Start(params (string, string)[] variables)
    {
        var game = new RunningGame(Executable, screen.Display, config, variables);
        game.WaitFor(MenuLine);
        // The menu line alone does not show that a frame is on screen, so this also waits for a
        // pixel that is not black.
        game.WaitUntil(() => screen.PixelAt(960, 1040) != 0);
        // On a machine without a network, the popup that says so is in the way.
        if (!NetworkInterface.GetIsNetworkAvailable()) screen.Xdotool("mousemove 9 9 key Escape");
        return game;
    }
}

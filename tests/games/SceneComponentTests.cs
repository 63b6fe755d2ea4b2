/*
 * Tests scene components apart from the rules of any one game: colour animation, delayed loading,
 * the start signal and the selection during a pause. Most tests put the component into a small
 * scene of their own, set its fields, and let time or single frames pass before reading the
 * result. The loader is reached through its static instance, so the scene holding it must be open
 * first.
 */
using Cardlings.Music;
using LumoGame;

namespace Cardlings.Tests;

public class SceneComponentTests
{
    private static readonly Colour[] Primaries = [new(1, 0, 0), new(0, 1, 0), new(0, 0, 1)];

    /// <summary>
    /// The first value is read before any wait, so with a change time of 1 the list has already
    /// stepped to index 1 by then. Without looping it stops at the last index, and a change time of
    /// 0 holds it at the first.
    /// </summary>
    [Theory, InlineData(1, true, "1 2 0 1"), InlineData(1, false, "1 2 2 2"), InlineData(0, true, "0 0 0 0")]
    public void Colours_step_through_their_list(float changeTime, bool loops, string sequence)
    {
        var colours = new LMGAnimateColors
        {
            colorList = Primaries,
            changeTime = changeTime,
            isLooping = loops,
            changeSpeed = 99,
        };
        Graphic[] graphics = [new Label("", 1), new Figure(), new Picture()];
        using var app = TestApp.With(new SceneObject("Glow").With(graphics).With(colours));
        foreach (var expected in sequence.Split(' ').Select(int.Parse))
        {
            Assert.All(graphics, graphic => Assert.Equal(Primaries[expected], graphic.Colour));
            // Slightly more than the change time, so that each wait crosses one step and the fast
            // blend has time to arrive.
            app.Wait(1.05f);
        }
    }

    [Fact]
    public void A_blend_closes_a_share_of_the_gap_each_frame_and_a_pause_restores_the_start_colour()
    {
        var picture = new Picture();
        var colours =
            new LMGAnimateColors { colorList = Primaries, changeSpeed = 32, randomColor = true, isPaused = true };
        using var app = TestApp.With(new SceneObject("Glow").With(picture, colours));
        // The scripted 2 picks blue as the start colour, which the paused component then shows
        // unblended.
        app.Random.Script(2);
        app.Frames();
        Assert.Equal(Primaries[2], picture.Colour);
        colours.isPaused = false;
        app.Frames(2);
        // Each of the two frames closes half the gap to green: blue goes 1, 0.5, 0.25 while green
        // goes 0, 0.5, 0.75.
        Assert.Equal(new Colour(0, 0.75f, 0.25f), picture.Colour);
    }

    [Theory, InlineData("url", "Main", true), InlineData("level", "Other", false), InlineData("restart", "Main", false)]
    public void A_load_request_unpauses_sounds_and_acts_after_its_delay(string request, string scene, bool survives)
    {
        using var app = new TestApp(scenes: _ =>
        [
            new SceneObject("Loader").With(
                new LMGLoadLevel { levelName = "Other", urlName = "https://a.example", soundLoad = Effects.Click }),
            new SceneObject("Speaker") { Tag = "Sound" }.With(new SoundSource()),
        ]);
        var loader = LMGLoadLevel.instance!;
        // Time is frozen before the request, so the delay can only run out if the request itself
        // starts time again.
        app.Engine.Time.Scale = 0;
        Action ask = request switch { "url" => loader.LoadURL, "level" => loader.LoadLevel, _ => loader.RestartLevel };
        ask();
        // The waits of 0.95 and 0.1 straddle one second: the sound is heard before it, the action
        // comes after it.
        app.Wait(0.95f);
        Assert.Equal([Effects.Click], app.Effects);
        Assert.True(loader.IsAlive && app.Host.OpenedUrls.Count == 0);

        app.Wait(0.1f);
        // A restart ends in a scene of the same name, so the dead loader is what proves the
        // reload; opening an address leaves it alive.
        Assert.Equal((scene, survives), (app.Engine.SceneName, loader.IsAlive));
        Assert.Equal(survives ? ["https://a.example"] : [], app.Host.OpenedUrls);
    }

    [Theory, InlineData(0), InlineData(2)]
    public void Starting_the_game_reaches_every_receiver_or_logs_that_there_is_none(int count)
    {
        Starter[] starters = [.. Enumerable.Range(0, count).Select(_ => new Starter())];
        using var app =
            TestApp.With(new SceneObject("Game") { Tag = "GameController" }.With(starters).With(new LMGLoadLevel()));
        LMGLoadLevel.instance!.StartGame();
        Assert.All(starters, starter => Assert.Equal(1, starter.Starts));
        // With no receiver the call logs an error instead of throwing; with two, each is started
        // exactly once.
        Assert.Equal(count == 0, app.Log.Exists(line => line.StartsWith(Log.ErrorPrefix)));
    }

    [Fact]
    public void The_pause_keeps_resume_selected_and_gives_the_old_selection_back()
    {
        using var app = TestApp.Playing(Game.Counting);
        var selection = app.Find<Selection>();
        app.Tap("Pause");
        Assert.Same(app["Resume"], selection.Selected);
        // A tap beside the buttons would normally be a way to lose the selection, but it must stay
        // on Resume while paused.
        app.Tap(new Vector2(100, 500));
        Assert.Same(app["Resume"], selection.Selected);

        // Called directly, the revert gives back Pause, the button selected before the pause;
        // closing the pause by its own button must end the same way.
        app.Find<LMGSelectButton>().RevertSelection();
        Assert.Same(app["Pause"], selection.Selected);
        app.Tap("Resume");
        Assert.Same(app["Pause"], selection.Selected);
    }

    private sealed class Starter : Component, IStartsGame
    {
        /// <summary>
        /// A count instead of a flag, so that a receiver started twice would fail the test.
        /// </summary>
        public int Starts { get; private set; }

        public void StartGame() => Starts++;
    }
}

/*
 * Checks the engine under the game: life cycle of components, timed calls, pointer and touch
 * input, idling and the naming of locales. Most tests start a TestApp, feed its engine input or
 * frames, and then read the menu's level or the objects on view. Input takes effect only as frames
 * run, so each test advances them before it asserts. Probe writes the calls it receives into a
 * list, which makes their order testable.
 */
namespace Cardlings.Tests;

public class EngineTests
{
    [Fact]
    public void A_scene_is_created_whole_then_enabled_then_started_and_its_steps_end_with_it()
    {
        List<string> calls = [];
        var first = new Probe("a", calls);
        // The inactive object's probe is created with the rest but is neither enabled nor started,
        // and so not disabled either.
        using var app = new TestApp(scenes: name => name != "Main" ? [] :
        [
            new SceneObject("A").With(first)
                .Add(new SceneObject("Hidden") { Active = false }.With(new Probe("h", calls))),
            new SceneObject("B").With(new Probe("b", calls)),
        ]);
        // Due after 1 s, but the scene is replaced first. The wait of 2 s would expose a call that
        // outlived its component.
        first.Call(1, () => calls.Add("too late"));
        app.Engine.LoadScene("Empty");
        app.Wait(2);

        Assert.Equal(
            "create a, create h, create b, enable a, enable b, start a, start b, disable a, disable b",
            string.Join(", ", calls));
    }

    [Theory, InlineData(1 / 144f), InlineData(1 / 30f), InlineData(0.24f), InlineData(3f)]
    public void Chained_waits_keep_their_order_at_any_frame_rate(float frame)
    {
        var probe = new Probe("", []);
        using var app = TestApp.With(new SceneObject("Probe").With(probe));
        List<string> steps = [];
        probe.Call(5.01f, () => steps.Add("deal"));
        // The chain is due at 0.1 + 0.4 + 4.5 = 5.0 s, just 10 ms before "deal". Each wait must
        // count from the moment the last was due. Counted from the frame that noticed it, frames
        // of 0.24 s could delay every link and put "show" last.
        probe.Call(0.1f, () => probe.Call(0.4f, () => probe.Call(4.5f, () => steps.Add("show"))));

        // A frame of ten minutes must not advance the clock by its full length, or both steps
        // would already have run.
        app.Engine.Frame(600);
        Assert.Empty(steps);
        while (app.Engine.Time.Now < 6) app.Engine.Frame(frame);
        Assert.Equal(["show", "deal"], steps);
    }

    [Fact]
    public void A_button_is_clicked_only_by_a_press_that_begins_and_ends_on_it()
    {
        using var app = new TestApp();
        var (two, three) = (app["Level2"].Position, app["Level3"].Position);
        app.Drag(two, three);
        Assert.Equal(1, Services.Menu.Level);

        // Two whole clicks between two frames both count.
        foreach (var point in new[] { three, two })
        {
            app.Engine.Input.PressMouse(point);
            app.Engine.Input.ReleaseMouse(point);
        }
        // Queued input is spread over frames in its order: the click on Level3 shows after two
        // frames, the one on Level2 after two more.
        app.Frames(2);
        Assert.Equal(3, Services.Menu.Level);
        app.Frames(2);
        Assert.Equal(2, Services.Menu.Level);
    }

    [Fact]
    public void The_first_finger_is_the_pointer_and_a_second_one_does_not_disturb_it()
    {
        using var app = new TestApp();
        var (two, three) = (app["Level2"].Position, app["Level3"].Position);
        app.Engine.Input.Touch(new(7, TouchPhase.Began, two));
        // Finger 8 makes a whole tap on Level3 while finger 7 is held. If it counted, or took over
        // the pointer, the level would not end at 2.
        app.Engine.Input.Touch(new(8, TouchPhase.Began, three));
        app.Engine.Input.Touch(new(8, TouchPhase.Ended, three));
        app.Engine.Input.Touch(new(7, TouchPhase.Ended, two));
        app.Frames(4);
        Assert.Equal(2, Services.Menu.Level);
    }

    [Fact]
    public void A_cancelled_touch_clicks_nothing()
    {
        using var app = new TestApp();
        app.Engine.Input.Touch(new(7, TouchPhase.Began, app["Level2"].Position));
        app.Engine.Input.Touch(new(7, TouchPhase.Cancelled, app["Level2"].Position));
        app.Frames(4);
        // The scale is compared as well, so a cancelled press must not leave the button at another
        // size.
        Assert.Equal((1, 1), (Services.Menu.Level, app["Level2"].Scale));
    }

    [Theory, InlineData(0.2f, false), InlineData(0.5f, true)]
    public void A_double_tap_does_not_reach_the_button_that_took_the_place_of_the_first(float gap, bool reaches)
    {
        using var app = TestApp.Playing(Game.Counting);
        Services.Advertising.percent = 0;
        app.Tap("Home");
        app.Wait(gap);
        // Passing the object and not its name matters: tapping by name would wait 0.4 s by itself
        // when the pointer is already near, and the short gap would be lost.
        app.Tap(app["Language"]);
        Assert.Equal(reaches, app.Shows("LanguagePopup"));
    }

    [Theory, InlineData(null), InlineData(Game.SamePicture), InlineData(Game.Matching)]
    public void A_still_screen_rests_is_not_redrawn_and_allocates_nothing(Game? game)
    {
        using var app = game is { } chosen ? TestApp.Playing(chosen, 3) : new TestApp();
        app.Wait(1);
        // Counted after a second in which opening animations can settle. The counter covers this
        // thread alone, and the frames run on it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        app.Frames(100);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.True(app.Engine.IsAtRest);
        Assert.False(app.Engine.DrawList.HasChanged);
    }

    /// <summary>
    /// Both separators are accepted and an encoding after the dot is ignored. For Chinese the
    /// script decides before the region: "zh-Hans-HK" is simplified, while "zh_TW" is traditional
    /// by its region alone.
    /// </summary>
    [Theory]
    [InlineData("ko_KR.UTF-8", "Korean"), InlineData("de-AT", "German"), InlineData("zh-", "Chinese")]
    [InlineData("zh_TW", "ChineseTraditional"), InlineData("zh-Hans-HK", "ChineseSimplified")]
    [InlineData("es_MX", "Spanish"), InlineData("fr", "French"), InlineData("it", "Italian")]
    [InlineData("ja", "Japanese"), InlineData("ru", "Russian"), InlineData("th", "Thai")]
    [InlineData("vi", "Vietnamese"), InlineData("C", "Unknown")]
    public void Locales_are_named(string locale, string name) => Assert.Equal(name, SystemLanguages.NameOf(locale));

    /// <summary>
    /// Probes of one test share a list, so the order between components is recorded and not just
    /// the order within each.
    /// </summary>
    private sealed class Probe(string name, List<string> calls) : Component
    {
        public void Call(float seconds, Action call) => After(seconds, call);

        protected override void OnCreate() => calls.Add($"create {name}");

        protected override void OnEnable() => calls.Add($"enable {name}");

        protected override void OnStart() => calls.Add($"start {name}");

        protected override void OnDisable() => calls.Add($"disable {name}");
    }
}

/*
 * Checks the celebration after a won round: its timing, the bubbles' flight and how they burst.
 * Tests either clear the game frame and time what follows, or blow bubbles directly through
 * BlowAt, which scripts the random draws so that positions are known. Bubbles live in world
 * coordinates while taps use screen coordinates, so the tests convert between them with Camera.
 * The destroyer is tried in a scene of its own, without the game.
 */
using Cardlings.Music;

namespace Cardlings.Tests;

public class CelebrationTests
{
    [Fact]
    public void Effects_come_then_bubbles_in_place_of_the_board_then_the_board_and_soon_no_bubble_is_left()
    {
        using var app = TestApp.Playing(Game.Counting);
        app.Forget();
        Services.GameFrame.Clear();
        var start = app.Engine.Time.Now;

        Assert.Equal(0.1, SecondsUntil(app.Effects.Any), 0.02);
        Assert.Equal([Effects.LevelUp, Effects.Clear], app.Effects);
        Assert.Equal(0.5, SecondsUntil(() => !app.Shows("CanvasGame")), 0.02);
        // The first bubble made has the highest sorting order and the last has 1, so no two share
        // a rank.
        Assert.Equal(
            Enumerable.Range(1, Services.Bubbles.BubbleCount).Reverse(), app.Bubbles.Select(each => each.SortingOrder));
        Assert.Equal(5.0, SecondsUntil(() => app.Shows("CanvasGame")), 0.02);
        Assert.InRange(SecondsUntil(() => app.Bubbles.Length == 0), 5, 7);

        // Returns the time since Clear, not since the previous call. It gives up after 10 s, so an
        // event that never comes fails the assertion and does not hang the test.
        double SecondsUntil(Func<bool> happened)
        {
            while (!happened() && app.Engine.Time.Now < start + 10) app.Frames();
            return app.Engine.Time.Now - start;
        }
    }

    [Fact]
    public void Even_the_lowest_smallest_and_slowest_bubble_is_gone_in_time_and_never_in_view()
    {
        using var app = TestApp.Playing(Game.Counting);
        Services.Bubbles.BubbleCount = 1;
        app.Forget();
        // In order: x, height offset, which bubble to copy, a draw from [0,6), and scale.
        // MakeBubble takes these five. The last two wait in the queue for later draws, beginning
        // with the lowest speed.
        app.Random.Script(10, -4, 2, 0, 0.7f, Services.Bubbles.spawnBubbleObjects[2].Get<BubbleMove>().moveSpeedMin, 1);
        Services.Bubbles.MakeBubble();
        Assert.Equal(["[-10,10]", "[-4,4]", "[0,3)", "[0,6)", "[0.7,1.2]"], app.Random.Draws);

        var bubble = Assert.Single(app.Bubbles);
        Assert.Equal(new Vector2(10, Services.Bubbles.spawnLine.Position.Y - 4), bubble.Position);
        app.Wait(6.5f);
        Assert.Empty(app.Bubbles);
        // The removed object still has its last position. Its lower edge must lie above the stage,
        // or the bubble would have vanished in view.
        Assert.True(Camera.ToScreen(bubble.Position - bubble.Size * bubble.Scale / 2).Y > Stage.Height);
    }

    [Fact]
    public void A_tap_bursts_only_the_topmost_bubble_even_while_paused()
    {
        using var app = TestApp.Playing(Game.Counting);
        var bubbles = BlowAt(app, -9, -9);
        app.Tap("Pause");
        var still = bubbles[1].Position;
        app.Forget();

        // The first tap hits an empty spot and must burst nothing. The second hits both bubbles,
        // which lie on one another, and only the one with the higher order may go.
        app.Tap(new Vector2(1800, 900));
        app.Tap(Camera.ToScreen(still));
        Assert.Equal([bubbles[1]], app.Bubbles);
        Assert.Equal(still, bubbles[1].Position);
        Assert.Equal([Effects.Pop], app.Effects);
    }

    [Fact]
    public void Bursting_a_bubble_does_not_press_the_button_behind_it()
    {
        using var app = TestApp.Playing(Game.Counting);
        BlowAt(app, 0)[0].Position = Camera.ToWorld(app["Home"].Position);
        app.Tap("Home");
        // The tap went to the bubble, so it is gone but the game has not been left.
        Assert.Equal(("Counting", 0), (app.Engine.SceneName, app.Bubbles.Length));
    }

    [Fact]
    public void On_a_mobile_device_every_new_touch_bursts_a_bubble_and_the_mouse_does_not()
    {
        using var app = new TestApp(host: new() { IsMobile = true });
        app.Open(Game.Counting);
        app.Engine.Input.MultiTouch = true;
        var bubbles = BlowAt(app, -9, 0, 9);
        app.Tap(Camera.ToScreen(bubbles[0].Position));
        app.Engine.Input.Touch(new(1, TouchPhase.Began, Camera.ToScreen(bubbles[1].Position)));
        app.Engine.Input.Touch(new(2, TouchPhase.Began, Camera.ToScreen(bubbles[2].Position)));
        // A finger that slides onto a bubble is not a new touch, so this bubble stays, just as it
        // did under the mouse tap.
        app.Engine.Input.Touch(new(1, TouchPhase.Moved, Camera.ToScreen(bubbles[0].Position)));
        app.Frames();
        Assert.Equal([bubbles[0]], app.Bubbles);
    }

    [Fact]
    public void A_destroyer_can_wait_and_remove_itself_and_ignores_what_is_no_bubble()
    {
        var destroyer = new BubbleDestroyer { removeTargetTime = 1, removeSelf = true, removeSelfTime = 2 };
        var drift =
            new BubbleMove { moveSpace = Space.Local, moveSpeed = new(0, 1), moveSpeedMin = 1, moveSpeedMax = 1 };
        // Turned by 90 degrees, the bubble drifts towards the wall at 1 unit per second. The gap
        // is 3 - 1 - 1 = 1, so they touch after 1 s. The bubble goes 1 s later and the wall 2 s
        // after the touch, hence the checks at 1.8, 2.2 and 3.2 s. The stone overlaps the wall
        // from the start and would be gone first if it counted.
        using var app = TestApp.With(
            new SceneObject("Wall") { Size = new(2) }.With(new Trigger(), destroyer),
            new SceneObject("Stone") { Size = new(2) }.With(new Collider()),
            new SceneObject("Bubble") { Tag = "Bubble", Size = new(2), LocalPosition = new(3, 0), Angle = 90 }
                .With(new Collider(), drift));

        foreach (var (seconds, left) in new[] { (1.8f, "Wall Stone Bubble"), (0.4f, "Wall Stone"), (1f, "Stone") })
        {
            app.Wait(seconds);
            Assert.Equal(left, string.Join(' ', app.Engine.World.Objects.Select(each => each.Name)));
        }
    }

    [Fact]
    public void Popping_by_hand_hides_a_bubble_that_has_an_animator()
    {
        using var app = TestApp.Playing(Game.Counting);
        SceneObject[] bubbles = [BlowAt(app, 0)[0], new("Plain")];
        app.Forget();
        foreach (var bubble in bubbles) new BubbleObj { Bubble = bubble }.Pop();
        // The plain object has no animator, so Pop leaves it active and plays no sound for it.
        Assert.Equal([false, true], bubbles.Select(bubble => bubble.Active));
        Assert.Equal([Effects.Pop], app.Effects);
    }

    /// <summary>
    /// Makes one bubble per x, all at height offset 0 and scale 1. The draws of all bubbles are
    /// queued before MakeBubble, which must take five for each in this order. The result is a
    /// snapshot that keeps bubbles after they burst.
    /// </summary>
    private static SceneObject[] BlowAt(TestApp app, params float[] xs)
    {
        Services.Bubbles.BubbleCount = xs.Length;
        foreach (var x in xs) app.Random.Script(x, 0, 1, 0, 1);
        Services.Bubbles.MakeBubble();
        return app.Bubbles;
    }
}

/*
 * Plays at random for hours of game time to find states from which a round cannot be won. Each
 * pass fidgets for up to 399 moves, calms the game down, and then lets Player win the round from
 * whatever is left. The seed is fixed, so a failure can be repeated.
 */
namespace Cardlings.Tests;

public class ToddlerTests
{
    [Fact]
    public void Hours_of_random_play_break_nothing_and_every_round_can_still_be_won()
    {
        var toddler = new Random(2026);
        using var app = new TestApp();
        HashSet<(string Scene, int Level)> won = [];

        while (app.Engine.Time.Now < 4 * 3600)
        {
            for (var moves = toddler.Next(400); moves > 0; moves--) Fidget(app, toddler);
            CalmDown(app);
            if (app.Engine.SceneName == "Main") continue;

            app.WinRound();
            app.Wait(0.6f);
            // The board is hidden from about 0.5 s to 5 s after a win, so at 0.6 s a visible board
            // means that the round was not won.
            Assert.False(app.Shows("CanvasGame"), $"{app.Engine.SceneName} was not won at {app.Engine.Time.Now:0} s");
            won.Add((app.Engine.SceneName, Services.Menu.Level));
            app.Forget();
        }
        // Five games at three levels each, so every combination must have come up.
        Assert.Equal(15, won.Count);
    }

    private static void Fidget(TestApp app, Random toddler)
    {
        var input = app.Engine.Input;
        // Of 20 draws, five are single odd events, four are drags and eleven are taps. Presses and
        // releases are drawn separately, so a button can stay held until CalmDown.
        switch (toddler.Next(20))
        {
            case 0: input.PressKey((Key)toddler.Next(3)); break;
            case 1: input.PressMouse(Somewhere()); break;
            case 2: input.ReleaseMouse(Somewhere()); break;
            case 3: input.Touch(new(toddler.Next(3), (TouchPhase)toddler.Next(3), Somewhere())); break;
            case 4: app.Engine.Frame(toddler.Next(30)); break;
            case < 9: app.Drag(Somewhere(), Somewhere()); break;
            default: app.Tap(Somewhere()); break;
        }
        for (var frames = toddler.Next(4); frames > 0; frames--) app.Engine.Frame(toddler.NextSingle() * 0.1f);

        // Mostly on a control, sometimes anywhere, even beyond the window. Home is rarer, so that games get somewhere.
        Vector2 Somewhere()
        {
            var controls = app.Engine.World.Objects.Where(each => each.IsShown && each.Find<Control>() is not null)
                .ToList();
            var control = controls.Count > 0 ? controls[toddler.Next(controls.Count)] : null;
            // A chosen Home is aimed at once in 30 times, other controls four times in five. All
            // other points are random, from 100 units outside the stage's origin.
            return control is null || toddler.Next(control.Name == "Home" ? 30 : 5) < (control.Name == "Home" ? 29 : 1)
                ? new Vector2(toddler.Next(-100, 2020), toddler.Next(-100, 1180))
                : control.Position;
        }
    }

    /// <summary>Lifts all fingers, resumes, and waits until whatever was set going has run its course.</summary>
    private static void CalmDown(TestApp app)
    {
        // Fidget uses the ids 0 to 2, so ending all three leaves no finger down, whichever were.
        for (var finger = 0; finger < 3; finger++) app.Engine.Input.Touch(new(finger, TouchPhase.Ended, Vector2.Zero));
        app.Engine.Input.ReleaseMouse(Vector2.Zero);
        app.Wait(3);
        if (app.Shows("Resume")) app.Tap("Resume");
        // These 8 s outlast a celebration, whose bubbles are gone within 7 s. Resuming has to come
        // first, as a paused game would not get on.
        for (var i = 0; i < 40; i++) app.Engine.Frame(0.2f);
        if (app.Shows("Again")) app.Tap("Again");
        app.Wait(0.5f);
        Assert.Equal(1, app.Engine.Time.Scale);
    }
}

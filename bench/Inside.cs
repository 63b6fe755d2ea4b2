/*
 * Drives a DesktopGame by calling its frames directly and yields timings, allocation and memory
 * growth as metrics. Measure is lazy: each step runs only as the caller asks for the next value,
 * and the game and its folder are disposed only when the sequence is read to its end. The steps
 * share one running game, so each must leave the scene where the next expects it. Tap supplies the
 * input, while Frames and TimeFrames advance the clock.
 */
using System.Diagnostics;
using Cardlings.Desktop;
using Cardlings.Games;
using Cardlings.Shell;

namespace Cardlings.Bench;

/// <summary>What can only be timed frame by frame: the real game in its real window, driven from within.</summary>
internal sealed class Inside
{
    private const float Sixtieth = 1 / 60f;

    private readonly TempFolder config = new();
    private readonly DesktopGame game;

    public Inside() => game = new DesktopGame(new SceneCatalogue(), config["settings.json"], new Log(_ => { }));

    private Engine Engine => game.Engine;

    public IEnumerable<(Metric Metric, double Value)> Measure()
    {
        Frames(5);
        Services.Advertising.percent = 0;
        Services.Menu.SelectLevel(3);
        yield return (Metric.TapToBoard, Enum.GetValues<Game>().Max(TimeOpening));

        Tap($"{Game.SamePicture}");
        // A second of frames lets the board settle, so that the next hundred show what a still one
        // allocates.
        Frames(60);
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        Frames(100);
        yield return (Metric.StillAllocation, (GC.GetAllocatedBytesForCurrentThread() - allocated) / 100.0);

        yield return (Metric.BoardFrame, TimeFrames(ShakeCards, game.Frame));
        yield return (Metric.BubbleFrame, TimeFrames(Services.GameFrame.ClearStep2, game.Frame));
        yield return (Metric.OwnShare,
            Math.Max(TimeFrames(ShakeCards, Engine.Frame), TimeFrames(Services.GameFrame.ClearStep2, Engine.Frame)));
        Tap("Home");

        ChangeScenes(20, resizes: 0);
        // Ten visits warm things up before the baseline. Growth from 200 to 210 MiB would then
        // give 5.
        var early = Environment.WorkingSet;
        ChangeScenes(180, resizes: 50);
        yield return (Metric.Growth, 100.0 * (Environment.WorkingSet - early) / early);

        game.Dispose();
        config.Dispose();
    }

    private double TimeOpening(Game opened)
    {
        var elapsed = Tap($"{opened}");
        Frames(30);
        Tap("Home");
        Frames(5);
        return elapsed;
    }

    /// <summary>The median of the first half second of a motion, started three times.</summary>
    private double TimeFrames(Action startMotion, Action<float> frame)
    {
        List<double> times = [];
        for (var round = 0; round < 3; round++)
        {
            startMotion();
            for (var i = 0; i < 30; i++) times.Add(Time(() => frame(Sixtieth)));
            // Thirty untimed quarter seconds, 7.5 in all, let the motion run out before the next
            // round starts it again.
            for (var i = 0; i < 30; i++) Engine.Frame(0.25f);
        }
        return times.Median();
    }

    private void ShakeCards()
    {
        foreach (var card in Engine.World.Objects.Where(each => each.IsShown && each.FindChild(Card.Front) is not null))
            card.Get<Animator>().Play("Wrong");
    }

    private void ChangeScenes(int changes, int resizes)
    {
        for (var visit = 0; visit < changes / 2; visit++)
        {
            Tap($"{(Game)(visit % 5)}");
            // Visits below resizes change the window: visit 1 gives 737 by 413, and the last of
            // them ends at 1280 by 720.
            if (visit < resizes)
                game.Window.Size =
                    visit == resizes - 1 ? new(1280, 720) : new(640 + visit * 97 % 640, 360 + visit * 53 % 360);
            Frames(3);
            Tap("Home");
        }
    }

    /// <summary>Gives the milliseconds from the release to the end of the frame that answers it.</summary>
    private double Tap(string name)
    {
        Services.Menu.CurrentPopup?.Hide();
        // Throws if no shown object has the name, so callers must already be in the right scene.
        var point = Engine.World.Objects.First(each => each.Name == name && each.IsShown).Position;
        // Long enough after the last tap not to count as a double one.
        for (var i = 0; i < 2; i++) game.Frame(0.25f);
        Engine.Input.PressMouse(point);
        // The press gets a frame of its own, so that only the answer to the release is timed.
        Frames(1);
        Engine.Input.ReleaseMouse(point);
        return Time(() => Frames(1));
    }

    private void Frames(int count)
    {
        for (var i = 0; i < count; i++) game.Frame(Sixtieth);
    }

    private static double Time(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}

using System.Diagnostics;
using Cardlings.Scenes;

namespace Cardlings.Desktop;

/// <summary>The engine in a window.</summary>
public sealed class DesktopGame : IDisposable
{
    // A little under a sixtieth of a second, so that where the display sets the pace this never holds it up.
    private static readonly TimeSpan ShortestFrame = TimeSpan.FromMilliseconds(15);
    private static readonly TimeSpan LongestRest = TimeSpan.FromMilliseconds(200);

    private readonly Painter painter;
    private readonly Window window;
    private readonly Renderer renderer;
    private readonly Speakers speakers;
    private readonly EventPump events;

    /// <exception cref="NoDisplayException">No window can be opened.</exception>
    public DesktopGame(SceneCatalogue scenes, string settingsPath, Log log)
    {
        painter = new Painter(log);
        window = new Window("Cardlings");
        renderer = new Renderer(window, painter, Palette.Ink);
        speakers = new Speakers(log);
        Engine = new Engine(
            new DesktopHost(log, speakers), new SystemRandom(new Random()), new SettingsStore(settingsPath, log), scenes.Build);
        events = new EventPump(Engine);
        Engine.LoadScene(SceneCatalogue.First);
        Engine.Frame(0);
        using var icon = painter.Paint(Art.Ui("icon"), 128, 128, 1);
        window.SetIcon(icon);
        Draw();
    }

    public Engine Engine { get; }
    public Window Window => window;

    /// <summary>Runs frames until the game quits: steadily while anything moves, and otherwise as input arrives.</summary>
    public void Run()
    {
        var frameStart = Stopwatch.GetTimestamp();
        while (!Engine.HasQuit)
        {
            var spare = ShortestFrame - Stopwatch.GetElapsedTime(frameStart);
            if (spare > TimeSpan.Zero) Thread.Sleep(spare);
            if (Engine.IsAtRest) EventPump.WaitForEvent(LongestRest);

            var previous = frameStart;
            frameStart = Stopwatch.GetTimestamp();
            Frame((float)Stopwatch.GetElapsedTime(previous, frameStart).TotalSeconds);
        }
    }

    public void Frame(float seconds)
    {
        var news = events.Drain(window.Size);
        if (news.HasFlag(WindowNews.TexturesLost)) renderer.ForgetTextures();
        Engine.Frame(seconds);
        speakers.ReleaseEnded();
        if (Engine.DrawList.HasChanged || news != WindowNews.None) Draw();
    }

    public void Dispose()
    {
        Engine.Dispose();
        speakers.Dispose();
        renderer.Dispose();
        window.Dispose();
    }

    private void Draw() => renderer.Draw(Engine.DrawList.Quads);
}

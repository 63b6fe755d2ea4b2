using System.Diagnostics;
using Cardlings.Scenes;

namespace Cardlings.Desktop;

/// <summary>The engine in a window.</summary>
public sealed class DesktopGame : IDisposable
{
    private const string Title = "Cardlings";

    // A little under a sixtieth of a second, so that where the display sets the pace this never holds it up.
    private static readonly TimeSpan ShortestFrame = TimeSpan.FromMilliseconds(15);
    private static readonly TimeSpan LongestRest = TimeSpan.FromMilliseconds(200);

    private readonly Window window;
    private readonly Renderer renderer;
    private readonly Speakers speakers;
    private readonly EventPump events;

    /// <exception cref="NoDisplayException">No window can be opened.</exception>
    public DesktopGame(SceneCatalogue scenes, string settingsPath, Log log)
    {
        Allocator.MakeThrifty();
        // The first drawing, the first text, the first scene and the renderer are all slow to make, so they overlap.
        var painter = new Painter(log);
        var icon = Task.Run(() => painter.Paint(Art.Ui("icon"), 128, 128, 1));
        var firstText = Task.Run(() => painter.Paint(new TextBlock(Title, 12, "en"), 64, 16, 1).Dispose());
        window = new Window(Title);
        speakers = new Speakers(log);
        var host = new DesktopHost(log, speakers);
        var firstScene = Task.Run(() =>
        {
            var engine = new Engine(host, new SystemRandom(new()), new SettingsStore(settingsPath, log), scenes.Build);
            engine.LoadScene(SceneCatalogue.First);
            engine.Frame(0);
            Task.WaitAll(icon, firstText);
            painter.ReadAhead(engine.DrawList.Quads.ToArray());
            return engine;
        });
        renderer = new Renderer(window, painter, Palette.Ink);

        Engine = firstScene.Result;
        events = new EventPump(Engine);
        using (icon.Result) window.SetIcon(icon.Result);
        Draw();
    }

    public Engine Engine { get; }
    public Window Window => window;

    /// <summary>
    /// Runs frames until the game quits: steadily while anything moves, and otherwise as input arrives.
    /// </summary>
    public void Run()
    {
        var frameStart = Stopwatch.GetTimestamp();
        while (!Engine.HasQuit)
        {
            if (Engine.IsAtRest) EventPump.WaitForEvent(LongestRest);
            var spare = ShortestFrame - Stopwatch.GetElapsedTime(frameStart);
            if (spare > TimeSpan.Zero) Thread.Sleep(spare);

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

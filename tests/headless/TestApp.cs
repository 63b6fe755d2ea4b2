namespace Cardlings.Tests;

/// <summary>The game under a manual clock, played through its real controls.</summary>
public sealed class TestApp : IDisposable
{
    public const float FrameSeconds = 1 / 64f;

    private readonly TempFolder folder = new();
    private Action<SceneObject[]>? adjust;

    /// <param name="stored">The settings file that the run finds.</param>
    /// <param name="host">The machine; an English one that is online unless given.</param>
    /// <param name="scenes">Builds scenes by name; the game's own unless given.</param>
    public TestApp(
        string stored = "{}", HeadlessHost? host = null, Func<string, IEnumerable<SceneObject>>? scenes = null)
    {
        File.WriteAllText(folder["settings.json"], stored);
        Host = host ?? new HeadlessHost();
        Random = new ScriptedRandom(seed: 1);
        Engine = new Engine(Host, Random, Saved, name =>
        {
            SceneObject[] roots = [.. (scenes ?? new SceneCatalogue().Build)(name)];
            adjust?.Invoke(roots);
            adjust = null;
            return roots;
        });
        Engine.LoadScene(SceneCatalogue.First);
        Frames(3);
    }

    public Engine Engine { get; }
    public HeadlessHost Host { get; }
    public ScriptedRandom Random { get; }
    public List<string> Log => Host.Lines;

    /// <summary>The settings as a new run would find them.</summary>
    public SettingsStore Saved => new(folder["settings.json"], Host.Log);

    public IEnumerable<SoundClip> Effects => Host.Sounds.Where(sound => !sound.Loops).Select(sound => sound.Clip);
    public RecordedSound? Music => Host.Sounds.SingleOrDefault(sound => sound is { Loops: true, HasEnded: false });

    public SceneObject[] Cards => Dealt("Cards");
    public SceneObject[] Quests => Dealt("Quests");
    public string? Quest => Any("Quest").Get<Picture>().Sprite?.Name;
    public SceneObject[] Bubbles => [.. Engine.World.Objects.Where(each => each.Tag == "Bubble")];

    /// <summary>Every text on view.</summary>
    public string[] Texts =>
        [.. Engine.DrawList.Quads.ToArray().Select(quad => (quad.Artwork as TextBlock)?.Text).OfType<string>()];

    /// <summary>The topmost object of a name that is on view.</summary>
    public SceneObject this[string name] =>
        Engine.World.Objects.LastOrDefault(each => each.Name == name && each.IsShown)
        ?? throw new InvalidOperationException($"\"{name}\" is not on view in \"{Engine.SceneName}\".");

    public static TestApp Playing(Game game, int level = 1, Action<SceneObject>? adjustGame = null)
    {
        var app = new TestApp($$"""{"Level":{{level}}}""");
        app.Open(game, adjustGame);
        return app;
    }

    /// <summary>A scene of the given objects alone.</summary>
    public static TestApp With(params SceneObject[] roots) => new(scenes: _ => roots);

    /// <summary>
    /// Taps a game's tile. The object that holds its controller can be adjusted before it is created.
    /// </summary>
    public void Open(Game game, Action<SceneObject>? adjustGame = null)
    {
        adjust = roots => adjustGame?.Invoke(roots.Single(root => root.Name == "Game"));
        Forget();
        Tap($"{game}");
        Wait(0.4f);
    }

    public SceneObject Any(string name) => Engine.World.Objects.Last(each => each.Name == name);

    public T Find<T>() where T : class => Engine.World.Find<T>()!;

    public bool Shows(string name) => Engine.World.Objects.Any(each => each.Name == name && each.IsShown);

    /// <summary>Drops what has been logged, played and drawn at random so far. The music plays on.</summary>
    public void Forget()
    {
        Log.Clear();
        Random.Draws.Clear();
        Host.Sounds.RemoveAll(sound => !sound.Loops || sound.HasEnded);
    }

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++) Engine.Frame(FrameSeconds);
    }

    public void Wait(float seconds) => Frames((int)Math.Round(seconds / FrameSeconds));

    /// <summary>
    /// Taps controls by name, leaving time between two taps on one spot so that they are no double tap.
    /// </summary>
    public void Tap(params string[] names)
    {
        foreach (var name in names)
        {
            if (Vector2.Distance(this[name].Position, Engine.Input.MousePosition) < 50) Wait(0.4f);
            Tap(this[name]);
        }
    }

    public void Tap(SceneObject target) => Tap(target.Position);

    public void Tap(Vector2 point) => Drag(point, point);

    public void Drag(Vector2 from, Vector2 to)
    {
        Engine.Input.PressMouse(from);
        Frames();
        Engine.Input.ReleaseMouse(to);
        Frames();
    }

    public void Press(Key key)
    {
        Engine.Input.PressKey(key);
        Frames();
    }

    public void Dispose()
    {
        Engine.Dispose();
        folder.Dispose();
    }

    private SceneObject[] Dealt(string grid) => [.. Any(grid).Children.Where(card => card.Name != "Template")];
}

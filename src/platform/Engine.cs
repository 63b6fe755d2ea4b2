namespace Cardlings.Platform;

/// <summary>
/// Runs the scenes a frame at a time. Everything from outside, time and chance included, is handed in.
/// </summary>
public sealed class Engine : IDisposable
{
    private readonly Func<string, IEnumerable<SceneObject>> buildScene;
    private string? requestedScene;
    private bool quitRequested;

    public Engine(IHost host, IRandom random, SettingsStore settings, Func<string, IEnumerable<SceneObject>> buildScene)
    {
        Host = host;
        Random = random;
        Settings = settings;
        this.buildScene = buildScene;
        World = new World(this);
        Scheduler = new Scheduler(Time);
        Input = new Input(new Pointer(World, Time));
        Current = this;
    }

    /// <summary>The running engine, for the <c>instance</c> accessors that have no object to ask.</summary>
    public static Engine? Current { get; private set; }

    public IHost Host { get; }
    public Log Log => Host.Log;
    public IRandom Random { get; }
    public SettingsStore Settings { get; }
    public World World { get; }
    public GameTime Time { get; } = new();
    public Input Input { get; }
    public DrawList DrawList { get; } = new();
    public string SceneName { get; private set; } = "";

    /// <summary>The language tag of the interface. It decides which forms of the Han characters are drawn.</summary>
    public string TextLanguage { get; set; } = "en";

    /// <summary>Nothing moves and nothing is about to, so the next frame can wait for input.</summary>
    public bool IsAtRest { get; private set; }

    public bool HasQuit { get; private set; }

    internal Scheduler Scheduler { get; }

    private bool IsWaitingOnGameTime =>
        !Scheduler.IsEmpty || World.Topmost<Animator>(static animator => animator.IsPlaying) is not null;

    /// <summary>Replaces the scene at the end of the frame. The last request of a frame holds.</summary>
    public void LoadScene(string name) => requestedScene = name;

    /// <summary>Quits at the end of the frame.</summary>
    public void Quit() => quitRequested = true;

    /// <summary>Runs one frame. This is the only place that knows the order of its steps.</summary>
    public void Frame(float seconds)
    {
        Time.Advance(seconds);
        Input.Deliver();
        World.Start();
        Scheduler.RunDue();
        World.Each<Component>(static component => component.RunFrame());
        World.Each<Animator>(static animator => animator.Advance());
        World.Each<Trigger>(static trigger => trigger.DetectContacts());
        World.RemoveDestroyed();
        LoadRequestedScene();
        World.Each<Grid>(static grid => grid.Arrange());
        DrawList.Rebuild(World);

        IsAtRest = !DrawList.HasChanged && !Input.HasBacklog && (Time.Scale == 0 || !IsWaitingOnGameTime);
        if (quitRequested && !HasQuit) RunQuitSteps();
    }

    public void Dispose()
    {
        World.Clear(includingKept: true);
        if (Current == this) Current = null;
    }

    private void LoadRequestedScene()
    {
        if (requestedScene is not { } name) return;
        requestedScene = null;
        World.Clear(includingKept: false);
        SceneName = name;
        World.Add([.. buildScene(name)]);
        // At once, so that no frame shows a scene that has not set itself up.
        World.Start();
    }

    private void RunQuitSteps()
    {
        HasQuit = true;
        World.Each<Component>(static component => component.OnQuit());
        Settings.Save();
    }
}

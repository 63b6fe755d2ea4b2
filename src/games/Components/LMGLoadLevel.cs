namespace LumoGame;

/// <summary>
/// Loads a scene or opens an address a moment after it is asked to, so that a press can be seen and heard.
/// </summary>
public sealed class LMGLoadLevel : OnePerScene<LMGLoadLevel>
{
    private SceneObject? gameController;

    public float loadDelay { get; init; } = 1;
    public string urlName { get; init; } = "";
    public string levelName { get; init; } = "";
    public SoundClip? soundLoad { get; init; }

    /// <summary>
    /// The object that plays <see cref="soundLoad"/>. Unless set, it is the one tagged <see cref="soundSourceTag"/>.
    /// </summary>
    public SceneObject? soundSource { get; set; }

    public string soundSourceTag { get; init; } = "Sound";

    public void LoadURL() => Request(ExecuteLoadURL);

    public void LoadLevel() => Request(ExecuteLoadLevel);

    public void RestartLevel() => Request(ExecuteRestartLevel);

    public void StartGame()
    {
        if (gameController is null) return;
        var receivers = gameController.Components.OfType<IStartsGame>().ToList();
        if (receivers.Count == 0) Engine.Log.Error($"\"StartGame\" has no receiver on \"{gameController.Name}\".");
        receivers.ForEach(receiver => receiver.StartGame());
    }

    protected override void OnStart()
    {
        gameController = Engine.World.FindTagged("GameController");
        soundSource ??= Engine.World.FindTagged(soundSourceTag);
    }

    private void Request(Action execute)
    {
        Engine.Time.Scale = 1;
        if (soundLoad is not null) soundSource?.Get<SoundSource>().PlayOnce(soundLoad);
        After(loadDelay, execute);
    }

    private void ExecuteLoadURL() => Engine.Host.OpenUrl(urlName);

    private void ExecuteLoadLevel() => Engine.LoadScene(levelName);

    private void ExecuteRestartLevel() => Engine.LoadScene(Engine.SceneName);
}

namespace Cardlings.Games;

/// <summary>
/// What the five games share: setting up for a level, pausing, and the way from one round to the next.
/// </summary>
public abstract partial class CardGridController : Component
{
    /// <summary>Just longer than the celebration hides the board.</summary>
    private const float CelebrationSeconds = 5.01f;

    private SceneObject? buttonBeforePause;

    /// <summary>What the scene has to deal: "Image", "Text", or "" for nothing.</summary>
    public string pairsType { get; private set; } = "";

    /// <summary>No game can deal texts; a scene that has only these is reported.</summary>
    public string[] pairsText { get; set; } = [];

    public bool randomizePairs { get; set; } = true;
    public SceneObject? pauseCanvas { get; set; }
    public SceneObject? gameOverCanvas { get; set; }
    public SceneObject? victoryCanvas { get; set; }
    public string mainMenuLevelName { get; set; } = "RX_StartMenu";
    public string confirmButton { get; set; } = "Submit";
    public string pauseButton { get; set; } = "Cancel";

    protected Selection? eventSystem { get; private set; }
    protected bool isGameOver { get; set; }
    protected Log Log => Engine.Log;

    /// <summary>The number of columns. It stays 0 at a level that does not exist.</summary>
    protected int levelcards { get; set; }

    /// <summary>The list that cards take their pictures from.</summary>
    protected abstract Sprite[] Pictures { get; }

    /// <summary>Whether the scene's lists are long enough for the level.</summary>
    protected abstract bool HasEnoughPictures { get; }

    private bool CanDeal => pairsType == "Image" && HasEnoughPictures;

    /// <summary>The game's rule for a tap on a card.</summary>
    public abstract void SelectObject(SceneObject selectedObject);

    public void Pause(bool showMenu)
    {
        Engine.Time.Scale = 0;
        buttonBeforePause = eventSystem?.Selected;
        if (showMenu) pauseCanvas?.Show();
    }

    public void Unpause()
    {
        Engine.Time.Scale = 1;
        pauseCanvas?.Hide();
        eventSystem?.Selected = buttonBeforePause;
    }

    /// <summary>Takes the counts and sizes of level 1, 2 or 3.</summary>
    protected abstract void ApplyLevel(int level);

    protected virtual void SetColumns() => cardsGridLayout.Columns = levelcards;

    protected virtual void PrepareFirstDeal() { }

    protected virtual void LevelUp()
    {
        if (CanDeal) UpdateLevel();
    }

    /// <summary>Starts the celebration and clears the board for the next round.</summary>
    protected void EndRound()
    {
        GameFrame.Clear();
        CardRemove();
    }

    protected virtual void CardRemove() => CardRemove(CelebrationSeconds);

    protected void CardRemove(float secondsToNextRound)
    {
        PlayOnAll(Cards, "Remove");
        After(secondsToNextRound, LevelUp);
    }

    protected sealed override void OnStart()
    {
        Engine.Input.MultiTouch = false;
        eventSystem = Engine.World.Find<Selection>();
        gameOverCanvas?.Hide();
        victoryCanvas?.Hide();
        pauseCanvas?.Hide();

        if (Menu.Level is >= 1 and <= 3)
        {
            ApplyLevel(Menu.Level);
            PlayMusic(Menu.Level);
        }
        SetColumns();

        pairsType = Pictures.Length > 0 ? "Image" : pairsText.Length > 0 ? "Text" : "";
        if (CanDeal)
        {
            PrepareFirstDeal();
            UpdateLevel();
        }
        else if (pairsType != "")
        {
            Log.Error($"Scene \"{Engine.SceneName}\" has too few pictures for level {Menu.Level}; nothing is dealt.");
        }
    }

    protected sealed override void OnFrame()
    {
        if (!isGameOver) return;
        if (Engine.Input.WentDown(confirmButton)) Leave(Restart);
        if (Engine.Input.WentDown(pauseButton)) Leave(MainMenu);
    }

    private static void PlayMusic(int level)
    {
        if (level == 1) Sound.PlayGameBGM_1();
        else if (level == 2) Sound.PlayGameBGM_2();
        else Sound.PlayGameBGM_3();
    }

    // The time scale outlives the scene, so leaving while paused would freeze the next one.
    private void Leave(Action load)
    {
        Unpause();
        load();
    }

    private void Restart() => Engine.LoadScene(Engine.SceneName);

    private void MainMenu() => Engine.LoadScene(mainMenuLevelName);
}

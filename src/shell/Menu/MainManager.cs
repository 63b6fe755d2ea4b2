namespace Cardlings.Shell;

/// <summary>
/// The start menu. The games read <see cref="Level"/> and <see cref="Rubric"/> from it after its scene has gone.
/// </summary>
public sealed partial class MainManager : OnePerScene<MainManager>
{
    public const string SceneName = "Main";

    private string Log = "";

    /// <summary>1, 2 or 3; any other stored value is handed on as it is.</summary>
    public int Level { get; private set; }

    /// <summary>The instruction of the chosen game.</summary>
    public string Rubric { get; private set; } = "";

    public bool isOpenPopup { get; set; }
    public SceneObject? CurrentPopup { get; set; }
    public required SceneObject ExitPopup { get; init; }

    /// <summary>The backgrounds of the three level buttons.</summary>
    public required IReadOnlyList<Picture> LvBtnsBg { get; init; }

    /// <summary>The normal background, then the highlighted one.</summary>
    public required IReadOnlyList<Sprite> LvBtnSprites { get; init; }

    public required Picture imgMusicSwitch { get; init; }
    public required Picture imgFxSwitch { get; init; }

    /// <summary>Shows the lines of <see cref="printLog"/>.</summary>
    public required Label text { get; init; }

    /// <summary>The address of the developer's page in the store, if there is one.</summary>
    public string? StoreUrl { get; init; }

    public void OpenPopup(SceneObject popup)
    {
        CurrentPopup = popup;
        isOpenPopup = true;
        popup.Show();
        Sound.PlayOneTime(Sound.soundSelect);
    }

    public void ClosePopup()
    {
        CurrentPopup?.Hide();
        CurrentPopup = null;
        isOpenPopup = false;
        Sound.PlayClick();
    }

    public void SelectLevel(int level)
    {
        Level = level;
        Engine.Settings.Set("Level", level);
        Engine.Settings.Save();
        SetLevelButton(level);
    }

    public void setRubric(int gameNum) => Rubric = GameRubric[gameNum];

    public void SelectGame(string sceneName)
    {
        Advertising.HideBannerTop();
        Sound.PlayClick();
        Engine.LoadScene(sceneName);
    }

    public void MusicSwitch()
    {
        Sound.PlayClick();
        Sound.ChangeSoundOptions();
    }

    public void FxSwitch()
    {
        Sound.PlayClick();
        Sound.ChangeFxOptions();
    }

    public void PlayClick() => Sound.PlayClick();

    /// <summary>Opens an address; the empty one stands for the developer's page.</summary>
    public void OpenLink(string url)
    {
        if ((url.Length > 0 ? url : StoreUrl) is { } address) Engine.Host.OpenUrl(address);
    }

    public void Quit() => Engine.Quit();

    public void printLog(string str) => text.Text = Log += str + "\n";

    protected override void OnStart()
    {
        RestoreLanguage();
        SelectLevel(Engine.Settings.GetInt("Level", 1));
        Sound.SetSoundSettings();
        Sound.PlayMusic(Sound.MainBGM, 0.5f);
        isOpenPopup = false;
        Advertising.ShowBannerTop();
    }

    protected override void OnFrame()
    {
        if (!Engine.Input.WentDown(Key.Escape)) return;
        if (isOpenPopup) ClosePopup();
        else OpenPopup(ExitPopup);
    }

    private void SetLevelButton(int level)
    {
        foreach (var (i, background) in LvBtnsBg.Index()) background.Sprite = LvBtnSprites[i + 1 == level ? 1 : 0];
    }
}

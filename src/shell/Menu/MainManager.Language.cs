namespace Cardlings.Shell;

// Choosing a language and writing its texts into the menu.
public sealed partial class MainManager
{
    private string? sceneSettingTitle;

    /// <summary>The code of the marked language, which <see cref="setLanguage"/> applies.</summary>
    public string playLang { get; set; } = "";

    /// <summary>The selection marks, in the order of <see cref="Languages.All"/>.</summary>
    public required IReadOnlyList<SceneObject> selectImg { get; init; }

    public required Label txtSettingTitle { get; init; }
    public required Label txtCloseTitle { get; init; }
    public required Label txtCloseOK { get; init; }
    public required Label txtCloseCancle { get; init; }
    public required Label txtNetworkTitle { get; init; }
    public required Label txtNetworkOK { get; init; }

    /// <summary>The games' titles, by game number.</summary>
    public required IReadOnlyList<Label> GameTitle { get; init; }

    /// <summary>The games' instructions, by game number.</summary>
    public IReadOnlyList<string> GameRubric { get; private set; } = [];

    /// <summary>Stores <see cref="playLang"/> as it stands, then shows the language that it comes closest to.</summary>
    public void setLanguage()
    {
        Engine.Settings.Set("Language", playLang);
        Engine.Settings.Save();

        var language = Languages.All[Languages.IndexOf(playLang == "zh" ? "cn" : playLang)];
        Engine.TextLanguage = language.Tag;
        sceneSettingTitle ??= txtSettingTitle.Text;
        txtSettingTitle.Text = language.SettingTitle ?? sceneSettingTitle;
        (txtCloseTitle.Text, txtCloseOK.Text, txtCloseCancle.Text) = language.Exit;
        (txtNetworkTitle.Text, txtNetworkOK.Text) = language.Network;
        foreach (var (label, title) in GameTitle.Zip(language.GameTitles)) label.Text = title;
        GameRubric = language.GameRubrics;
        selectLanguage(language.Code);
    }

    /// <summary>Moves the mark, and changes no text and no setting.</summary>
    public void selectLanguage(string lang)
    {
        initLanguageSelect();
        playLang = lang;
        selectImg[Languages.IndexOf(lang)].Show();
    }

    private void initLanguageSelect()
    {
        Engine.Log.Info($"selectImg.Count : {selectImg.Count}");
        foreach (var mark in selectImg) mark.Hide();
    }

    private void RestoreLanguage()
    {
        playLang = Engine.Settings.GetString("Language", "");
        if (playLang.Length == 0) playLang = CodeOfSystemLanguage();
        setLanguage();
    }

    private string CodeOfSystemLanguage()
    {
        var name = Engine.Host.SystemLanguage;
        Engine.Log.Info($"SystemLanguage : {name}");
        var code = name switch
        {
            "German" => "de",
            "Vietnamese" => "vi",
            "ChineseSimplified" or "ChineseTraditional" or "Chinese" => "zh",
            "Russian" => "ru",
            "Thai" => "th",
            "French" => "fr",
            "Japanese" => "jp",
            "Korean" => "kr",
            "Spanish" => "es",
            "Italian" => "it",
            _ => "en",
        };
        if (code == "kr") Engine.Log.Info("한국");
        if (code == "en") Engine.Log.Info("기타");
        return code;
    }
}

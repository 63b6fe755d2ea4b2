/*
 * Builds the menu's hidden popups and hands out the labels, pictures and marks that the scene
 * passes on to the menu's components. Clicks go through Menu, which the lambdas reach only when
 * tapped, so the popups can be built before the menu's manager is. The network popup's button is
 * the exception, as the scene gives it its action.
 */
using Cardlings.Shell;

namespace Cardlings.Scenes;

/// <summary>
/// The menu's four popups. The menu tracks one at a time, so a button that leads to another closes its own.
/// </summary>
internal static class MenuPopups
{
    public static SceneObject Language(out SceneObject[] marks)
    {
        // The marks are taken from the choices in order, so marks[i] belongs to the language at i
        // in Languages.All. They are looked up by the name that LanguageChoice gives them.
        SceneObject[] choices = [.. Languages.All.Select(LanguageChoice)];
        marks = [.. choices.Select(choice => choice.Child("Mark"))];
        return Popup("LanguagePopup", 1560, 640,
            Cells("Languages", new(330, 150), 30, columns: 4, choices),
            CloseButton().Offset(770, -320));
    }

    public static SceneObject Settings(bool hasStore, out Label title, out Picture music, out Picture effects)
    {
        var store = RoundButton("Store", "button-store", 200, () => Menu.PlayClick(), () => Menu.OpenLink(""));
        return Popup("SettingsPopup", 1120, 520,
            Text("Settings", 72, 800, 120).Its(out title).Offset(0, -140),
            Row(200, 50,
                RoundButton("Music", "music-on", 200, () => Menu.MusicSwitch()).Its(out music),
                RoundButton("Effects", "effects-on", 200, () => Menu.FxSwitch()).Its(out effects),
                hasStore ? store : store.Hidden(),
                RoundButton("Quit", "button-quit", 200, () => Menu.ClosePopup(), () => Menu.OpenPopup(Menu.ExitPopup))
            ).Offset(0, 70),
            CloseButton().Offset(550, -260));
    }

    public static SceneObject Exit(out Label title, out Label ok, out Label cancel) => Popup("ExitPopup", 1100, 780,
        Image(Art.Ui("goodbye"), 270).Offset(0, -225),
        Text("", 60, 980, 130).Its(out title).Offset(0, -20),
        Row(190, 190,
            Captioned(RoundButton("Yes", "button-yes", 190, () => Menu.Quit()), out ok),
            Captioned(RoundButton("No", "button-no", 190, () => Menu.ClosePopup()), out cancel)
        ).Offset(0, 160));

    /// <summary>
    /// The button is handed out without an action because the network check that answers it is
    /// created later, in the scene.
    /// </summary>
    public static SceneObject Network(out Label title, out Label ok, out SceneObject button) =>
        Popup("NetworkPopup", 1100, 780,
            Image(Art.Ui("offline"), 270).Offset(0, -225),
            Text("", 54, 980, 150).Its(out title).Offset(0, -20),
            Captioned(RoundButton("NetworkOK", "button-quit", 190), out ok).As(out button).Offset(0, 160),
            CloseButton().Offset(540, -390));

    /// <summary>
    /// The code is passed to selectLanguage first, since setLanguage takes no argument that would
    /// tell it the choice.
    /// </summary>
    private static SceneObject LanguageChoice(Language language) => Plate(language.Code, 330, 150, 44, Palette.Sky)
        .OnClick(() => Menu.PlayClick(), () => Menu.selectLanguage(language.Code), () => Menu.setLanguage())
        .Add(
            Plate("Mark", 330, 150, 44, Palette.Sun).Add(Image(Art.Ui("mark-tick"), 66).Offset(-145, -56)),
            Text(language.OwnName, 48, 290, 100, language.Tag));

    private static SceneObject CloseButton() => RoundButton("Close", "button-no", 130, () => Menu.ClosePopup());

    /// <summary>
    /// The caption is a child, so it moves with its button. Under a button of 190 its box starts
    /// 145 - 38 = 107 below the centre, 12 clear of the edge.
    /// </summary>
    private static SceneObject Captioned(SceneObject button, out Label caption) =>
        button.Add(Text("", 46, 360, 76).Its(out caption).Offset(0, 145));
}

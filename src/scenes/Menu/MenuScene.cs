/*
 * Assembles the menu's root objects: backdrop, main canvas, four popups and the object that runs
 * them. The popups are built first, because the canvas buttons capture two of them and the
 * MainManager receives their labels and pictures. Tiles and level buttons are kept in arrays, from
 * which the manager's lists of titles and backgrounds are drawn in the same order.
 */
using Cardlings.Shell;

namespace Cardlings.Scenes;

internal static class MenuScene
{
    public static IEnumerable<SceneObject> Build(string? storeUrl)
    {
        var networkPopup = MenuPopups.Network(out var networkTitle, out var networkOk, out var networkButton);
        var exitPopup = MenuPopups.Exit(out var closeTitle, out var closeOk, out var closeCancel);
        var languagePopup = MenuPopups.Language(out var marks);
        var settingsPopup =
            MenuPopups.Settings(storeUrl is not null, out var settingTitle, out var music, out var effects);

        // Tiles follow the enum's values, so GameTitle[i] is the label of the tile that calls
        // setRubric(i). Five tiles of 320 with four gaps of 30 make a row 1720 wide.
        SceneObject[] tiles = [.. Enum.GetValues<Game>().Select(Tile)];
        SceneObject[] levels = [LevelButton(1), LevelButton(2), LevelButton(3)];
        var canvas = Group("Canvas",
            Image(Art.Ui("title"), 900, 220).At(960, 215),
            Row(320, 30, tiles).At(960, 520),
            Row(170, 30, levels).At(960, 880),
            RoundButton("Language", "button-language", 130, () => Menu.OpenPopup(languagePopup)).At(90, 90),
            RoundButton("Settings", "button-settings", 130, () => Menu.OpenPopup(settingsPopup)).At(1830, 90),
            Text("", 22, 600, 200).Its(out Label log).At(330, 890));

        var manager = new MainManager
        {
            ExitPopup = exitPopup,
            selectImg = marks,
            txtSettingTitle = settingTitle,
            txtCloseTitle = closeTitle,
            txtCloseOK = closeOk,
            txtCloseCancle = closeCancel,
            txtNetworkTitle = networkTitle,
            txtNetworkOK = networkOk,
            GameTitle = [.. tiles.Select(tile => tile.Child("Text").Get<Label>())],
            LvBtnsBg = [.. levels.Select(level => level.Get<Picture>())],
            LvBtnSprites = [Art.Ui("level-normal"), Art.Ui("level-chosen")],
            imgMusicSwitch = music,
            imgFxSwitch = effects,
            text = log,
            StoreUrl = storeUrl,
        };
        var networkCheck = new NetworkCheck { NetworkPopup = networkPopup };
        // The click can be attached only here, once both the popup's button and the check exist.
        networkButton.OnClick(networkCheck.NetworkCheckOK);

        return
        [
            Backdrop(Art.Ui("backdrop-menu")), canvas, languagePopup, settingsPopup, exitPopup, networkPopup,
            // Components start in this order.
            new SceneObject("Menu").With(new Selection(), manager, networkCheck),
        ];
    }

    /// <summary>
    /// The rubric is set before the game is selected, as actions run in the order given. The name
    /// passed to SelectGame is the enum member's, which is also the scene name that SceneCatalogue
    /// matches. The title must stay a child called "Text", since Build finds it by that name.
    /// </summary>
    private static SceneObject Tile(Game game) => Image(Art.Tile(game), 320).Named($"{game}")
        .OnClick(() => Menu.setRubric((int)game), () => Menu.SelectGame($"{game}"))
        .Add(Text("", 36, 308, 100).Offset(0, 212));

    private static SceneObject LevelButton(int level) =>
        RoundButton($"Level{level}", "level-normal", 170, () => Menu.PlayClick(), () => Menu.SelectLevel(level))
            .Add(Inlay("Stars", Art.Ui($"stars-{level}")));
}

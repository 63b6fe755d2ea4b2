/*
 * Builds a game's two popups, hidden until they are shown, and wires their buttons. Pause resumes
 * through the controller's Unpause, while victory restarts the level through a loader that sits on
 * the Again button itself. Both share one home button, which unpauses before it leaves.
 */
using Cardlings.Games;
using LumoGame;

namespace Cardlings.Scenes;

internal static class GamePopups
{
    public static SceneObject Pause(CardGridController game)
    {
        // Made ahead of the tree because the halo, the select component and the sheet all need
        // this same object. The halo shares its offset, so at 290 wide it shows 30 beyond the 230
        // button on each side.
        var resume = RoundButton("Resume", "button-play", 230, () => Sound.PlayClick(), game.Unpause);
        return Popup("PauseCanvas", 860, 700,
                Image(Art.Ui("asleep"), 330).Offset(0, -160),
                HomeButton(game).Offset(-190, 160),
                Image(Art.Ui("halo"), 290).With(new SelectionHalo(resume)).Offset(170, 160),
                resume.Offset(170, 160))
            .With(new LMGSelectButton { selectedButton = resume, forceSelect = true });
    }

    public static SceneObject Victory(CardGridController game)
    {
        var loader = new LMGLoadLevel { loadDelay = 0.2f };
        var colours = new LMGAnimateColors
        {
            colorList = [Palette.Sun, Palette.Coral, Palette.Lilac, Palette.Sea, Palette.Mint],
            changeSpeed = 2,
        };
        return Popup("VictoryCanvas", 940, 750,
            Image(Art.Ui("rays"), 380).With(colours).Offset(0, -185),
            Image(Art.Ui("trophy"), 270).Offset(0, -185),
            Group("ScoreTexts",
                Text("", 80, 880, 110).Named("TextScore").Offset(0, 20),
                Text("", 46, 880, 70).Named("TextHighScore").Offset(0, 98)),
            HomeButton(game).Offset(-160, 250),
            RoundButton("Again", "button-again", 200, () => Sound.PlayClick(), loader.RestartLevel).With(loader)
                .Offset(160, 250));
    }

    // The time scale outlives the scene, so leaving while paused would freeze the next game.
    private static SceneObject HomeButton(CardGridController game) =>
        RoundButton("Home", "button-home", 200, game.Unpause, () => GameFrame.GoHome());
}

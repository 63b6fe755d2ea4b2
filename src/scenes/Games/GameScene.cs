/*
 * Turns a board into the list of root objects for a game's scene. Build first completes the
 * board's controller with card colours and a pause popup, then lays the controls and the board's
 * content on one canvas. That canvas and two labels go to the GameManager, and the controller
 * joins the board's pictures on the tagged Game object.
 */
using Cardlings.Shell;

namespace Cardlings.Scenes;

/// <summary>Everything that surrounds a board: backdrop, instruction, controls, pause and celebration.</summary>
internal static class GameScene
{
    public static IEnumerable<SceneObject> Build(Game game, Board board, bool canSpeak)
    {
        var controller = board.Controller;
        controller.cardColors = [Palette.Sea, Palette.Lilac, Palette.Coral, Palette.Mint];
        controller.pauseCanvas = GamePopups.Pause(controller);

        var speaker = RoundButton("Speaker", "button-speaker", 124).With(new Speaker());
        var canvas = Group("CanvasGame",
            Plate("Instruction", 1300, 108, 54, Palette.Paper with { A = 0.85f }).At(960, 90)
                .Add(Text("", 48, 1220, 100).Its(out Label rubric)),
            RoundButton("Home", "button-home", 124, () => GameFrame.GoHome()).At(90, 90),
            (canSpeak ? speaker : speaker.Hidden()).At(1690, 90),
            RoundButton("Pause", "button-pause", 124, () => Sound.PlayClick(), () => controller.Pause(true))
                .At(1830, 90),
            Text("", 24, 1200, 80).Named("DebugText").Its(out Label debug).At(960, 950).Hidden());

        // OfType drops a null canvas, so a controller without a victory popup adds no root for it.
        // The pause popup must be assigned before this list reads it.
        return
        [
            Backdrop(Art.Backdrop(game)),
            canvas.Add(board.Content),
            .. new[] { controller.victoryCanvas, controller.pauseCanvas }.OfType<SceneObject>(),
            .. Celebration.Build(),
            new SceneObject("Frame")
                .With(new Selection(), new GameManager { RubricText = rubric, DebugText = debug, CanvasGame = canvas }),
            new SceneObject("Game") { Tag = "GameController" }.With(board.Pictures, controller),
        ];
    }
}

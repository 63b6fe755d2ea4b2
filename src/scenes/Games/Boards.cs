/*
 * Assembles each card game into a Board: its controller, the component with its pictures, and the
 * objects for the canvas. Grids, templates and buttons are built before the controller or inside
 * its initializer, because the controller holds references to them. Whatever needs the controller
 * itself, such as click handlers, the victory popup and the template of the matching pieces, is
 * made afterwards. CardGrid and Quest hold the construction that several boards share.
 */
using Cardlings.Games;
using Cardlings.Shell;
using LumoGame;

namespace Cardlings.Scenes;

/// <summary>The five boards. Cell sizes and columns that are left at 0 come from the game's level.</summary>
internal static class Boards
{
    public static Board SamePicture()
    {
        var quest = Quest(340, out var picture).At(290, 570).Add(Image(Art.Ui("magnifier"), 150).Offset(130, 135));
        var cards = CardGrid("Cards", CardTemplates.Findable().As(out var template)).At(1180, 570);
        var game = new FindImgController { QuestObj = picture, cardsGridObject = cards, cardObject = template };
        return new(game, new GameImages { pairsImage = Art.Pictures() }, quest, cards);
    }

    public static Board Counting()
    {
        var quest = Quest(176, out var picture).At(960, 245);
        var cards = CardGrid("Cards", CardTemplates.Findable().As(out var template)).At(960, 660);
        var game = new AscendController { QuestObj = picture, cardsGridObject = cards, cardObject = template };
        return new(game, new GameImages { pairsImage = Art.Numbers() }, quest, cards);
    }

    public static Board Pairs()
    {
        // Initializer members are assigned in written order, so the grid must come before
        // cardObject, which uses the template that the grid's line hands out.
        var game = new LMGGameController
        {
            cardsGridObject = CardGrid("Cards", CardTemplates.FaceDown().As(out var template)).At(960, 570),
            cardObject = template,
            // A level that does not exist deals nothing, as in the other games.
            pairsCount = 0,
            bonusPerLevel = 100,
            mainMenuLevelName = MainManager.SceneName,
        };
        // The popup takes the controller as an argument, so this cannot move into the initializer.
        game.victoryCanvas = GamePopups.Victory(game);
        return new(game, new LMGPairsImage { pairsImage = Art.Pictures() }, game.cardsGridObject);
    }

    public static Board Memory()
    {
        var game = new MemoryController
        {
            cardsGridObject = CardGrid("Cards", CardTemplates.Answer().As(out var answer), 270, 25).At(960, 570),
            cardObject = answer,
            questsGridObject = CardGrid("Quests", CardTemplates.Choice().As(out var choice)).At(960, 570),
            questObject = choice,
            BackButton = RoundButton("Back", "button-back", 170).At(130, 570).Hidden(),
            NextButton = RoundButton("Next", "button-next", 170).At(1790, 570),
        };
        // Replaces the 0 that CardGrid passed for the columns: level 1 gets 3, level 2 gets 5 and
        // any other level gets 6.
        game.questsGridObject.Get<Grid>().Columns = Menu.Level switch { 1 => 3, 2 => 5, _ => 6 };
        return new(game, new GameImages { pairsImage = Art.Pictures() },
            game.cardsGridObject,
            game.questsGridObject,
            game.BackButton.OnClick(game.SoundClick, game.Answar),
            game.NextButton.OnClick(game.Challenge));
    }

    public static Board Matching()
    {
        // Next is placed at the centre of the row of pieces, 960 by 820, and is the only one of
        // the three buttons not hidden at the start.
        var game = new MatchNumberController
        {
            cardsGridObject = CardGrid("Cards", CardTemplates.Animal().As(out var animal), 300, 30).At(960, 400),
            cardObject = animal,
            questsGridObject = Cells("Quests", new(150), 60, columns: 0).At(960, 820).Its(out Grid pieces),
            BackButton = RoundButton("Back", "button-back", 190).At(150, 850).Hidden(),
            // Away from OK, which would take a second tap for an answer.
            NextButton = RoundButton("Next", "button-next", 190).At(960, 820),
            OkButton = RoundButton("OK", "button-yes", 190).At(1770, 850).Hidden(),
        };
        // The template needs the controller, so it is set after construction, and it joins the row
        // of pieces only in the return below.
        game.questObject = CardTemplates.Piece(game);
        // A lost piece returns to its own place in the row, where no other piece can have its home.
        pieces.Arranged += () => Array.ForEach(game.mTargetCards, piece => piece.Get<ItemDrag>().SaveStartPos());
        return new(game, new GameImages { pairsImage = Art.Numbers(), pairsImage2 = Art.Animals() },
            game.cardsGridObject,
            game.BackButton.OnClick(game.ShowMatching),
            game.NextButton.OnClick(game.Challenge),
            game.OkButton.OnClick(game.Marking),
            game.questsGridObject.Add(game.questObject));
    }

    /// <summary>
    /// Columns are passed as 0 in every case, and so are cell and spacing unless given: the answer
    /// cards of Memory use 270 and 25, while its choices leave both at 0.
    /// </summary>
    private static SceneObject CardGrid(string name, SceneObject template, float cell = 0, float spacing = 0) =>
        Cells(name, new(cell), spacing, columns: 0, template);

    /// <summary>
    /// Returns the frame, which the caller places on the canvas, and hands out the picture inside
    /// it separately, because that is what a controller takes as QuestObj.
    /// </summary>
    private static SceneObject Quest(float size, out Picture picture) =>
        Image(Art.Ui("quest"), size).Add(Inlay("Quest", null, 0.68f).Its(out picture));
}

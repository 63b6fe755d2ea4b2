/*
 * Deals several copies of each picture from the front of a list and draws the quest from those
 * pictures; tapping enough matches ends the round and reshuffles the list.
 */
namespace Cardlings.Games;

/// <summary>"Find the same picture": tap every copy of the quest's picture.</summary>
public sealed class FindImgController : QuestGameController
{
    /// <summary>
    /// Pictures is also the column count: level 1 deals 5 × 4 = 20 cards in 5 columns.
    /// </summary>
    private static readonly (int Pictures, int Copies, float Cell, float Spacing)[] Levels =
    [
        (5, 4, 160, 20),
        (7, 5, 130, 10),
        (9, 6, 112, 5),
    ];

    private int targetcards;

    public Sprite[] pairsImage { get; set; } = [];

    protected override Sprite[] Pictures => pairsImage;
    protected override bool HasEnoughPictures => pairsImage.Length >= levelcards;

    protected override void ApplyLevel(int level)
    {
        (levelcards, targetcards, var cell, var spacing) = Levels[level - 1];
        SetCells(cardsGridLayout, cell, spacing);
    }

    protected override void PrepareFirstDeal() => ShufflePictures();

    protected override void DealCards()
    {
        LogDeal($"levelcards : {levelcards} / targetcards : {targetcards}");
        for (index = 0; index < levelcards; index++)
            for (var copy = 0; copy < targetcards; copy++) CreateCard(false);
        pairsLeft = targetcards;
        // Drawing only from the dealt positions guarantees that the quest is on the board.
        QuestImage = pairsImage[Engine.Random.Integer(0, levelcards)];
    }

    protected override void OnFound() => Log.Info($"pairsLeft : {pairsLeft}");

    /// <summary>
    /// The next deal waits for the celebration, so it already uses this new order.
    /// </summary>
    protected override void OnCleared() => ShufflePictures();
}

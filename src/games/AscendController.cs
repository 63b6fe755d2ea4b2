/*
 * Deals as many cards as the level has and asks for their pictures one by one in list order.
 * ApplyLevel sets totalcards, on which the picture check, the deal and the end of the quest
 * depend.
 */
namespace Cardlings.Games;

/// <summary>"Counting numbers": tap the pictures in the order of their list.</summary>
public sealed class AscendController : QuestGameController
{
    private static readonly (int Columns, int Cards, float Cell, float Spacing)[] Levels =
    [
        (5, 6, 300, 40),
        (7, 12, 220, 25),
        (9, 20, 160, 20),
    ];

    private int totalcards;

    // The number of the quest's picture, counted from 1.
    private int cardIndex = 1;

    /// <summary>In counting order, which never changes.</summary>
    public Sprite[] originalPairsImage { get; set; } = [];

    protected override Sprite[] Pictures => originalPairsImage;
    protected override bool HasEnoughPictures => originalPairsImage.Length >= totalcards;

    protected override void ApplyLevel(int level)
    {
        (levelcards, totalcards, var cell, var spacing) = Levels[level - 1];
        SetCells(cardsGridLayout, cell, spacing);
    }

    protected override void DealCards()
    {
        for (index = 0; index < totalcards; index++) CreateCard(false);
        pairsLeft = totalcards;
        QuestImage = originalPairsImage[cardIndex - 1];
    }

    protected override void OnFound()
    {
        // Shows the next picture, then advances. With six cards the first find shows element 1 and
        // the fifth element 5; the sixth changes nothing.
        if (cardIndex < totalcards) QuestImage = originalPairsImage[cardIndex++];
    }

    protected override void LevelUp()
    {
        // Reset before the base levels up, so that the next deal asks for the first picture again.
        cardIndex = 1;
        base.LevelUp();
    }
}

namespace Cardlings.Games;

/// <summary>A game of two views: cards to remember, then, after Next, a second grid to answer with.</summary>
public abstract class TwoGridController : CardGridController
{
    /// <summary>The template of the second grid.</summary>
    public SceneObject? questObject { get; set; }

    public required SceneObject questsGridObject { get; init; }
    public required SceneObject NextButton { get; init; }
    public required SceneObject BackButton { get; init; }

    /// <summary>The round's cards in the first grid, in the order of dealing.</summary>
    public SceneObject[] mLevelCards { get; private set; } = [];

    /// <summary>The round's cards in the second grid, in the order of dealing.</summary>
    public SceneObject[] mTargetCards { get; private set; } = [];

    /// <summary>The number of cards in the second grid.</summary>
    protected int targetcards { get; set; }

    protected IEnumerable<SceneObject> Quests => questsGridObject.Children.Where(child => child != questObject);

    public override void UpdateLevel()
    {
        DestroyCards(cardsGridObject, cardObject);
        DestroyCards(questsGridObject, questObject);
        ShufflePictures();
        mLevelCards = new SceneObject[cardObject is null ? 0 : levelcards];
        mTargetCards = new SceneObject[questObject is null ? 0 : targetcards];
        DealFrom(cardObject, DealCards, Card.Front);
        DealFrom(questObject, DealQuests, Card.Front);
        RandomOrder(cardsGridObject);
    }

    /// <summary>Adds a card to the second grid for the list position <see cref="CardGridController.index"/>.</summary>
    public void CreateQuest(bool showName)
    {
        mTargetCards[index] = Clone(questObject, questsGridObject);
        FinishQuest(mTargetCards[index], showName);
    }

    protected abstract void FinishQuest(SceneObject quest, bool showName);

    protected override void FinishCard(SceneObject card) => mLevelCards[index] = card;

    protected override void DealCards()
    {
        for (index = 0; index < levelcards; index++) CreateCard(false);
    }

    protected virtual void DealQuests()
    {
        for (index = 0; index < targetcards; index++) CreateQuest(false);
        questsGridObject.Hide();
    }

    /// <summary>Offers the way on to the second view, or the way back from it.</summary>
    protected void OfferNext(bool next) => (NextButton.Active, BackButton.Active) = (next, !next);
}

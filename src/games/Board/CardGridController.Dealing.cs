namespace Cardlings.Games;

// Dealing: cards are clones of a template that waits, hidden, in their grid.
public abstract partial class CardGridController
{
    private int cardColorIndex;

    public SceneObject? cardObject { get; set; }
    public required SceneObject cardsGridObject { get; init; }

    /// <summary>Each use of a template tints it with the next of these.</summary>
    public Colour[] cardColors { get; set; } = [Colour.White];

    protected Grid cardsGridLayout => cardsGridObject.Get<Grid>();
    protected IEnumerable<SceneObject> Cards => cardsGridObject.Children.Where(child => child != cardObject);

    /// <summary>
    /// The list position that the next card shows. The deal's loops leave their count in it, and it is logged.
    /// </summary>
    protected int index { get; set; }

    /// <summary>The list position at which a deal begins.</summary>
    protected int currentPair { get; set; }

    /// <summary>What is still to be found in this round. A new card is named after it.</summary>
    protected int pairsLeft { get; set; }

    /// <summary>How many of the <see cref="Pictures"/>, from the first, a shuffle moves.</summary>
    protected virtual int PoolSize => Pictures.Length;

    /// <summary>Replaces the round on the board with a new one.</summary>
    public virtual void UpdateLevel()
    {
        DestroyCards(cardsGridObject, cardObject);
        DealFrom(cardObject, DealCards, Card.Front, Card.Back);
        RandomOrder(cardsGridObject);
    }

    /// <summary>Adds a card for the picture at <see cref="index"/>, showing the picture or its name.</summary>
    public void CreateCard(bool showName)
    {
        var card = Clone(cardObject, cardsGridObject);
        card.SetPicture(Pictures[index], hidden: showName);
        var text = card.Child(Card.Text).Get<Label>();
        text.Visible = showName;
        text.Text = Pictures[index].Name;
        FinishCard(card);
    }

    /// <summary>Creates the cards of a round.</summary>
    protected abstract void DealCards();

    protected virtual void FinishCard(SceneObject card) => ListenTo(card);

    protected void ListenTo(SceneObject card) => card.Get<Button>().Clicked += () => SelectObject(card);

    protected SceneObject Clone(SceneObject? template, SceneObject grid)
    {
        var clone = template?.Clone() ?? throw new InvalidOperationException("The scene has no template to clone.");
        clone.Name = $"{pairsLeft}";
        clone.LocalPosition = Vector2.Zero;
        grid.Add(clone);
        eventSystem?.Selected = clone;
        return clone;
    }

    /// <summary>Readies a template with the next colour on some of its parts, and deals from it.</summary>
    protected void DealFrom(SceneObject? template, Action deal, params ReadOnlySpan<string> tintedParts)
    {
        if (template is null) return;
        template.Show();
        foreach (var part in tintedParts) template.Child(part).Find<Picture>()?.Colour = cardColors[cardColorIndex];
        cardColorIndex = cardColorIndex < cardColors.Length - 1 ? cardColorIndex + 1 : 0;
        deal();
        template.Hide();
    }

    /// <summary>
    /// The cards stay in the grid until the frame ends, and take part in the new round's random order.
    /// </summary>
    protected void DestroyCards(SceneObject grid, SceneObject? template)
    {
        for (index = 0; index < grid.Children.Count; index++)
            if (grid.Children[index] != template) grid.Children[index].Destroy();
    }

    protected void RandomOrder(SceneObject grid)
    {
        var count = grid.Children.Count;
        for (var i = 1; i < count; i++) grid.MoveChild(i, Engine.Random.Between(0, 1) > 0.5f ? 0 : count - 1);
    }

    protected void ShufflePictures()
    {
        if (randomizePairs) Shuffle(Pictures, PoolSize);
    }

    protected void Shuffle<T>(T[] list, int count)
    {
        for (index = 0; index < count; index++)
        {
            var other = Engine.Random.Integer(index, count);
            (list[index], list[other]) = (list[other], list[index]);
        }
    }

    protected void LogDeal(string counts) => Log.Info($"index : {index} / currentPair : {currentPair} / {counts}");

    protected static void SetCells(Grid grid, float size, float spacing) =>
        (grid.CellSize, grid.Spacing) = (new Vector2(size), new Vector2(spacing));

    protected static void PlayOnAll(IEnumerable<SceneObject> cards, string state)
    {
        foreach (var card in cards) card.React(state);
    }
}

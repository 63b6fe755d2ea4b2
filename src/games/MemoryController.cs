namespace Cardlings.Games;

/// <summary>"Memory": look at a few answers, then mark exactly those among more choices.</summary>
public sealed class MemoryController : TwoGridController
{
    private static readonly (int Answers, int Choices, int Pool, float Cell, Vector2 Spacing)[] Levels =
    [
        (3, 6, 30, 300, new(42, 40)),
        (4, 10, 40, 260, new(25, 25)),
        (5, 18, 50, 210, new(20, 20)),
    ];

    private int totalcards;

    // Marked answers minus marked others, so it reaches the number of answers only when exactly they are marked.
    private int correctCnt;

    // A tap between the clearing of the marks and the reset of the count would set the two apart.
    private int resetsUnderWay;

    public Sprite[] pairsImage { get; set; } = [];

    protected override Sprite[] Pictures => pairsImage;
    protected override int PoolSize => totalcards;
    protected override bool HasEnoughPictures => pairsImage.Length >= (randomizePairs ? totalcards : targetcards);

    private Grid questsGridLayout => questsGridObject.Get<Grid>();

    public override void UpdateLevel()
    {
        correctCnt = 0;
        base.UpdateLevel();
        RandomOrder(questsGridObject);
        Answar();
    }

    /// <summary>Back: clears the marks and shows the answers again.</summary>
    public void Answar() => Run(ShowAnswar(0.1f));

    /// <summary>Next: puts the answers away and shows the choices.</summary>
    public void Challenge()
    {
        Sound.PlayClick();
        Run(ShowQuest(0.5f));
    }

    public void SoundClick() => Sound.PlayClick();

    /// <summary>Does nothing: this game judges every tap as it comes.</summary>
    public void Marking() { }

    public override void SelectObject(SceneObject selectedObject)
    {
        if (resetsUnderWay > 0) return;
        eventSystem?.Selected = selectedObject;
        var marked = selectedObject.Child(Card.Back).Active;
        selectedObject.React(marked ? "Unselect" : "Select", marked ? Sound.soundUnselect : Sound.soundSelect);

        var answers = mLevelCards.Count(answer => answer.PictureName() == selectedObject.PictureName());
        for (var i = 0; i < answers; i++) Log.Info(marked ? "정답이었는데.." : "정답");
        if (answers == 0) Log.Info(marked ? "오답 해제" : "틀림");
        var worth = answers > 0 ? answers : -1;
        correctCnt += marked ? -worth : worth;

        Log.Info($"correntCnt : {correctCnt}, levelcards : {levelcards}");
        if (correctCnt != levelcards) return;
        Log.Info("다 맞췄네");
        correctCnt = 0;
        EndRound();
    }

    protected override void ApplyLevel(int level)
    {
        (levelcards, targetcards, totalcards, var cell, var spacing) = Levels[level - 1];
        questsGridLayout.CellSize = new Vector2(cell);
        questsGridLayout.Spacing = spacing;
    }

    protected override void DealCards()
    {
        LogDeal($"levelcards : {levelcards} / totalcards : {totalcards}");
        base.DealCards();
    }

    protected override void DealQuests()
    {
        LogDeal($"targetcards : {targetcards} / totalcards : {totalcards}");
        base.DealQuests();
    }

    protected override void FinishQuest(SceneObject quest, bool showName)
    {
        ListenTo(quest);
        quest.SetPicture(pairsImage[index], hidden: showName);
    }

    // The next round is dealt before the bubbles come, and waits behind them.
    protected override void CardRemove() => CardRemove(secondsToNextRound: 0.38f);

    private IEnumerable<Wait> ShowAnswar(float delay)
    {
        OfferNext(true);
        PlayOnAll(Quests, "Idle");
        resetsUnderWay++;
        yield return Wait.Seconds(delay);
        resetsUnderWay--;
        cardsGridObject.Show();
        questsGridObject.Hide();
        correctCnt = 0;
    }

    private IEnumerable<Wait> ShowQuest(float delay)
    {
        PlayOnAll(Cards, "Remove");
        yield return Wait.Seconds(delay);
        OfferNext(false);
        cardsGridObject.Hide();
        questsGridObject.Show();
    }
}

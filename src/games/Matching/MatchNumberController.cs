namespace Cardlings.Games;

/// <summary>"Matching numbers": remember which animal has which number, then drag the numbers back onto them.</summary>
public sealed class MatchNumberController : TwoGridController
{
    // A piece is right when it is about as far from its own card as that card's badge is.
    private const float NearestRight = 99;
    private const float FarthestRight = 134;

    private int debugCnt;

    public Sprite[] animalImage { get; set; } = [];

    /// <summary>Entry i is the badge of the card dealt i-th and the picture of the piece dealt i-th.</summary>
    public Sprite[] numberImage { get; set; } = [];

    public required SceneObject OkButton { get; init; }

    protected override Sprite[] Pictures => animalImage;
    protected override bool HasEnoughPictures => Math.Min(animalImage.Length, numberImage.Length) >= levelcards;

    private string Counts => $"levelcards : {levelcards} / targetcards : {targetcards}";

    public override void UpdateLevel()
    {
        base.UpdateLevel();
        if (Menu.Level >= 2) RandomOrder(questsGridObject);
        OfferNext(true);
    }

    public override void SelectObject(SceneObject selectedObject) => eventSystem?.Selected = selectedObject;

    /// <summary>Next: hides the numbers and brings out the pieces.</summary>
    public void Challenge() => ShowNumbers(false);

    /// <summary>Back: shows the numbers again. The pieces are hidden where they lie.</summary>
    public void ShowMatching() => ShowNumbers(true);

    /// <summary>OK: judges where the pieces lie.</summary>
    public void Marking()
    {
        debugCnt++;
        var right = Enumerable.Range(0, Math.Min(mLevelCards.Length, mTargetCards.Length)).Where(Judge).ToList();
        printLog(
            $"시도횟수 : {debugCnt} / 문제(선택한레벨의)개수: {mLevelCards.Length} / 정답(선택지)개수: {mTargetCards.Length}\n"
            + $"정답처리된 배열: {string.Concat(right.Select(i => $"{i} "))} / 최종맞힌개수: {right.Count}");
        Log.Info($"correntCnt : {right.Count}, mTargetCards.Length : {mTargetCards.Length}");

        if (right.Count != mTargetCards.Length)
        {
            PlayOnAll(Quests, "Wrong");
            OkButton.Show();
            Sound.PlayOneTime(Sound.soundWrong);
            return;
        }
        Log.Info("다 맞췄네");
        BackButton.Hide();
        OkButton.Hide();
        EndRound();
    }

    protected override void ApplyLevel(int level) => levelcards = targetcards = level + 2;

    // Both rows are laid out as the scene says.
    protected override void SetColumns() { }

    protected override void PrepareFirstDeal() => ShufflePictures();

    protected override void DealCards()
    {
        LogDeal(Counts);
        base.DealCards();
        pairsLeft = targetcards;
    }

    protected override void DealQuests()
    {
        LogDeal(Counts);
        base.DealQuests();
    }

    protected override void FinishCard(SceneObject card)
    {
        base.FinishCard(card);
        ListenTo(card);
        var badge = card.Child(Card.Back).Get<Picture>();
        badge.Visible = true;
        badge.Sprite = numberImage[index];
    }

    protected override void FinishQuest(SceneObject quest, bool showName) =>
        quest.SetPicture(numberImage[index], hidden: showName);

    protected override void CardRemove()
    {
        base.CardRemove();
        PlayOnAll(Quests, "Remove");
    }

    private void ShowNumbers(bool shown)
    {
        OfferNext(shown);
        OkButton.Active = !shown;
        Sound.PlayClick();
        foreach (var card in mLevelCards) card.Child(Card.Back).Active = shown;
        PlayOnAll(Cards, shown ? "PairSpawn" : "Idle");
        questsGridObject.Active = !shown;
    }

    private bool Judge(int i)
    {
        if (mTargetCards[i].World is null || mLevelCards[i].World is null) return false;
        var d = Vector2.Distance(mTargetCards[i].Position, mLevelCards[i].Position);
        Log.Info($"d : {d}");
        if (d is not (> NearestRight and < FarthestRight)) return false;
        Log.Info($"{i}번지의 카드 정답");
        return true;
    }

    private static void printLog(string str) => GameFrame.DebugText?.Text = str;
}

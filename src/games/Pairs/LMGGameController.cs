/*
 * Runs a memory game on top of the card grid base class. DealCards lays out two cards for each
 * picture in the next stretch of the list. SelectObject keeps the first tapped card in firstObject
 * and hands it, with the second, to the coroutine Compare, which scores a pair or frees both
 * cards, and ends the round with the last pair. LevelUp sets the pair count for the next round or,
 * after the last one, starts Victory, which shows and stores the score.
 */
using Cardlings.Games;
using Cardlings.Shell;

namespace LumoGame;

/// <summary>"Flip the cards": find the pairs, for four rounds, each with pictures of its own.</summary>
public sealed class LMGGameController : CardGridController
{
    private const int Rounds = 4;

    /// <summary>
    /// ApplyLevel picks the row by its own argument, not by the round in currentLevel. 3 pairs are
    /// 6 cards, two rows of 3; 14 pairs are 28 cards, four rows of 7.
    /// </summary>
    private static readonly (int Columns, int Pairs, float Cell, float Spacing)[] Levels =
    [
        (3, 3, 320, 50),
        (5, 5, 220, 45),
        (7, 14, 160, 23),
    ];

    private int currentLevel = 1;
    private float score;
    private float highScore;

    // The card that waits for its partner; none when the next tap chooses a first card.
    private SceneObject? firstObject;

    public Sprite[] pairsImage { get; set; } = [];

    /// <summary>The second card of each pair shows the picture's name.</summary>
    public bool matchImageToName { get; set; }

    /// <summary>The points for a pair, multiplied by the number of the round.</summary>
    public float bonusPerLevel { get; set; }

    public int pairsCount { get; set; } = 4;
    public int pairsIncrease { get; set; }

    /// <summary>Holds from the second round on.</summary>
    public int pairsMaximum { get; set; } = 9;

    protected override Sprite[] Pictures => pairsImage;

    // A short list only makes for short rounds.
    protected override bool HasEnoughPictures => true;

    private string HighScoreKey => Engine.SceneName + "HighScore";

    public override void SelectObject(SceneObject selectedObject)
    {
        Sound.PlayOneTime(Sound.soundSelect);
        selectedObject.React("Select");
        if (firstObject is null)
        {
            // Unlocked, the card could be tapped again and compared with itself, which would count
            // as a pair because the names are equal.
            selectedObject.SetLocked(true);
            eventSystem?.Selected = selectedObject;
            firstObject = selectedObject;
            return;
        }
        // The board stays locked through both waits of Compare, 0.7 seconds together, so that no
        // third card can join in.
        LockBoard(true);
        Run(Compare(firstObject, selectedObject));
    }

    public void GoHome() => Engine.LoadScene(MainManager.SceneName);

    public Sprite[] ShuffleImagePairs(Sprite[] pairs)
    {
        Shuffle(pairsImage, pairsImage.Length);
        return pairs;
    }

    public string[] ShuffleTextPairs(string[] pairs)
    {
        Shuffle(pairsText, pairsText.Length);
        return pairs;
    }

    protected override void ApplyLevel(int level)
    {
        (levelcards, pairsCount, var cell, var spacing) = Levels[level - 1];
        SetCells(cardsGridLayout, cell, spacing);
    }

    protected override void PrepareFirstDeal()
    {
        highScore = Engine.Settings.GetFloat(HighScoreKey, 0);
        // This has to come before the first deal, since DealCards walks the list from the front.
        if (randomizePairs) pairsImage = ShuffleImagePairs(pairsImage);
    }

    protected override void DealCards()
    {
        // currentPair is not reset here, so a round goes on where the last one stopped. From 0,
        // with 8 pictures and 3 pairs a round, the limits are 3, 6 and 8, and the third round gets
        // only 2 pairs.
        var limit = Math.Min(currentPair + pairsCount, pairsImage.Length);
        for (index = currentPair; index < limit; index++)
        {
            CreateCard(false);
            CreateCard(matchImageToName);
            currentPair++;
            pairsLeft++;
        }
        firstObject = null;
    }

    protected override void LevelUp()
    {
        if (currentLevel >= Rounds)
        {
            Run(Victory(0.5f));
            return;
        }
        currentLevel++;
        Log.Info($"currentLevel : {currentLevel}");
        // The sum is kept between 0 and pairsMaximum: with an increase of 2, 4 pairs become 6, 8
        // and then 9. It is set before the base method runs, which can then rely on the new count.
        pairsCount = pairsCount + pairsIncrease < 0 ? 0 : Math.Min(pairsCount + pairsIncrease, pairsMaximum);
        base.LevelUp();
    }

    private IEnumerable<Wait> Compare(SceneObject first, SceneObject second)
    {
        yield return Wait.Seconds(0.4f);
        var isPair = first.Name == second.Name;
        first.React(isPair ? "Correct" : "Wrong");
        second.React(isPair ? "Correct" : "Wrong", isPair ? Sound.soundCorrect : Sound.soundWrong);
        if (isPair)
        {
            score += bonusPerLevel * currentLevel;
            // LockBoard(false) below unlocks matched cards too, so they lose their listeners to
            // stay out of play.
            first.Get<Button>().RemoveListeners();
            second.Get<Button>().RemoveListeners();
            if (--pairsLeft <= 0) EndRound();
        }

        yield return Wait.Seconds(0.3f);
        firstObject = null;
        LockBoard(false);
        eventSystem?.Selected = second;
    }

    private IEnumerable<Wait> Victory(float delay)
    {
        isGameOver = true;
        yield return Wait.Seconds(delay);
        victoryCanvas?.Show();
        if (victoryCanvas?.FindChild("ScoreTexts/TextScore")?.Find<Label>() is not { } scoreText) yield break;
        if (victoryCanvas.FindChild("ScoreTexts/TextHighScore")?.Find<Label>() is not { } highScoreText) yield break;

        if (score > highScore)
        {
            highScore = score;
            Engine.Settings.Set(HighScoreKey, score);
            Engine.Settings.Save();
        }
        scoreText.Text = $"SCORE {score}";
        highScoreText.Text = $"HIGH SCORE {highScore}";
    }

    private void LockBoard(bool locked)
    {
        foreach (var card in Cards) card.SetLocked(locked);
    }
}

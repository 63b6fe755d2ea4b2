/*
 * Tests the Pairs game over a full run of four rounds, and the end screen, high score and keys
 * that follow it. PlayToTheEnd does the playing and returns the pictures of each round, while
 * FaceUp tells which cards are turned up. The end screen needs a further wait after PlayToTheEnd,
 * which returns just as the last round is over.
 */
using Cardlings.Music;
using LumoGame;

namespace Cardlings.Tests;

public class PairGameTests
{
    /// <summary>
    /// The first two levels earn 250 a pair, 12 pairs giving 3000 and 20 giving 5000. The 41 pairs
    /// of level three give 9500, so a score cannot be worked out as pairs times 250.
    /// </summary>
    [Theory, InlineData(1, "3 3 3 3", 3000), InlineData(2, "5 5 5 5", 5000), InlineData(3, "14 9 9 9", 9500)]
    public void Four_rounds_of_new_pictures_lead_to_the_end_screen(int level, string pairs, int score)
    {
        using var app = TestApp.Playing(Game.Pairs, level);
        var rounds = PlayToTheEnd(app);
        Assert.Equal(pairs, string.Join(' ', rounds.Select(pictures => pictures.Length)));
        // No picture may come back in a later round of the same run.
        Assert.Distinct(rounds.SelectMany(pictures => pictures));
        Assert.Equal(
            ["currentLevel : 2", "currentLevel : 3", "currentLevel : 4"],
            app.Log.Where(line => line.Contains("Level")));

        app.Wait(0.5f);
        Assert.Contains($"SCORE {score}", app.Texts);
        Assert.Contains($"HIGH SCORE {score}", app.Texts);
        Assert.Equal(score, app.Saved.GetFloat("PairsHighScore", 0));
        Assert.All(app.Cards, card => Assert.Equal(0, card.Pose.Scale, 0.001));

        app.Tap("Again");
        app.Wait(0.3f);
        Assert.False(app.Shows("VictoryCanvas"));
        Assert.Equal(rounds[0].Length * 2, app.Cards.Length);
    }

    /// <summary>
    /// A run at level one scores 3000, which leaves a stored 9500 alone and replaces 2900.
    /// </summary>
    [Theory, InlineData(9500, 9500), InlineData(2900, 3000)]
    public void Only_a_better_run_replaces_the_high_score(int stored, int best)
    {
        using var app = new TestApp($$"""{"PairsHighScore":{{stored}}}""");
        app.Open(Game.Pairs);
        PlayToTheEnd(app);
        app.Wait(0.5f);
        Assert.Contains("SCORE 3000", app.Texts);
        Assert.Contains($"HIGH SCORE {best}", app.Texts);
        app.GoHome();
        Assert.Equal(("Main", best), (app.Engine.SceneName, app.Saved.GetFloat("PairsHighScore", 0)));
    }

    [Theory, InlineData(Key.Enter, "Pairs"), InlineData(Key.Space, "Pairs"), InlineData(Key.Escape, "Main")]
    public void Keys_act_only_once_the_game_is_over_and_leave_no_pause_behind(Key key, string scene)
    {
        using var app = TestApp.Playing(Game.Pairs);
        var game = app.Find<LMGGameController>();
        // A bubble floating over Pause would take the tap.
        Services.Bubbles.BubbleCount = 0;
        // Pressed during play, the key must do nothing; the controller being alive after the whole
        // run shows that the scene was not left.
        app.Press(key);
        PlayToTheEnd(app);
        Assert.True(game.IsAlive);

        app.Tap("Pause");
        Assert.True(app.Shows("PauseCanvas"));
        app.Press(key);
        app.Frames(2);
        // The scene name cannot tell a restart of Pairs from no change at all, but the dead
        // controller can. A scale of 1 shows that the pause ended with the old scene.
        Assert.Equal(
            (false, scene, 1, false),
            (game.IsAlive, app.Engine.SceneName, app.Engine.Time.Scale, app.Shows("ExitPopup")));
    }

    [Fact]
    public void A_wrong_pair_locks_the_board_stays_up_for_a_while_and_turns_back()
    {
        using var app = TestApp.Playing(Game.Pairs);
        Assert.Empty(FaceUp(app));
        // The two cards of a pair share a name, so taking one card for each name gives cards that
        // cannot match.
        SceneObject[] cards = [.. app.Cards.DistinctBy(card => card.Name)];
        app.Forget();

        // The second tap on the first card counts for nothing, and the last tap meets a locked
        // board; only the two selections and the miss are heard.
        foreach (var card in new[] { cards[0], cards[0], cards[1], cards[2] }) app.Tap(card);
        app.Wait(1.2f);
        Assert.Equal(cards[..2], FaceUp(app));
        Assert.Equal([Effects.Select, Effects.Select, Effects.Wrong], app.Effects);

        // One that is chosen again before it has turned back stays up.
        app.Tap(cards[0]);
        app.Wait(1);
        Assert.Equal([cards[0]], FaceUp(app));
    }

    [Fact]
    public void A_found_pair_stays_up_and_takes_no_more_taps()
    {
        using var app = TestApp.Playing(Game.Pairs, 1, game => game.Get<LMGGameController>().matchImageToName = true);
        var pair = app.Cards.Where(card => card.Name == "0").ToArray();
        // With matchImageToName one card of the pair shows the picture and the other its name as
        // text, so just one has a visible picture.
        var shown = Assert.Single(pair, card => card.Child(Card.Image).Get<Picture>().Visible);
        app.Forget();
        // The first pass finds the pair; the second taps it again and must add no sound and turn
        // nothing back.
        for (var twice = 0; twice < 2; twice++)
        {
            foreach (var card in pair) app.Tap(card);
            app.Wait(2);
        }
        Assert.Equal(pair, FaceUp(app));
        Assert.Equal(pair, app.Cards.Where(card => card.Child("CardFront/Tick").Active));
        Assert.Contains(shown.PictureName(), app.Texts);
        Assert.Equal([Effects.Select, Effects.Select, Effects.Correct], app.Effects);
    }

    /// <summary>
    /// Runs start at 3 pairs. Seven pictures last for 3, 3 and 1; growth by 4 gives 3, 7 and then 9
    /// instead of 11; shrinking by 2 gives 3, 1 and then 0 instead of -1. The limit of 9 spares the
    /// first round, which has 14 pairs at level three.
    /// </summary>
    [Theory, InlineData(7, 0, "3 3 1 0"), InlineData(50, 4, "3 7 9 9"), InlineData(50, -2, "3 1 0 0")]
    public void Rounds_grow_and_shrink_within_the_limits_and_the_list(int pictures, int increase, string pairs)
    {
        using var app = TestApp.Playing(Game.Pairs, 1, game =>
        {
            game.Get<LMGPairsImage>().pairsImage = Art.Pictures()[..pictures];
            game.Get<LMGGameController>().pairsIncrease = increase;
        });
        Assert.Equal(pairs, string.Join(' ', PlayToTheEnd(app).Select(round => round.Length)));
    }

    /// <summary>
    /// In this game a mark means that the back is up, so the unmarked cards are the ones turned
    /// face up.
    /// </summary>
    private static IEnumerable<SceneObject> FaceUp(TestApp app) => app.Cards.Where(card => !card.IsMarked());

    /// <summary>Plays until just after the game is over, and gives the pictures of each round.</summary>
    private static List<string?[]> PlayToTheEnd(TestApp app)
    {
        List<string?[]> rounds = [];
        while (rounds.Count < 4)
        {
            // Recorded before the win replaces the board. Distinct folds the two cards of a pair
            // into one picture, so the array length is the number of pairs, zero for an empty
            // board.
            rounds.Add([.. app.Cards.Select(card => card.PictureName()).Distinct()]);
            app.WinRound();
            app.Wait(5.1f);
        }
        return rounds;
    }
}

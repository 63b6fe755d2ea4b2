/*
 * Tests the two games that ask for a card by a quest: Same Picture, where each copy of one picture
 * must be found, and Counting, where numbers are tapped in order. Each test opens a game, taps
 * cards chosen by picture name, and compares the log, the sounds, the marks or the next quest.
 * Forget separates the deal from what the taps cause.
 */
using Cardlings.Music;

namespace Cardlings.Tests;

public class QuestGameTests
{
    [Fact]
    public void Same_picture_counts_each_copy_once_and_a_miss_changes_nothing()
    {
        using var app = TestApp.Playing(Game.SamePicture);
        Assert.Contains("index : 1 / currentPair : 0 / levelcards : 5 / targetcards : 4", app.Log);
        // Five pictures with four copies each make the 20 cards of level one.
        Assert.All(app.Cards.CountBy(card => card.PictureName()!), copies => Assert.Equal(4, copies.Value));
        app.Wait(1);
        app.Forget();

        var hit = app.Cards.First(card => card.PictureName() == app.Quest);
        var miss = app.Cards.First(card => card.PictureName() != app.Quest);
        foreach (var card in new[] { miss, miss, hit, hit }) app.Tap(card);
        Assert.Equal(["틀림", "틀림", "정답", "pairsLeft : 3"], app.Log);
        Assert.Equal([Effects.Wrong, Effects.Wrong, Effects.Correct], app.Effects);
        Assert.Equal([hit], app.Cards.Where(Player.IsMarked));
        Assert.Equal(("Correct", "Wrong"), (hit.State(), miss.State()));

        app.WinRound();
        Assert.Equal(["pairsLeft : 0", "다 맞췄네"], app.Log[^2..]);
        // Tapped after the win, the card must still shrink away with the board.
        app.Tap(miss);
        app.Wait(0.45f);
        Assert.Equal(0, miss.Pose.Scale, 0.001);
        app.Wait(5);
        // The index runs on between rounds instead of starting over: 1 after the first deal, 21
        // after the second.
        Assert.Equal("index : 21 / currentPair : 0 / levelcards : 5 / targetcards : 4", app.Log[^1]);
    }

    [Theory, InlineData(true), InlineData(false)]
    public void Same_picture_shuffles_the_list_it_was_handed_at_the_start_and_at_each_clear(bool randomize)
    {
        using var app =
            TestApp.Playing(Game.SamePicture, 1, game => game.Get<FindImgController>().randomizePairs = randomize);
        var list = app.Find<GameImages>().pairsImage;
        Assert.Equal(Art.Pictures().ToHashSet(), [.. list]);
        Assert.Equal(randomize, !list.SequenceEqual(Art.Pictures()));
        var shuffle = Enumerable.Range(0, randomize ? list.Length : 0).Select(i => $"[{i},{list.Length})").ToArray();
        // In order: the tune, the shuffle if it is on, the quest among five pictures, and one draw
        // for each of the 20 cards.
        Assert.Equal(["[0,2)", .. shuffle, "[0,5)", .. Enumerable.Repeat("[0,1]", 20)], app.Random.Draws);
        Assert.Equal(
            list[..5].Select(picture => picture.Name).ToHashSet(), [.. app.Cards.Select(card => card.PictureName()!)]);

        app.Forget();
        app.WinRound();
        // Clearing the board draws for the shuffle alone; the draws for quest and cards wait for
        // the next deal.
        Assert.Equal(shuffle, app.Random.Draws);
    }

    [Fact]
    public void Counting_takes_the_numbers_in_order_and_starts_over()
    {
        using var app = TestApp.Playing(Game.Counting);
        List<string?> quests = [];
        // Only the number asked for moves the quest on. The first 2 leaves it at 1, the repeated 1
        // and the early 3 leave it at 2, and after 6 it stays at 6 until the new round.
        foreach (var number in "2 1 1 3 2 3 4 5 6".Split(' '))
        {
            app.Tap(app.Cards.Single(card => card.PictureName() == number));
            quests.Add(app.Quest);
        }
        Assert.Equal("1 2 2 2 3 4 5 6 6", string.Join(' ', quests));
        Assert.Equal("다 맞췄네", app.Log[^1]);
        app.Wait(5.1f);
        Assert.Equal("1", app.Quest);
        Assert.DoesNotContain(app.Cards, Player.IsMarked);
    }
}

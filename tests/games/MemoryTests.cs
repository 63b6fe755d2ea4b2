/*
 * Tests the Memory game, where answers are shown first and must then be picked out among more
 * choices. ShowChoices moves from the first view to the second, and Right and Other sort the
 * choices by comparing their pictures with the cards. Both look at the current round, so a test
 * that plays past a win must store them beforehand.
 */
using Cardlings.Music;

namespace Cardlings.Tests;

public sealed class MemoryTests : IDisposable
{
    private readonly TestApp app = TestApp.Playing(Game.Memory);

    private SceneObject[] Right =>
        [.. app.Quests.Where(choice => app.Cards.Any(card => card.PictureName() == choice.PictureName()))];
    private SceneObject Other => app.Quests.Except(Right).First();

    public void Dispose() => app.Dispose();

    [Theory, InlineData(1, 3, 6, 30), InlineData(2, 4, 10, 40), InlineData(3, 5, 18, 50)]
    public void The_deal_shuffles_only_the_pool_of_its_level(int level, int answers, int choices, int pool)
    {
        app.GoHome();
        app.Tap($"Level{level}");
        app.Open(Game.Memory);
        Assert.Equal(
            [
                $"index : {pool} / currentPair : 0 / levelcards : {answers} / totalcards : {pool}",
                $"index : {answers} / currentPair : 0 / targetcards : {choices} / totalcards : {pool}",
            ],
            app.Log.Where(line => line.StartsWith("index")));
        // The shuffle draws once for each place in the pool, [0,30), [1,30) and so on up to
        // [29,30) at level one. Then comes one draw for each answer and choice, 3 + 6 = 9, to
        // order them on the board.
        var shuffle = Enumerable.Range(0, pool).Select(i => $"[{i},{pool})");
        Assert.Equal(["[0,2)", .. shuffle, .. Enumerable.Repeat("[0,1]", answers + choices)], app.Random.Draws);
    }

    [Fact]
    public void Only_exactly_the_answers_win_and_the_next_round_is_dealt_before_the_bubbles()
    {
        ShowChoices();
        var (right, other) = (Right, Other);
        app.Forget();
        // A wrong choice costs one and taking it back returns it: -1, 0, -1, 0, 1, 2, 3. The count
        // thus reaches 3 only when the three answers are marked and nothing else is.
        foreach (var choice in new[] { other, right[0], right[0], right[0], right[1], right[2], other })
            app.Tap(choice);

        Assert.Equal(
            "틀림 -1 정답 0 정답이었는데.. -1 정답 0 정답 1 정답 2 오답 해제 3 다 맞췄네",
            string.Join(' ', app.Log).Replace("correntCnt : ", "").Replace(", levelcards : 3", ""));
        Assert.Equal([Effects.Select, Effects.Select, Effects.Unselect], app.Effects.Take(3));
        // The old choices last between 0.35 and 0.4 seconds after the win; by then the new round
        // stands ready with its Next button.
        app.Wait(0.35f);
        Assert.True(other.IsShown);
        app.Wait(0.05f);
        Assert.True(other.World is null && app.Shows("Next"));
    }

    [Fact]
    public void Back_brings_the_answers_into_view_and_clears_the_marks_even_against_a_late_tap()
    {
        ShowChoices();
        app.Tap(Right[0]);
        app.Tap("Back");
        // This tap comes while the view is still changing, and must leave no mark behind.
        app.Tap(Other);
        app.Wait(0.5f);
        Assert.All(app.Cards, answer => Assert.True(answer.IsShown && answer.Pose == Pose.Rest));

        ShowChoices();
        Assert.DoesNotContain(app.Quests, Player.IsMarked);
        // A mark left on the first answer would be taken off by this tap, and the round would not
        // be won.
        foreach (var choice in Right) app.Tap(choice);
        Assert.Equal("다 맞췄네", app.Log[^1]);
    }

    /// <summary>
    /// The waits let the cards settle before Next and the choices settle before they are tapped.
    /// </summary>
    private void ShowChoices()
    {
        app.Wait(0.2f);
        app.Tap("Next");
        app.Wait(0.55f);
    }
}

/*
 * Plays whole rounds through TestApp and checks the board rules that the games share, from layout
 * and deal to celebration, pause and return home. Each test opens a game at a level, moves time
 * forward with Wait, acts by taps or WinRound, and then reads cards, quests, bubbles, log lines or
 * random draws. Order matters, since bubbles and new cards appear only after enough time has been
 * waited out. Both layout theories end in AssertNothingOverlaps, which measures what is on view at
 * that moment.
 */
using LumoGame;

namespace Cardlings.Tests;

/// <summary>What holds for all five games.</summary>
public class BoardTests
{
    /// <summary>
    /// Built from the enum, so a new Game value joins the theory below without being listed here.
    /// </summary>
    public static TheoryData<Game> Games => [.. Enum.GetValues<Game>()];

    /// <summary>
    /// The column count is the number of cards level with the first one, so a last row may be
    /// shorter: Counting at level 1 has 6 cards in 5 columns, which leaves one for the second row.
    /// </summary>
    [Theory]
    [InlineData(Game.SamePicture, 1, 20, 5, 160), InlineData(Game.SamePicture, 2, 35, 7, 130)]
    [InlineData(Game.SamePicture, 3, 54, 9, 112)]
    [InlineData(Game.Matching, 1, 3, 3, 300), InlineData(Game.Matching, 2, 4, 4, 300)]
    [InlineData(Game.Matching, 3, 5, 5, 300)]
    [InlineData(Game.Pairs, 1, 6, 3, 320), InlineData(Game.Pairs, 2, 10, 5, 220), InlineData(Game.Pairs, 3, 28, 7, 160)]
    [InlineData(Game.Counting, 1, 6, 5, 300), InlineData(Game.Counting, 2, 12, 7, 220)]
    [InlineData(Game.Counting, 3, 20, 9, 160)]
    [InlineData(Game.Memory, 1, 3, 3, 270), InlineData(Game.Memory, 2, 4, 4, 270)]
    [InlineData(Game.Memory, 3, 5, 5, 270)]
    public void A_board_fits_and_winning_it_brings_bubbles_and_then_a_new_round(
        Game game, int level, int cards, int columns, float cell)
    {
        using var app = TestApp.Playing(game, level);
        app.Wait(0.5f);
        var first = app.Cards;
        Assert.Equal((cards, cell), (first.Length, first[0].Size.X));
        Assert.Equal(columns, first.Count(card => card.Position.Y == first[0].Position.Y));
        AssertNothingOverlaps(app);

        app.WinRound();
        // The waits of 4.9 and 0.2 seconds straddle the five-second mark: before it there are
        // bubbles and no cards, after it a new deal.
        app.Wait(4.9f);
        Assert.NotEmpty(app.Bubbles);
        Assert.False(app.Shows("Cards"));
        app.Wait(0.2f);
        Assert.NotEmpty(app.Cards);
        // The new round must consist of new objects; a card reused from the first array would fail
        // here.
        Assert.All(app.Cards, card => Assert.True(card.IsShown && !first.Contains(card)));
        Assert.NotEqual(Tint(first[0]), Tint(app.Cards[0]));

        app.WinRound();
        app.Wait(0.6f);
        Assert.False(app.Shows("Cards"));

        static Colour Tint(SceneObject card) => card.Child(Card.Front).Get<Picture>().Colour;
    }

    /// <summary>
    /// Here the quests are measured instead of the cards, and only those on view are counted.
    /// </summary>
    [Theory]
    [InlineData(Game.Memory, 1, 6, 300), InlineData(Game.Memory, 2, 10, 260), InlineData(Game.Memory, 3, 18, 210)]
    [InlineData(Game.Matching, 1, 3, 150), InlineData(Game.Matching, 3, 5, 150)]
    public void The_second_view_fits_too(Game game, int level, int cards, float cell)
    {
        using var app = TestApp.Playing(game, level);
        app.Tap("Next");
        app.Wait(1);
        Assert.Equal((cards, cell), (app.Quests.Count(card => card.IsShown), app.Quests[0].Size.X));
        AssertNothingOverlaps(app);
    }

    [Theory, MemberData(nameof(Games))]
    public void A_level_that_does_not_exist_gives_an_empty_board_and_a_way_home(Game game)
    {
        using var app = TestApp.Playing(game, 7);
        app.Wait(1);
        Assert.Empty(app.Cards);
        Assert.Same(Music.Tunes.Menu, app.Music?.Clip);
        app.GoHome();
        Assert.Equal("Main", app.Engine.SceneName);
    }

    /// <summary>
    /// Most rows are one picture short at level 3: Counting gets 19 for 20 cards, Matching 4 for 5,
    /// Memory 49 for a pool of 50. A count of -1 stands for no pictures but two texts.
    /// </summary>
    [Theory]
    [InlineData(Game.SamePicture, 8, 1), InlineData(Game.Counting, 19, 1), InlineData(Game.Memory, 49, 1)]
    [InlineData(Game.Matching, 4, 1), InlineData(Game.Pairs, -1, 1), InlineData(Game.Matching, -1, 1)]
    [InlineData(Game.Memory, 0, 0)]
    public void Too_few_pictures_or_texts_alone_deal_nothing(Game game, int pictures, int errors)
    {
        using var app = TestApp.Playing(game, 3, scene =>
        {
            // Math.Max turns -1 into an empty slice, which would otherwise throw. The
            // null-conditional assignments let one setup serve scenes that hold only one of the
            // two picture components.
            var few = Art.Pictures()[..Math.Max(pictures, 0)];
            scene.Find<LMGPairsImage>()?.pairsImage = few;
            scene.Find<GameImages>()?.pairsImage = few;
            if (pictures >= 0) return;
            scene.Find<GameImages>()?.pairsImage2 = few;
            scene.Get<CardGridController>().pairsText = ["cat", "dog"];
        });
        // Moving on and asking for a verdict must not win an empty board. Six seconds outlast the
        // five after which a won round deals again.
        if (app.Shows("Next")) app.Tap("Next");
        if (app.Shows("OK")) app.Tap("OK");
        app.Wait(6);
        Assert.Empty(app.Cards);
        Assert.Equal(errors, app.Log.Count(line => line.StartsWith(Log.ErrorPrefix)));
    }

    [Fact]
    public void The_random_order_walks_positions_and_sends_each_card_to_one_end()
    {
        using var app = new TestApp();
        // The first draw picks the tune, the other six place the cards. The walk goes by position,
        // not by card: a draw above 0.5 sends the card there to the front, 0.5 or less to the
        // back. From 1 2 3 4 5 6 it gives 123456, 134562, 413562, 413625, 241365 and again 241365.
        app.Random.Script(0, 0.9f, 0.5f, 0.51f, 0, 1, 0.2f);
        app.Open(Game.Counting);
        Assert.Equal(["[0,2)", .. Enumerable.Repeat("[0,1]", 6)], app.Random.Draws);
        Assert.Equal("2 4 1 3 6 5", string.Join(' ', app.Cards.Select(card => card.PictureName())));
    }

    [Theory, InlineData(1, "1 2 3"), InlineData(2, "4 3 2 1"), InlineData(3, "5 4 3 2 1")]
    public void Matching_puts_its_pieces_in_random_order_from_level_two(int level, string order)
    {
        using var app = new TestApp($$"""{"Level":{{level}}}""");
        // After the choice of a tune, every draw sends its card or piece to the front.
        app.Random.Script([0, .. Enumerable.Repeat(1f, 10)]);
        // With the picture shuffle off, the order seen comes from the front-or-back draws alone.
        // Sending each position to the front in turn reverses the row, as level 1 shows by not
        // doing it.
        app.Open(Game.Matching, game => game.Get<CardGridController>().randomizePairs = false);
        Assert.Equal(order, string.Join(' ', app.Quests.Select(piece => piece.PictureName())));
    }

    [Fact]
    public void Pausing_shields_the_board_and_holds_the_celebration()
    {
        using var app = TestApp.Playing(Game.Counting);
        app.Tap("Pause");
        // The point lies on card 1, the number asked for, so a tap that got through would move the
        // quest on to 2.
        app.Tap(app.Cards.Single(card => card.PictureName() == "1").Position + new Vector2(0, 140));
        Assert.Equal("1", app.Quest);

        app.Tap("Resume");
        app.WinRound();
        app.Tap("Pause");
        // Ten paused seconds are far more than the celebration needs, yet it starts only once time
        // runs again.
        app.Wait(10);
        Assert.Empty(app.Bubbles);
        app.Tap("Resume");
        app.Wait(0.5f);
        Assert.NotEmpty(app.Bubbles);
    }

    [Fact]
    public void Going_home_from_the_pause_leaves_neither_frozen_time_nor_pending_steps()
    {
        using var app = TestApp.Playing(Game.Counting);
        app.WinRound();
        app.Tap("Pause");
        app.GoHome();
        app.Open(Game.Memory);
        // No bubbles may come over from the round won in the other game. The second win then shows
        // that time is running, since frozen time would bring none.
        app.Wait(1);
        Assert.Empty(app.Bubbles);
        app.WinRound();
        app.Wait(1);
        Assert.NotEmpty(app.Bubbles);
    }

    private static void AssertNothingOverlaps(TestApp app)
    {
        var things = app.Engine.World.Objects
            .Where(each => each.IsShown && (each.Find<Control>() is not null || each.Name is "Instruction" or "quest"))
            .ToList();
        // Proves that the filter found the scene's controls, so that the loop below cannot pass on
        // an empty list.
        Assert.Contains(app["BottomBanner"], things);
        Assert.Equal(960, app["BottomBanner"].Position.X);
        foreach (var thing in things)
        {
            // The stage is shrunk by the thing's own size, so testing its centre tests its edges:
            // a thing 300 wide must keep its centre 150 from either side.
            Assert.True(
                new Box(Stage.Centre, Stage.Size - thing.Size).Contains(thing.Position), $"{thing.Name} sticks out");
            // Each thing overlaps itself, so exactly one match means that it touches no other.
            Assert.Single(things, other => other.Bounds.Overlaps(thing.Bounds));
        }
    }
}

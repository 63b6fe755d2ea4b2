/*
 * Tests the Matching game at level one, where pieces are dragged onto cards and judged on OK. The
 * constructor runs before each test: it keeps the cards, the pieces and the two lines logged by
 * the deal, taps Next to reach the view with the pieces, and clears what was recorded. Tests
 * therefore start in the second view with an empty record, and Log and Effects hold only what they
 * cause themselves.
 */
using Cardlings.Music;

namespace Cardlings.Tests;

public sealed class MatchingTests : IDisposable
{
    private readonly TestApp app = TestApp.Playing(Game.Matching);
    private readonly List<string> dealLog;
    private readonly SceneObject[] cards;
    private readonly SceneObject[] pieces;

    public MatchingTests()
    {
        // The log lines have to be taken before Forget empties the log.
        var game = app.Find<MatchNumberController>();
        (cards, pieces, dealLog) = (game.mLevelCards, game.mTargetCards, app.Log[..2]);
        app.Tap("Next");
        app.Forget();
    }

    public void Dispose() => app.Dispose();

    [Fact]
    public void Level_one_lays_the_pieces_out_in_order()
    {
        Assert.Equal(["1", "2", "3"], pieces.OrderBy(piece => piece.Position.X).Select(piece => piece.PictureName()));
        Assert.Equal(
            new[] { Art.Animals().Length, 3 }.Select(
                index => $"index : {index} / currentPair : 0 / levelcards : 3 / targetcards : 3"),
            dealLog);
    }

    [Fact]
    public void A_second_tap_on_Next_judges_nothing_and_moves_no_piece()
    {
        app.Tap("Back");
        // The same point is tapped again after the view has changed. No sound means that nothing
        // was judged, and equal places mean that no piece was picked up.
        var next = app["Next"].Position + new Vector2(30, 20);
        var places = pieces.Select(piece => piece.Position).ToList();
        app.Tap(next);
        app.Wait(0.5f);
        app.Forget();
        app.Tap(next);
        Assert.Empty(app.Effects);
        Assert.Equal(places, pieces.Select(piece => piece.Position));
        Assert.True(app.Shows("OK"));
    }

    [Fact]
    public void A_tap_that_slips_off_the_top_of_a_piece_reaches_no_card()
    {
        // A piece is 150 across, so 70 above its centre is still on it and 90 is off it. The piece
        // ends with its centre at the pointer, wherever it was gripped.
        var top = pieces[1].Position + new Vector2(0, 70);
        var slipped = top + new Vector2(0, 20);
        app.Drag(top, slipped);
        Assert.Equal(slipped, pieces[1].Position);
        Assert.Empty(app.Effects);
    }

    [Fact]
    public void A_wrong_answer_is_summed_up_unseen_and_can_be_tried_again()
    {
        app.Tap("OK");
        Assert.Equal("correntCnt : 0, mTargetCards.Length : 3", app.Log[^1]);
        // Piece 1 goes to card 0 first and is wrong there; pieces 0 and 2 then go to their own
        // cards, which makes two right out of three.
        foreach (var (piece, card) in new[] { (1, 0), (0, 0), (2, 2) })
            app.Drag(pieces[piece].Position, cards[card].Position);
        app.Forget();
        app.Tap("OK");

        var summary = Services.GameFrame.DebugText!.Text;
        // The 2 attempts are the two taps on OK, the first of them with no piece placed. The list
        // 0 2 holds the indexes judged right.
        Assert.Equal("시도횟수 : 2 / 문제(선택한레벨의)개수: 3 / 정답(선택지)개수: 3\n정답처리된 배열: 0 2  / 최종맞힌개수: 2", summary);
        Assert.DoesNotContain(summary, app.Texts);
        Assert.Equal(["d : 124", "0번지의 카드 정답"], app.Log[..2]);
        Assert.Equal([Effects.Wrong], app.Effects);
        // One wrong piece makes all three show the wrong state, even the two that were placed
        // correctly.
        Assert.All(pieces, piece => Assert.Equal("Wrong", piece.State()));

        app.WinRound();
        Assert.Equal("다 맞췄네", app.Log[^1]);
        Assert.False(app.Shows("OK") || app.Shows("Back") || app.Shows("Next"));
    }

    /// <summary>
    /// Distance runs from the centre of the card, so a piece lying right on it is wrong. A piece
    /// snapped to the badge is 124 away, as logged in the test above, and so falls inside the band.
    /// </summary>
    [Theory, InlineData(99, false), InlineData(99.5f, true), InlineData(133.9f, true), InlineData(134, false)]
    public void A_piece_is_right_within_a_band_around_its_card(float distance, bool right)
    {
        pieces[0].Position = cards[0].Position + new Vector2(0, distance);
        app.Tap("OK");
        Assert.Equal(right, app.Log.Contains("0번지의 카드 정답"));
    }

    /// <summary>
    /// The catching range reaches from 100 above the card's centre to 200 below, both ends
    /// excluded, so its middle is 50 below the centre.
    /// </summary>
    [Theory, InlineData(199.9f, true), InlineData(200, false), InlineData(-99.9f, true), InlineData(-100, false)]
    public void A_drop_near_a_card_snaps_onto_its_badge(float below, bool snaps)
    {
        var drop = cards[1].Position - new Vector2(0, below);
        app.Drag(pieces[0].Position + new Vector2(40, 40), drop);
        Assert.Equal(snaps ? cards[1].Child(Card.Back).Position : drop, pieces[0].Position);
        Assert.Equal(snaps ? [Effects.Select] : [], app.Effects);
        // A drop logs three distances, as many as there are cards, whether it snaps or not.
        Assert.Equal(3, app.Log.Count(line => line.StartsWith("d : ")));
    }

    [Fact]
    public void Back_shows_the_numbers_and_Next_finds_the_pieces_where_they_were_left()
    {
        var left = new Vector2(400, 400);
        app.Drag(pieces[0].Position, left);
        Assert.DoesNotContain(cards, Player.IsMarked);
        app.Tap("Back");
        Assert.True(cards.All(Player.IsMarked) && !pieces[0].IsShown && !app.Shows("OK"));
        app.Tap("Next");
        Assert.Equal(left, pieces[0].Position);
    }

    /// <summary>
    /// The three drops lie past the left edge, past the top and on the banner at the bottom.
    /// </summary>
    [Theory, InlineData(-30, 500), InlineData(900, 1300), InlineData(960, 10)]
    public void A_piece_dragged_out_of_the_window_or_under_the_banner_returns_to_its_place(float x, float y)
    {
        var home = pieces[0].Position;
        app.Drag(home, new Vector2(x, y));
        Assert.Equal(home, pieces[0].Position);
    }

    [Fact]
    public void A_locked_piece_stays_put_until_it_comes_into_view_again()
    {
        var (home, away) = (pieces[0].Position, new Vector2(400, 400));
        pieces[0].Get<ItemDrag>().DisableDrag();
        app.Drag(home, away);
        Assert.Equal(home, pieces[0].Position);
        // Leaving the view and coming back lifts the lock, so DisableDrag holds only while the
        // piece stays in view.
        app.Tap("Back", "Next");
        app.Drag(home, away);
        Assert.Equal(away, pieces[0].Position);
    }
}

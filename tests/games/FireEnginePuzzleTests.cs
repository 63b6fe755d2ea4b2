/*
 * Drives MatchNumberManager through a small scene built by hand, with one button as the piece and
 * two colliders as shutter and wall. Puzzle wires the button to the manager and puts it all into a
 * TestApp; the tests then tap screen positions and read which parts are active through OnView.
 * Initial has to run before the first tap, as it sets up the view that the taps change.
 */
namespace Cardlings.Tests;

public class FireEnginePuzzleTests
{
    private static readonly Vector2 Piece = new(100, 100);
    private static readonly Vector2 Shutter = Camera.ToScreen(new(3, 1));
    private static readonly Vector2 Wall = Camera.ToScreen(new(-3, 1));

    [Fact]
    public void The_last_piece_completes_the_puzzle_and_two_seconds_later_the_shutter_answers()
    {
        using var app = Puzzle(pieces: 2, places: 2, out var manager);
        manager.Initial();
        Assert.Equal("box character item 1 2 3 4 1_2 2_2 3_2 4_2", OnView(app));
        Assert.Empty(app.Log);

        // One of two pieces leaves the box in view; the second meets numberOfPieces and swaps box,
        // character and item for the animations.
        app.Tap(Piece);
        Assert.True(app.Shows("box"));
        app.Tap(Piece);
        Assert.Equal("animations 1 2 3 4 1_2 2_2 3_2 4_2", OnView(app));

        // The guide is put up by hand to show that a tap on the shutter does not take it away
        // before the two seconds are over.
        manager.GuideTouch.Show();
        app.Tap(Shutter);
        Assert.True(app.Shows("guide"));
        manager.GuideTouch.Hide();
        app.Wait(1.9f);
        Assert.False(app.Shows("guide"));
        app.Wait(0.1f);

        // Once the two seconds have passed, the guide is up even after a tap on the wall, and the
        // tap on the shutter removes it.
        app.Tap(Wall);
        Assert.True(app.Shows("guide"));
        app.Tap(Shutter);
        app.Wait(5);
        Assert.False(app.Shows("guide"));
    }

    /// <summary>
    /// Zero and zero agree with each other but give the same error, so equal counts alone are not
    /// enough. The report comes without a call to Initial.
    /// </summary>
    [Theory, InlineData(2, 3), InlineData(0, 0)]
    public void Counts_that_disagree_are_reported(int pieces, int places)
    {
        using var app = Puzzle(pieces, places, out _);
        Assert.Equal(
            ["error: numberOfMatchedPieces, spawnPoints list count and piecesTransforms list count should be equal!"],
            app.Log);
    }

    /// <summary>
    /// Names come in the order in which Puzzle adds the parts, so reordering its initializer
    /// changes the expected strings.
    /// </summary>
    private static string OnView(TestApp app) =>
        string.Join(' ', app["Puzzle"].Children.Where(part => part.Active).Select(part => part.Name));

    private static TestApp Puzzle(int pieces, int places, out MatchNumberManager manager)
    {
        var puzzle = new SceneObject("Puzzle");
        // Apart from the guide, each part starts in the opposite state to the one Initial must
        // give it, so a part that Initial forgets shows up in OnView.
        SceneObject Part(string name, bool active = false) =>
            puzzle.Add(new SceneObject(name) { Active = active }).Child(name);
        manager = new MatchNumberManager
        {
            numberOfPieces = pieces,
            spawnPoints = new SceneObject[places],
            piecesTransforms = new SceneObject[pieces],
            fireengine_box = Part("box"),
            character = Part("character"),
            item = Part("item"),
            Animations = Part("animations", true),
            GuideTouch = Part("guide"),
            item1 = Part("1"),
            item2 = Part("2"),
            item3 = Part("3"),
            item4 = Part("4"),
            fireengineItem1_1 = Part("1_1", true),
            fireengineItem1_2 = Part("1_2"),
            fireengineItem2_1 = Part("2_1", true),
            fireengineItem2_2 = Part("2_2"),
            fireengineItem3_1 = Part("3_1", true),
            fireengineItem3_2 = Part("3_2"),
            fireengineItem4_1 = Part("4_1", true),
            fireengineItem4_2 = Part("4_2"),
        };
        var button = new Button();
        button.Clicked += manager.AddMatchedPiece;
        return TestApp.With(
            puzzle.With(manager),
            new SceneObject("Piece") { Position = Piece, Size = new(100) }.With(button),
            new SceneObject("shutter") { Position = Camera.ToWorld(Shutter), Size = new(2) }.With(new Collider()),
            new SceneObject("wall") { Position = Camera.ToWorld(Wall), Size = new(2) }.With(new Collider()));
    }
}

namespace Cardlings.Tests;

/// <summary>Plays perfectly, with the pointer alone, from whatever state a round is in.</summary>
public static class Player
{
    public static bool IsMarked(this SceneObject card) => card.Child(Card.Back).Active;

    public static string? State(this SceneObject card) => card.Get<Animator>().State;

    /// <summary>Ends on the frame in which the round is won.</summary>
    public static void WinRound(this TestApp app)
    {
        // The last bubbles of the round before would take the taps.
        while (app.Bubbles.Length > 0) app.Frames();
        switch (Enum.Parse<Game>(app.Engine.SceneName))
        {
            case Game.SamePicture or Game.Counting:
                FollowQuest(app);
                break;
            case Game.Pairs:
                FindPairs(app);
                break;
            case Game.Memory:
                MarkAnswers(app);
                break;
            case Game.Matching:
                PlacePieces(app);
                break;
        }
    }

    /// <summary>Leaves a game, past the interstitial if one comes.</summary>
    public static void GoHome(this TestApp app)
    {
        app.Tap("Home");
        if (app.Shows("CloseAd")) app.Tap("CloseAd");
    }

    private static void FollowQuest(TestApp app)
    {
        while (app.Cards.FirstOrDefault(card => card.PictureName() == app.Quest && !card.IsMarked()) is { } card)
        {
            app.Tap(card);
            Assert.True(card.IsMarked());
        }
    }

    private static void FindPairs(TestApp app)
    {
        var open = app.Cards.Where(card => card.State() != "Correct").GroupBy(card => card.PictureName());
        // A card that is already turned up has to be answered first.
        foreach (var pair in open.OrderByDescending(pair => pair.Any(card => card.State() == "Select")).ToList())
        {
            app.Wait(0.35f);
            foreach (var card in pair.Where(card => card.State() != "Select").ToList()) app.Tap(card);
            app.Wait(0.41f);
        }
    }

    private static void MarkAnswers(TestApp app)
    {
        if (app.Shows("Back")) app.Tap("Back");
        app.Wait(0.2f);
        var answers = app.Cards.Select(card => card.PictureName()).ToList();
        app.Tap("Next");
        app.Wait(0.6f);
        foreach (var choice in app.Quests.Where(choice => answers.Contains(choice.PictureName()))) app.Tap(choice);
    }

    private static void PlacePieces(TestApp app)
    {
        if (app.Shows("Next")) app.Tap("Next");
        // Pieces may lie on one another, so they are first spread out, topmost first.
        foreach (var (i, piece) in app.Quests.Reverse().Index()) app.Drag(piece.Position, new(500 + 200 * i, 150));
        foreach (var piece in app.Quests.Reverse())
        {
            var owner =
                app.Cards.Single(card => card.Child(Card.Back).Get<Picture>().Sprite?.Name == piece.PictureName());
            app.Drag(piece.Position, owner.Position);
        }
        app.Tap("OK");
    }
}

namespace Cardlings.Games;

/// <summary>
/// Runs a fire-engine puzzle: counts the matched pieces, shows the completion, then waits for the shutter.
/// </summary>
public sealed class MatchNumberManager : OnePerScene<MatchNumberManager>
{
    private int numberOfMatchedPieces = 1;
    private bool readytoShutter;

    public int numberOfPieces { get; init; }
    public IReadOnlyList<SceneObject> spawnPoints { get; init; } = [];
    public IReadOnlyList<SceneObject> piecesTransforms { get; init; } = [];

    public required SceneObject fireengine_box { get; init; }
    public required SceneObject character { get; init; }
    public required SceneObject item { get; init; }

    /// <summary>Takes the puzzle's place once it is complete.</summary>
    public required SceneObject Animations { get; init; }

    /// <summary>Points the child to the shutter.</summary>
    public required SceneObject GuideTouch { get; init; }

    // Four items, and for each one's place on the fire engine an object that starts hidden and one that starts shown.
    public required SceneObject item1 { get; init; }
    public required SceneObject item2 { get; init; }
    public required SceneObject item3 { get; init; }
    public required SceneObject item4 { get; init; }
    public required SceneObject fireengineItem1_1 { get; init; }
    public required SceneObject fireengineItem1_2 { get; init; }
    public required SceneObject fireengineItem2_1 { get; init; }
    public required SceneObject fireengineItem2_2 { get; init; }
    public required SceneObject fireengineItem3_1 { get; init; }
    public required SceneObject fireengineItem3_2 { get; init; }
    public required SceneObject fireengineItem4_1 { get; init; }
    public required SceneObject fireengineItem4_2 { get; init; }

    /// <summary>Puts the puzzle's objects into their starting state.</summary>
    public void Initial()
    {
        foreach (var each in new[] { item1, item2, item3, item4 }) each.Show();
        (fireengineItem1_1.Active, fireengineItem1_2.Active) = (false, true);
        (fireengineItem2_1.Active, fireengineItem2_2.Active) = (false, true);
        (fireengineItem3_1.Active, fireengineItem3_2.Active) = (false, true);
        (fireengineItem4_1.Active, fireengineItem4_2.Active) = (false, true);
        ShowPuzzle(true);
    }

    public void AddMatchedPiece()
    {
        if (++numberOfMatchedPieces < numberOfPieces) return;
        ShowPuzzle(false);
        After(2, OnComplete);
    }

    public void Mobilize()
    {
        GuideTouch.Hide();
        After(2.2f, MoveCar);
    }

    protected override void OnEnable()
    {
        numberOfMatchedPieces = 0;
        if (numberOfPieces != spawnPoints.Count || numberOfPieces != piecesTransforms.Count || numberOfPieces <= 0)
            Engine.Log.Error(
                "numberOfMatchedPieces, spawnPoints list count and piecesTransforms list count should be equal!");
    }

    protected override void OnFrame()
    {
        if (!Engine.Input.MouseWentDown || !readytoShutter) return;
        if (Engine.World.ColliderAt(Camera.ToWorld(Engine.Input.MousePosition))?.Owner.Name == "shutter") Mobilize();
    }

    private void ShowPuzzle(bool shown)
    {
        foreach (var each in new[] { item, fireengine_box, character }) each.Active = shown;
        Animations.Active = !shown;
    }

    private void OnComplete()
    {
        GuideTouch.Show();
        readytoShutter = true;
    }

    // These two mark the beats of the drive-off; the manager itself moves nothing.
    private void MoveCar() => After(2, WaitAndInvokeComplete);

    private static void WaitAndInvokeComplete() { }
}

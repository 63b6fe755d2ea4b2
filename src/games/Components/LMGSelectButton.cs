namespace LumoGame;

/// <summary>Selects a button whenever its object comes into view.</summary>
public sealed class LMGSelectButton : Component
{
    private Selection? selection;
    private SceneObject? previousButton;

    public SceneObject? selectedButton { get; init; }

    /// <summary>The button is also selected whenever nothing is.</summary>
    public bool forceSelect { get; init; }

    /// <summary>Selects what was selected before the object came into view.</summary>
    public void RevertSelection() => selection?.Selected = previousButton;

    protected override void OnEnable()
    {
        selection = Engine.World.Find<Selection>();
        previousButton = selection?.Selected;
        if (selectedButton is not null) selection?.Selected = selectedButton;
    }

    protected override void OnFrame()
    {
        if (forceSelect && selection is { Selected: null }) selection.Selected = selectedButton;
    }
}

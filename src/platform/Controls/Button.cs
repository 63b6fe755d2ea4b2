namespace Cardlings.Platform;

/// <summary>Is clicked when a press begins and ends on it.</summary>
public sealed class Button : Control
{
    private const float SunkenScale = 0.92f;
    private bool isDown;

    public event Action? Clicked;

    public bool Interactable { get; set; } = true;

    /// <summary>The button gives way while it is held.</summary>
    public bool Sinks { get; init; } = true;

    public void RemoveListeners() => Clicked = null;

    internal override void Press(Vector2 at)
    {
        isDown = Interactable;
        if (isDown && Sinks) Owner.Scale = SunkenScale;
    }

    internal override void Release(bool isOver)
    {
        if (!isDown) return;
        isDown = false;
        if (Sinks) Owner.Scale = 1;
        if (isOver && Interactable) Clicked?.Invoke();
    }
}

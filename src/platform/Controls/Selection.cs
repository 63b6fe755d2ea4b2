namespace Cardlings.Platform;

/// <summary>
/// A scene's selection system. Pressing a button selects it, and pressing anything else selects nothing.
/// </summary>
public sealed class Selection : Component
{
    public SceneObject? Selected
    {
        get => field?.World is null ? null : field;
        set;
    }
}

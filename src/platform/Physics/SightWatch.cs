namespace Cardlings.Platform;

/// <summary>
/// Tells its object's components when the object's centre is outside a view. Being hidden does not count.
/// </summary>
public sealed class SightWatch(Box view) : Component
{
    protected override void OnFrame()
    {
        if (view.Contains(Owner.Position)) return;
        foreach (var component in Owner.Components) component.OnOutOfSight();
    }
}

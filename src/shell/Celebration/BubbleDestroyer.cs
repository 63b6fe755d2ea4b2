/*
 * Reacts to contacts with bubbles only: any other tag returns early, so such a contact destroys
 * neither the other object nor this one.
 */
namespace Cardlings.Shell;

/// <summary>Removes the bubbles that drift into its object's trigger.</summary>
public sealed class BubbleDestroyer : Component
{
    public bool removeTarget { get; init; } = true;
    /// <summary>
    /// Handed to Destroy as it is; 0 unless set.
    /// </summary>
    public float removeTargetTime { get; init; }
    public bool removeSelf { get; init; }
    public float removeSelfTime { get; init; }

    protected override void OnContact(Collider other)
    {
        if (other.Owner.Tag != BubbleManager.BubbleTag) return;
        if (removeTarget) other.Owner.Destroy(removeTargetTime);
        if (removeSelf) Owner.Destroy(removeSelfTime);
    }
}

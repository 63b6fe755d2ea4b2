/*
 * Remembers which colliders overlap its box, so that OnContact runs once per entry.
 */
namespace Cardlings.Platform;

/// <summary>Tells its object's components when another collider enters it.</summary>
public sealed class Trigger : Collider
{
    private HashSet<Collider> inside = [];

    /// <summary>
    /// A copied component shares its template's set until this replaces it.
    /// </summary>
    protected internal override void OnCreate() => inside = [];

    internal void DetectContacts()
    {
        // The loop below skips hidden colliders, so they must be forgotten here to count as new
        // when they return.
        if (inside.Count > 0) inside.RemoveWhere(static other => !other.IsEnabled);
        foreach (var shown in Engine.World.Shown)
        {
            if (shown is not Collider other || other == this) continue;
            if (!Box.Overlaps(other.Box)) inside.Remove(other);
            else if (inside.Add(other))
                foreach (var component in Owner.Components) component.OnContact(other);
        }
    }
}

namespace Cardlings.Platform;

/// <summary>Makes its object's scaled size something that a point test or a trigger can find.</summary>
public class Collider : Component
{
    /// <summary>Points hit the ellipse within the box, not its corners.</summary>
    public bool IsRound { get; init; }

    internal Box Box => new(Owner.Position, Owner.Size * Owner.Scale);

    internal bool Contains(Vector2 point) =>
        IsRound ? ((point - Box.Centre) / Box.Size).Length() <= 0.5f : Box.Contains(point);
}

namespace Cardlings.Platform;

/// <summary>A body without forces. A move takes effect at once, so a position set afterwards holds.</summary>
public sealed class RigidBody : Component
{
    public void MoveTo(Vector2 position) => Owner.Position = position;
}

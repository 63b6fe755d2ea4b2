namespace Cardlings.Platform;

/// <summary>Keeps a press on its object's collider from reaching the controls drawn beneath.</summary>
public sealed class FigureShield : Control
{
    internal override bool Contains(Vector2 point) => Owner.Get<Collider>().Contains(Camera.ToWorld(point));
}

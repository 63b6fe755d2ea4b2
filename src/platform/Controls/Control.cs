namespace Cardlings.Platform;

/// <summary>Takes the presses within its object's bounds. A plain one only shields what lies beneath it.</summary>
public class Control : Component
{
    internal virtual bool Contains(Vector2 point) => Owner.Bounds.Contains(point);

    internal virtual void Press(Vector2 at) { }

    internal virtual void Move(Vector2 to) { }

    /// <summary>Ends every press, even when the control has been hidden or removed meanwhile.</summary>
    internal virtual void Release(bool isOver) { }
}

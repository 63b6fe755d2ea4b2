/*
 * Holds moves back until the pointer is 6 units from the press, then reports a begin, a drag for
 * each move and an end.
 */
namespace Cardlings.Platform;

/// <summary>Turns a press that travels into drag events. Positions are the pointer's, on the stage.</summary>
public abstract class Draggable : Control
{
    private const float Threshold = 6;
    private Vector2 pressedAt;
    private bool isDragging;

    protected abstract void OnDragBegin();

    protected abstract void OnDrag(Vector2 pointer);

    protected abstract void OnDragEnd();

    internal override void Press(Vector2 at) => pressedAt = at;

    internal override void Move(Vector2 to)
    {
        // A drag under way goes on even when the pointer comes back within the threshold.
        if (!isDragging && Vector2.Distance(to, pressedAt) < Threshold) return;
        if (!isDragging) OnDragBegin();
        isDragging = true;
        OnDrag(to);
    }

    internal override void Release(bool isOver)
    {
        // A control destroyed in mid-drag gets no end, yet the flag still clears.
        if (isDragging && IsAlive) OnDragEnd();
        isDragging = false;
    }
}

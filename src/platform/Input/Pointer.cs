namespace Cardlings.Platform;

/// <summary>Routes a press, and the moves and the release that follow it, to the topmost control under it.</summary>
internal sealed class Pointer(World world)
{
    private Control? held;

    public void Press(Vector2 at)
    {
        // The mouse and a finger can both press; the newer one takes over.
        held?.Release(at, isOver: false);
        held = ControlAt(at);
        world.Find<Selection>()?.Selected = held is Button { Interactable: true } ? held.Owner : null;
        held?.Press(at);
    }

    public void Move(Vector2 to)
    {
        if (held is { IsEnabled: true }) held.Move(to);
    }

    public void Release(Vector2 at)
    {
        held?.Release(at, isOver: ControlAt(at) == held);
        held = null;
    }

    private Control? ControlAt(Vector2 point) =>
        world.Topmost<Control, Vector2>(point, static (control, point) => control.Owner.Bounds.Contains(point));
}

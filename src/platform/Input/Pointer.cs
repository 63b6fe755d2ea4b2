namespace Cardlings.Platform;

/// <summary>Routes a press, and the moves and the release that follow it, to the topmost control under it.</summary>
internal sealed class Pointer(World world, GameTime time)
{
    private const float DoubleTapSeconds = 0.4f;
    private const float DoubleTapReach = 50;

    private Control? held;
    private (Control? Control, Vector2 At, double Time) lastRelease;

    public void Press(Vector2 at)
    {
        // The mouse and a finger can both press; the newer one takes over.
        Cancel();
        if (IsEchoOfVanishedControl(at)) return;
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
        Move(at);
        if (held is null) return;
        lastRelease = (held, at, time.RealNow);
        held.Release(isOver: ControlAt(at) == held);
        held = null;
    }

    public void Cancel()
    {
        held?.Release(isOver: false);
        held = null;
    }

    // Children tap twice. The second tap is not meant for whatever has taken the place of the button that they hit.
    private bool IsEchoOfVanishedControl(Vector2 at) =>
        lastRelease.Control is Button { IsEnabled: false }
        && time.RealNow - lastRelease.Time < DoubleTapSeconds
        && Vector2.Distance(at, lastRelease.At) < DoubleTapReach;

    private Control? ControlAt(Vector2 point) =>
        world.Topmost<Control, Vector2>(point, static (control, point) => control.Contains(point));
}

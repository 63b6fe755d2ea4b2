namespace Cardlings.Platform;

public enum Key { Escape, Enter, Space }

/// <summary>Takes the host's events at any time and hands them to the game at the start of a frame.</summary>
public sealed class Input
{
    private readonly Pointer pointer;
    private readonly Queue<(PointerAction Action, Vector2 Position)> pointerEvents = [];
    private readonly List<Touch> touchEvents = [];
    private readonly List<Touch> touches = [];
    private readonly List<Key> keyEvents = [];
    private readonly List<Key> keysDown = [];
    private long? pointingFinger;

    internal Input(Pointer pointer) => this.pointer = pointer;

    private enum PointerAction { Move, Press, Release, Cancel }

    /// <summary>When off, a finger is ignored while another one is down.</summary>
    public bool MultiTouch { get; set; } = true;

    /// <summary>
    /// While set, keys go here alone, and the game sees no press or touch except through its controls.
    /// </summary>
    public Action<Key>? Captor { get; set; }

    /// <summary>Where the mouse or the first finger is, on the stage.</summary>
    public Vector2 MousePosition { get; private set; }

    public bool MouseWentDown { get; private set; }

    /// <summary>What the fingers did since the last frame.</summary>
    public IReadOnlyList<Touch> Touches => touches;

    internal bool HasBacklog => pointerEvents.Count > 0;

    public bool WentDown(Key key) => keysDown.Contains(key);

    public bool WentDown(string button) => button switch
    {
        "Fire1" => MouseWentDown,
        "Submit" => WentDown(Key.Enter) || WentDown(Key.Space),
        "Cancel" => WentDown(Key.Escape),
        _ => throw new ArgumentException($"There is no button \"{button}\".", nameof(button)),
    };

    public void PressKey(Key key) => keyEvents.Add(key);

    public void MoveMouse(Vector2 to) => pointerEvents.Enqueue((PointerAction.Move, to));

    public void PressMouse(Vector2 at) => pointerEvents.Enqueue((PointerAction.Press, at));

    public void ReleaseMouse(Vector2 at) => pointerEvents.Enqueue((PointerAction.Release, at));

    /// <summary>Reports a finger. The first one down also serves as the mouse.</summary>
    public void Touch(Touch touch)
    {
        if (touch.Phase == TouchPhase.Began) pointingFinger ??= touch.Finger;
        var isPointing = touch.Finger == pointingFinger;
        if (isPointing || MultiTouch) touchEvents.Add(touch);
        if (!isPointing) return;

        var action = touch.Phase switch
        {
            TouchPhase.Began => PointerAction.Press,
            TouchPhase.Moved => PointerAction.Move,
            TouchPhase.Ended => PointerAction.Release,
            _ => PointerAction.Cancel,
        };
        pointerEvents.Enqueue((action, touch.Position));
        if (action is PointerAction.Release or PointerAction.Cancel) pointingFinger = null;
    }

    internal void Deliver()
    {
        var captor = Captor;
        keysDown.Clear();
        touches.Clear();
        if (captor is null)
        {
            keysDown.AddRange(keyEvents);
            touches.AddRange(touchEvents);
        }
        else keyEvents.ForEach(captor);
        keyEvents.Clear();
        touchEvents.Clear();
        MouseWentDown = DeliverPointer() && captor is null;
    }

    /// <summary>
    /// Stops after a press or a release, so that each one meets the scene that the one before it left.
    /// </summary>
    private bool DeliverPointer()
    {
        while (pointerEvents.TryDequeue(out var next))
        {
            MousePosition = next.Position;
            switch (next.Action)
            {
                case PointerAction.Move:
                    pointer.Move(next.Position);
                    break;
                case PointerAction.Cancel:
                    pointer.Cancel();
                    break;
                case PointerAction.Press:
                    pointer.Press(next.Position);
                    return true;
                case PointerAction.Release:
                    pointer.Release(next.Position);
                    return false;
            }
        }
        return false;
    }
}

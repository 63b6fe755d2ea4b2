namespace Cardlings.Platform;

/// <summary>A piece of behaviour on a scene object. It lives and ends with that object.</summary>
public abstract class Component
{
    private bool isEnabled;
    private bool hasStarted;

    public SceneObject Owner { get; private set; } = null!;

    /// <summary>In the world and not yet removed from it.</summary>
    public bool IsAlive => Owner.World is not null;

    /// <summary>Alive, on an object that is shown.</summary>
    public bool IsEnabled => isEnabled;

    protected Engine Engine =>
        Owner.World?.Engine ?? throw new InvalidOperationException($"\"{Owner.Name}\" is not in the world.");

    /// <summary>Once, when the whole scene or clone exists and nothing in it has started.</summary>
    protected internal virtual void OnCreate() { }

    /// <summary>Whenever the object comes into view.</summary>
    protected virtual void OnEnable() { }

    /// <summary>Once, before the first frame step.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFrame() { }

    /// <summary>Whenever the object is hidden or removed while in view.</summary>
    protected virtual void OnDisable() { }

    /// <summary>Another object's collider has entered this object's <see cref="Trigger"/>.</summary>
    protected internal virtual void OnContact(Collider other) { }

    /// <summary>This object's <see cref="SightWatch"/> has lost sight of it.</summary>
    protected internal virtual void OnOutOfSight() { }

    protected internal virtual void OnQuit() { }

    /// <summary>Runs a step sequence: at once up to its first wait, the rest in game time.</summary>
    protected void Run(IEnumerable<Wait> steps) => Engine.Scheduler.Run(this, steps.GetEnumerator());

    /// <summary>Makes a call after some seconds of game time.</summary>
    protected void After(float seconds, Action call)
    {
        Run(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            call();
        }
    }

    internal void AttachTo(SceneObject owner) => Owner = owner;

    /// <summary>
    /// A shallow copy: a component of a template keeps its working state in values or renews it when created.
    /// </summary>
    internal Component Copy()
    {
        var copy = (Component)MemberwiseClone();
        copy.isEnabled = copy.hasStarted = false;
        return copy;
    }

    internal void SetEnabled(bool enabled)
    {
        if (isEnabled == enabled) return;
        isEnabled = enabled;
        if (enabled) OnEnable();
        else OnDisable();
    }

    internal void RunFrame()
    {
        // A timed step may have shown the object after this frame's start steps.
        StartOnce();
        OnFrame();
    }

    internal void StartOnce()
    {
        if (hasStarted) return;
        hasStarted = true;
        OnStart();
    }
}

namespace Cardlings.Platform;

/// <summary>Poses its object by named states. A state goes on while the object is hidden.</summary>
public sealed class Animator(IReadOnlyDictionary<string, Motion> states) : Component
{
    private Motion? motion;
    private Pose from;
    private double startedAt;

    /// <summary>The state played whenever the object comes into view.</summary>
    public string? Entrance { get; init; }

    /// <summary>The entrance plays the first time only.</summary>
    public bool EntersOnce { get; init; }

    /// <summary>The animator also runs while the game is paused.</summary>
    public bool UsesRealTime { get; init; }

    public string? State { get; private set; }
    public bool IsPlaying { get; private set; }

    private double Now => UsesRealTime ? Engine.Time.RealNow : Engine.Time.Now;

    /// <summary>Starts a state from the present pose. Its first moment takes effect at once.</summary>
    public void Play(string state)
    {
        if (motion is not { IsFinal: true }) Begin(state);
    }

    protected internal override void OnCreate() => (motion, State, IsPlaying) = (null, null, false);

    protected override void OnEnable()
    {
        if (Entrance is not null && (State is null || !EntersOnce)) Begin(Entrance);
    }

    internal void Advance()
    {
        if (motion is null || !IsPlaying) return;
        var progress = (float)Math.Min((Now - startedAt) / motion.Seconds, 1);
        Owner.Pose = motion.PoseAt(from, progress);
        motion.Effect?.Invoke(Owner);
        IsPlaying = progress < 1;
    }

    private void Begin(string state)
    {
        (motion, State, from, startedAt, IsPlaying) = (states[state], state, Owner.Pose, Now, true);
        Advance();
    }
}

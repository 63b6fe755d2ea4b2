namespace Cardlings.Platform;

/// <summary>One animation.</summary>
/// <param name="Seconds">How long it takes. Its last pose stays.</param>
/// <param name="PoseAt">The pose, from the one that the motion began in and its progress from 0 to 1.</param>
public sealed record Motion(float Seconds, Func<Pose, float, Pose> PoseAt)
{
    /// <summary>Runs after every new pose, for what a pose cannot say, such as which child is shown.</summary>
    public Action<SceneObject>? Effect { get; init; }

    /// <summary>No other state takes over from this one, unless the object's entrance plays anew.</summary>
    public bool IsFinal { get; init; }
}

namespace Cardlings.Platform;

/// <summary>The pause between two steps of a sequence, in game time.</summary>
public readonly record struct Wait(float Duration)
{
    public static Wait Seconds(float seconds) => new(seconds);
}

namespace Cardlings.Platform;

/// <summary>
/// Game time, which <see cref="Scale"/> can stop, and real time, which it cannot. Both are in seconds.
/// </summary>
public sealed class GameTime
{
    // After a stall the game goes on from where it was instead of skipping what the child never saw.
    private const float LongestFrame = 0.25f;

    public float Scale { get; set; } = 1;
    public float Delta { get; private set; }
    public double Now { get; private set; }
    public double RealNow { get; private set; }

    internal void Advance(float seconds)
    {
        seconds = Math.Clamp(seconds, 0, LongestFrame);
        Delta = seconds * Scale;
        Now += Delta;
        RealNow += seconds;
    }
}

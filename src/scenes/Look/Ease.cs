namespace Cardlings.Scenes;

/// <summary>Curves over a progress from 0 to 1.</summary>
internal static class Ease
{
    /// <summary>From 0 to 1, gently at both ends.</summary>
    public static float Smooth(float t) => t * t * (3 - 2 * t);

    /// <summary>From 0 to 1, a little too far and back.</summary>
    public static float Overshoot(float t) => 1 + (t - 1) * (t - 1) * (2.4f * (t - 1) + 1.4f);

    /// <summary>From 0 to 1, after a step backwards.</summary>
    public static float WindUp(float t) => t * t * (3.2f * t - 2.2f);

    /// <summary>From 0 up to 1 and down again.</summary>
    public static float Hump(float t) => float.SinPi(t);

    /// <summary>To and fro about 0, dying away.</summary>
    public static float Wobble(float t) => float.SinPi(5 * t) * (1 - t);

    /// <summary>The progress through a stretch of the whole.</summary>
    public static float Within(float t, float start, float end) => Math.Clamp((t - start) / (end - start), 0, 1);
}

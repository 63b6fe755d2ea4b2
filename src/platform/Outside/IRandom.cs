namespace Cardlings.Platform;

public interface IRandom
{
    /// <summary>
    /// A number from <paramref name="min"/> to just below <paramref name="limit"/>, or min if there is none.
    /// </summary>
    int Integer(int min, int limit);

    /// <summary>A number from <paramref name="min"/> to <paramref name="max"/>.</summary>
    float Between(float min, float max);
}

public sealed class SystemRandom(Random source) : IRandom
{
    public int Integer(int min, int limit) => source.Next(min, limit);

    public float Between(float min, float max) => float.Lerp(min, max, source.NextSingle());
}

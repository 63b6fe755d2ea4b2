namespace Cardlings.Tests;

/// <summary>Gives the scripted draws first and seeded ones after them, and notes the range of each.</summary>
public sealed class ScriptedRandom(int seed) : IRandom
{
    private readonly SystemRandom seeded = new(new Random(seed));
    private readonly Queue<float> script = [];

    /// <summary>"[0,5)" for an integer, "[0,1]" for a float.</summary>
    public List<string> Draws { get; } = [];

    public void Script(params float[] draws) => Array.ForEach(draws, script.Enqueue);

    public int Integer(int min, int limit)
    {
        Draws.Add($"[{min},{limit})");
        return script.TryDequeue(out var draw) ? (int)draw : seeded.Integer(min, limit);
    }

    public float Between(float min, float max)
    {
        Draws.Add($"[{min},{max}]");
        return script.TryDequeue(out var draw) ? draw : seeded.Between(min, max);
    }
}

/*
 * Defines what the bench measures and the highest median each may have; Program matches samples to
 * metrics by Name, so names must be unique and hold no tab.
 */
namespace Cardlings.Bench;

internal sealed record Metric(string Name, string Unit, double Target)
{
    public static readonly Metric Launch = new("launch to the menu on screen", "ms", 500);
    public static readonly Metric MenuCpu = new("CPU on the still menu", "% of a core", 1);
    public static readonly Metric BoardCpu = new("CPU on a still board", "% of a core", 1);
    public static readonly Metric PeakMemory = new("peak memory over all five games and a celebration", "MiB", 200);
    public static readonly Metric BoardFrame = new("a frame of the 54-card board in motion", "ms", 16.7);
    public static readonly Metric BubbleFrame = new("a frame of the celebration", "ms", 16.7);
    public static readonly Metric OwnShare = new("our share of the slower of those, before drawing", "ms", 0.3);
    public static readonly Metric StillAllocation = new("allocation in a still frame", "bytes", 0);
    public static readonly Metric TapToBoard = new("first tap on a tile to the board, slowest game", "ms", 100);
    public static readonly Metric Growth = new("memory growth, scene change 20 to 200, 50 resizes", "%", 10);

    /// <summary>
    /// The order here is the order of the printed table, and a metric left out is not reported.
    /// </summary>
    public static Metric[] All =>
        [Launch, MenuCpu, BoardCpu, PeakMemory, BoardFrame, BubbleFrame, OwnShare, StillAllocation, TapToBoard, Growth];
}

internal static class Statistics
{
    /// <summary>
    /// Takes the upper of two middle values: 1, 2, 3, 4 give index 2, so 3. An empty sequence
    /// throws.
    /// </summary>
    public static double Median(this IEnumerable<double> values)
    {
        var sorted = values.Order().ToList();
        return sorted[sorted.Count / 2];
    }
}

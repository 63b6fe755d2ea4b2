/*
 * Runs the bench in one of two roles. With --inside it prints each metric as a name, a tab and a
 * value; otherwise it takes an executable and a run count, gathers samples from both sides and
 * prints a table. The parent starts its own program again as the child and reads those lines until
 * the output ends.
 */
using System.Diagnostics;
using Cardlings.Bench;

// Each run measures the published executable from outside, then the same code from inside a fresh process.
if (args is ["--inside"])
{
    foreach (var (metric, value) in new Inside().Measure()) Console.WriteLine($"{metric.Name}\t{value}");
    return;
}

var (executable, runs) = (args[0], int.Parse(args[1]));
using var screen = new VirtualScreen();
List<(string Name, double Value)> samples = [];
for (var run = 1; run <= runs; run++)
{
    Console.Error.WriteLine($"run {run} of {runs}");
    samples.AddRange(Outside.Measure(executable, screen).Select(sample => (sample.Metric.Name, sample.Value)));

    using var inside = Process.Start(new ProcessStartInfo(Environment.ProcessPath!, "--inside")
    {
        RedirectStandardOutput = true,
        Environment =
        {
            ["DISPLAY"] = screen.Display,
            ["WAYLAND_DISPLAY"] = null,
            ["SDL_AUDIO_DRIVER"] = "dummy",
            // A frame's work is timed, not its wait for the display.
            ["SDL_RENDER_VSYNC"] = "0",
        },
    })!;
    // A null line or one without exactly two fields ends the loop.
    while (inside.StandardOutput.ReadLine()?.Split('\t') is [var name, var value])
        samples.Add((name, double.Parse(value)));
}

Console.WriteLine($"{"",-52}{"median",9}{"least",9}{"most",9}{"target",9}");
foreach (var (name, unit, target) in Metric.All)
{
    // Every metric needs at least one sample, since Median fails on an empty list.
    var values = samples.Where(sample => sample.Name == name).Select(sample => sample.Value).ToList();
    var verdict = values.Median() <= target ? "" : "  MISSED";
    Console.WriteLine(
        $"{name,-52}{values.Median(),9:0.##}{values.Min(),9:0.##}{values.Max(),9:0.##}{target,9} {unit}{verdict}");
}

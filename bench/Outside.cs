/*
 * Starts the executable on a virtual screen, plays it with clicks at fixed points and yields
 * launch time, processor use and peak memory. Progress is read from a pixel and from RunningGame's
 * counts of known texts. Measure is lazy, and its order matters: the menu is timed before anything
 * is tapped, and peak memory comes last so that it covers the whole tour.
 */
using System.Diagnostics;

namespace Cardlings.Bench;

/// <summary>
/// What can be seen of the real executable from outside: its pixels, its processor time and its memory.
/// </summary>
internal static class Outside
{
    public static IEnumerable<(Metric Metric, double Value)> Measure(string executable, VirtualScreen screen)
    {
        using var config = new TempFolder();
        var sinceLaunch = Stopwatch.StartNew();
        using var game = new RunningGame(executable, screen.Display, config);
        game.WaitUntil(() => screen.PixelAt(960, 1040) != 0);
        yield return (Metric.Launch, sinceLaunch.Elapsed.TotalMilliseconds);
        yield return (Metric.MenuCpu, RestingCpu(game.Process));

        if (game.Count("Error. Check internet") > 0) screen.Xdotool("mousemove 9 9 key Escape");
        CelebrateOnce(game, screen);
        screen.Click(1160, 880);
        foreach (var tile in new[] { 1660, 1310, 960, 610 })
        {
            screen.Click(tile, 520);
            Thread.Sleep(600);
            GoHome(game, screen);
        }
        screen.Click(260, 520);
        game.WaitFor("index : 1 / currentPair : 0 / levelcards : 9");
        yield return (Metric.BoardCpu, RestingCpu(game.Process));

        game.Process.Refresh();
        yield return (Metric.PeakMemory, game.Process.PeakWorkingSet64 / 1024.0 / 1024);
    }

    private static void CelebrateOnce(RunningGame game, VirtualScreen screen)
    {
        screen.Click(1310, 520);
        // Taps 0 to 4 step along a row, x from 280 to 1640, and every sixth goes to (960, 830).
        // Ten such rounds at most.
        for (var tap = 0; tap < 60 && game.Count("다 맞췄네") == 0; tap++)
            screen.Click(tap % 6 < 5 ? 280 + tap % 6 * 340 : 960, tap % 6 < 5 ? 490 : 830);
        game.WaitFor("다 맞췄네");
        Thread.Sleep(7200);
        GoHome(game, screen);
    }

    private static void GoHome(RunningGame game, VirtualScreen screen)
    {
        // Counted before the click, so that the wait is for a new menu and not an earlier one.
        var (menus, ads) = (game.Count("selectImg"), game.Count("Showing interstitial"));
        screen.Click(90, 90);
        game.WaitFor("selectImg", menus + 1);
        if (game.Count("Showing interstitial") > ads || game.Count("Error. Check internet") > 0)
            screen.Xdotool("key Escape");
    }

    /// <summary>With the music playing, over ten seconds, once the runtime has finished warming up.</summary>
    private static double RestingCpu(Process process)
    {
        Thread.Sleep(3000);
        process.Refresh();
        var (before, clock) = (process.TotalProcessorTime, Stopwatch.StartNew());
        Thread.Sleep(10000);
        process.Refresh();
        // Dividing two time spans gives a plain ratio: 0.1 s of work in 10 s is 1% of a core.
        return 100 * (process.TotalProcessorTime - before) / clock.Elapsed;
    }
}

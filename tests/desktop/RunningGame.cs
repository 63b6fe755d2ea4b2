using System.Collections.Concurrent;
using System.Diagnostics;

namespace Cardlings.Tests;

/// <summary>The real executable, in a process of its own.</summary>
public sealed class RunningGame : IDisposable
{
    private readonly ConcurrentQueue<string> log = [];

    /// <summary>
    /// Starts the game with its settings in a folder, and with no variables but these and the given ones.
    /// </summary>
    public RunningGame(
        string executable, string? display, TempFolder config, params (string Name, string Value)[] variables)
    {
        var start = new ProcessStartInfo(executable) { RedirectStandardError = true, WorkingDirectory = config.Path };
        var inherited = start.Environment.Keys.Where(name => name != "PATH" && !name.StartsWith("DOTNET_")).ToList();
        foreach (var name in inherited) start.Environment.Remove(name);
        start.Environment["HOME"] = start.Environment["XDG_CONFIG_HOME"] = config.Path;
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        if (display is not null) start.Environment["DISPLAY"] = display;
        foreach (var (name, value) in variables) start.Environment[name] = value;

        Process = Process.Start(start)!;
        Process.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is not null) log.Enqueue(line.Data);
        };
        Process.BeginErrorReadLine();
    }

    public Process Process { get; }
    public IEnumerable<string> Log => log;

    public int Count(string lineStart) => log.Count(line => line.StartsWith(lineStart, StringComparison.Ordinal));

    public void WaitFor(string lineStart, int times = 1) => WaitUntil(() => Count(lineStart) >= times);

    /// <summary>Waits for something to happen. The limit only keeps a fault from hanging the run.</summary>
    public void WaitUntil(Func<bool> happened)
    {
        var waited = Stopwatch.StartNew();
        while (!happened())
        {
            if (waited.Elapsed.TotalSeconds > 60)
                throw new TimeoutException($"It never happened. The log:\n{string.Join('\n', log)}");
            Thread.Sleep(2);
        }
    }

    public int WaitForExit()
    {
        WaitUntil(() => Process.HasExited);
        Process.WaitForExit();
        return Process.ExitCode;
    }

    public void Dispose()
    {
        Process.Kill();
        Process.WaitForExit();
        Process.Dispose();
    }
}

using System.Diagnostics;
using System.IO.MemoryMappedFiles;
using static System.Buffers.Binary.BinaryPrimitives;

namespace Cardlings.Tests;

/// <summary>An X server of our own, the size of the game's first window, whose pixels can be read.</summary>
public sealed class VirtualScreen : IDisposable
{
    private static readonly Letterbox View = new(new Vector2(1280, 720));

    private readonly TempFolder folder = new();
    private readonly Process server;
    private readonly MemoryMappedViewAccessor memory;
    private readonly long firstPixel;

    public VirtualScreen()
    {
        string[] options = ["-displayfd", "1", "-noreset", "-screen", "0", "1280x720x24", "-fbdir", folder.Path];
        server = Process.Start(
            new ProcessStartInfo("Xvfb", options) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        server.BeginErrorReadLine();
        Display = $":{server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start.")}";

        // The screen is an XWD file: a header, twelve bytes for each colour of its palette, then the pixels.
        var file = File.Open(folder["Xvfb_screen0"], FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite);
        using var mapping = MemoryMappedFile.CreateFromFile(
            file, null, 0, MemoryMappedFileAccess.ReadWrite, HandleInheritability.None, leaveOpen: false);
        memory = mapping.CreateViewAccessor();
        firstPixel = ReverseEndianness(memory.ReadInt32(0)) + 12 * ReverseEndianness(memory.ReadInt32(76));
    }

    public string Display { get; }

    /// <summary>The colour at a place on the stage, counted from its top left.</summary>
    public int PixelAt(float x, float y)
    {
        var point = ToScreen(x, y);
        return memory.ReadInt32(firstPixel + 4 * ((int)point.Y * (int)View.Window.X + (int)point.X)) & 0xFFFFFF;
    }

    public void Click(float x, float y) =>
        Xdotool($"mousemove {(int)ToScreen(x, y).X} {(int)ToScreen(x, y).Y} click 1");

    public void Xdotool(string command)
    {
        using var process =
            Process.Start(new ProcessStartInfo("xdotool", command) { Environment = { ["DISPLAY"] = Display } })!;
        process.WaitForExit();
        if (process.ExitCode != 0) throw new InvalidOperationException($"xdotool {command} failed.");
    }

    public void Dispose()
    {
        memory.Dispose();
        // Asked rather than killed, so that it removes its socket.
        Process.Start("sh", ["-c", $"kill {server.Id}"]).WaitForExit();
        server.WaitForExit();
        folder.Dispose();
    }

    private static Vector2 ToScreen(float x, float y) => View.ToWindow(new Vector2(x, Stage.Height - y));
}

namespace Cardlings.Platform;

/// <summary>The engine log: a line for each entry. A line that cannot be written is dropped.</summary>
public sealed class Log(Action<string> writeLine)
{
    public const string ErrorPrefix = "error: ";

    public void Info(string text) => Write(text);

    public void Error(string text) => Write(ErrorPrefix + text);

    private void Write(string line)
    {
        try
        {
            writeLine(line);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // The disk is full or the stream is closed, and there is nowhere left to say so.
        }
    }
}

namespace Cardlings.Platform;

/// <summary>The engine log: a line for each entry.</summary>
public sealed class Log(Action<string> writeLine)
{
    public const string ErrorPrefix = "error: ";

    public void Info(string text) => writeLine(text);

    public void Error(string text) => writeLine(ErrorPrefix + text);
}

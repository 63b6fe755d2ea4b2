/*
 * Reads the settings from the environment, runs the game until it quits and returns 0, or 1 if no
 * window can be opened.
 */
using System.Text;
using Cardlings.Desktop;
using Cardlings.Scenes;
using Cardlings.Speech;

var errors = new StreamWriter(Console.OpenStandardError(), new UTF8Encoding(false)) { AutoFlush = true };
// Synchronized, because DesktopGame paints and loads on several threads that share this log.
var log = new Log(TextWriter.Synchronized(errors).WriteLine);

var scenes = new SceneCatalogue(
    Setting("CARDLINGS_STORE_URL"),
    SpeechService.From(Setting("CARDLINGS_SPEECH_HOST"), Setting("CARDLINGS_SPEECH_KEY"), log));
// A browser that the store link opens would inherit the key.
SDL.SDL3.SDL_unsetenv_unsafe("CARDLINGS_SPEECH_KEY");

// Without DoNotVerify a folder that does not exist yet would come back as an empty string.
var configFolder = Environment.GetFolderPath(
    Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify);

try
{
    using var game = new DesktopGame(scenes, Path.Combine(configFolder, "cardlings", "settings.json"), log);
    game.Run();
    return 0;
}
catch (NoDisplayException failure)
{
    log.Error(failure.Message);
    return 1;
}

static string? Setting(string name) => Environment.GetEnvironmentVariable(name) is { Length: > 0 } value ? value : null;

namespace Cardlings.Platform;

/// <summary>The machine that the game runs on.</summary>
public interface IHost
{
    Log Log { get; }
    IAudioOutput Audio { get; }

    /// <summary>The user's language by its English name; see <see cref="SystemLanguages"/>.</summary>
    string SystemLanguage { get; }

    bool IsMobile { get; }
    bool IsOnline { get; }

    void OpenUrl(string url);
}

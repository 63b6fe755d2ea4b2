namespace Cardlings.Shell;

/// <summary>The interface texts of one language.</summary>
/// <param name="Code">The game's own code, which is what the settings hold.</param>
/// <param name="Tag">The standard language tag, by which fonts are chosen.</param>
/// <param name="OwnName">What the language calls itself.</param>
public sealed record Language(string Code, string Tag, string OwnName)
{
    /// <summary>Without one, the settings popup keeps the title that the scene gave it.</summary>
    public string? SettingTitle { get; init; }

    public required (string Title, string Ok, string Cancel) Exit { get; init; }
    public required (string Title, string Ok) Network { get; init; }

    /// <summary>By game number.</summary>
    public required string[] GameTitles { get; init; }

    /// <summary>The instructions, by game number.</summary>
    public required string[] GameRubrics { get; init; }
}

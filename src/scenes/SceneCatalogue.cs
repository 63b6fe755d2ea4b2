using Cardlings.Shell;
using Cardlings.Speech;

namespace Cardlings.Scenes;

/// <summary>The five games. The value is the game's number in the menu, and the name is that of its scene.</summary>
public enum Game { SamePicture, Matching, Pairs, Counting, Memory }

/// <summary>Builds the six scenes, afresh on every load.</summary>
/// <param name="storeUrl">The developer's page; without it the menu has no link.</param>
/// <param name="speech">The speech service; without it the games have no speaker button.</param>
public sealed class SceneCatalogue(string? storeUrl = null, SpeechService? speech = null)
{
    public const string First = MainManager.SceneName;

    /// <summary>How the speech service is reached.</summary>
    public HttpsClient Http { get; init; } = new();

    public IEnumerable<SceneObject> Build(string name) => name switch
    {
        First => [.. ServiceObjects.Build(speech, Http), .. MenuScene.Build(storeUrl)],
        nameof(Game.SamePicture) => Framed(Game.SamePicture, Boards.SamePicture()),
        nameof(Game.Matching) => Framed(Game.Matching, Boards.Matching()),
        nameof(Game.Pairs) => Framed(Game.Pairs, Boards.Pairs()),
        nameof(Game.Counting) => Framed(Game.Counting, Boards.Counting()),
        nameof(Game.Memory) => Framed(Game.Memory, Boards.Memory()),
        _ => throw new ArgumentException($"There is no scene \"{name}\".", nameof(name)),
    };

    private IEnumerable<SceneObject> Framed(Game game, Board board) =>
        GameScene.Build(game, board, canSpeak: speech is not null);
}

namespace Cardlings.Scenes;

/// <summary>The drawings of the assets folder, which are carried inside this assembly.</summary>
public static class Art
{
    private static readonly Dictionary<string, Sprite> ByPath = typeof(Art).Assembly.GetManifestResourceNames()
        .ToDictionary(resource => resource.Replace('\\', '/'), Load);

    private static readonly string[] GameSlugs = ["same-picture", "matching", "pairs", "counting", "memory"];

    public static IEnumerable<Sprite> All => ByPath.Values;

    // The lists are new arrays on every call, since the games shuffle them in place.
    public static Sprite[] Animals() => Folder("pictures/animals/");

    public static Sprite[] Numbers() => [.. Enumerable.Range(1, 20).Select(number => ByPath[$"numbers/{number}"])];

    /// <summary>Animals and things by turns, so that a game that uses only the start of the list gets both.</summary>
    public static Sprite[] Pictures() =>
    [
        .. Animals().Index().Concat(Folder("pictures/things/").Index())
            .OrderBy(each => each.Index)
            .Select(each => each.Item),
    ];

    public static Sprite Ui(string name) => ByPath[$"ui/{name}"];

    internal static Sprite Tile(Game game) => Ui($"tile-{GameSlugs[(int)game]}");

    internal static Sprite Backdrop(Game game) => Ui($"backdrop-{GameSlugs[(int)game]}");

    private static Sprite[] Folder(string folder) =>
    [
        .. ByPath.Keys.Where(path => path.StartsWith(folder, StringComparison.Ordinal))
            .Order(StringComparer.Ordinal)
            .Select(path => ByPath[path]),
    ];

    private static Sprite Load(string resource) =>
        new(resource.Split('/', '\\')[^1], () => typeof(Art).Assembly.GetManifestResourceStream(resource)!);
}

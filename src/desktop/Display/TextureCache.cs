using SDL;

namespace Cardlings.Desktop;

/// <summary>Artworks painted at the size they are shown. Past a bound, those unused for longest are dropped.</summary>
internal sealed unsafe class TextureCache(SDL_Renderer* renderer, Painter painter)
{
    // Both follow the size of the stage. The bound holds the menu and one game.
    private const float StagesKept = 2.75f;
    private const float AtlasSide = 1024;

    private readonly Dictionary<Key, Entry> entries = [];
    private Atlas? atlas;
    private float scale;
    private long frame;

    public static Vector2 PixelSize(Vector2 size, float scale) => Vector2.Max(Vector2.Round(size * scale), Vector2.One);

    /// <summary>Makes the textures that a frame still lacks.</summary>
    public void Prepare(ReadOnlySpan<Quad> quads, float pixelsPerUnit)
    {
        if (scale != pixelsPerUnit) Clear();
        scale = pixelsPerUnit;
        frame++;
        if (MarkUsed(quads)) return;

        AddMissing(quads);
        if (atlas is not { IsFull: true }) return;
        // Starting over leaves the atlas with what is on view now.
        DropAtlas();
        AddMissing(quads);
    }

    public Entry Of(in Quad quad) => entries[KeyOf(quad)];

    public void Clear()
    {
        DropAtlas();
        foreach (var entry in entries.Values) entry.Texture.Dispose();
        entries.Clear();
    }

    // A plain rectangle looks the same stretched from one pixel.
    private Key KeyOf(in Quad quad) =>
        new(quad.Artwork, quad.Artwork is RoundedBox { Radius: 0 } ? Vector2.One : PixelSize(quad.Size, scale));

    /// <summary>Says whether every quad has its texture.</summary>
    private bool MarkUsed(ReadOnlySpan<Quad> quads)
    {
        var isComplete = true;
        foreach (ref readonly var quad in quads)
        {
            if (entries.TryGetValue(KeyOf(quad), out var entry)) entry.LastUsed = frame;
            else isComplete = false;
        }
        return isComplete;
    }

    private void AddMissing(ReadOnlySpan<Quad> quads)
    {
        atlas ??= new Atlas(renderer, (int)Math.Ceiling(AtlasSide * scale));
        foreach (ref readonly var quad in quads)
        {
            var key = KeyOf(quad);
            if (entries.ContainsKey(key)) continue;
            MakeRoom(key.Pixels);
            using var bitmap = painter.Paint(key.Artwork, (int)key.Size.X, (int)key.Size.Y, scale);
            var place = atlas.Add(bitmap);
            var texture = place is null ? new Texture(renderer, bitmap.Width, bitmap.Height) : atlas.Texture;
            if (place is null) texture.Write(bitmap);
            var area = new SDL_FRect { x = place?.X ?? 0, y = place?.Y ?? 0, w = key.Size.X, h = key.Size.Y };
            entries[key] = new Entry(texture, area) { LastUsed = frame };
        }
    }

    private void MakeRoom(float pixels)
    {
        var apart = entries.Where(each => each.Value.Texture != atlas?.Texture).ToList();
        var excess =
            pixels + apart.Sum(each => each.Key.Pixels) - StagesKept * Stage.Width * Stage.Height * scale * scale;
        foreach (var (key, entry) in apart.OrderBy(each => each.Value.LastUsed))
        {
            if (excess <= 0 || entry.LastUsed == frame) return;
            entry.Texture.Dispose();
            entries.Remove(key);
            excess -= key.Pixels;
        }
    }

    private void DropAtlas()
    {
        foreach (var (key, entry) in entries)
            if (entry.Texture == atlas?.Texture) entries.Remove(key);
        atlas?.Texture.Dispose();
        atlas = null;
    }

    /// <summary>Where an artwork's pixels are.</summary>
    public sealed record Entry(Texture Texture, SDL_FRect Area)
    {
        public long LastUsed { get; set; }
    }

    private readonly record struct Key(IArtwork Artwork, Vector2 Size)
    {
        public float Pixels => Size.X * Size.Y;
    }
}

using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Cardlings.Desktop;

/// <summary>Artworks painted at the size they are shown. Past a bound, those unused for longest are dropped.</summary>
internal sealed unsafe class TextureCache(SDL_Renderer* renderer, Painter painter)
{
    // In pixels, as a multiple of the stage: enough for the menu and a game, so that going to and fro paints little.
    private const float StagesKept = 4;

    private readonly Dictionary<(IArtwork Artwork, Vector2 Size), Entry> entries = [];
    private float scale;
    private long frame;

    public static Vector2 PixelSize(Vector2 size, float scale) => Vector2.Max(Vector2.Round(size * scale), Vector2.One);

    /// <summary>Makes the textures that a frame still lacks.</summary>
    public void Prepare(ReadOnlySpan<Quad> quads, float pixelsPerUnit)
    {
        if (scale != pixelsPerUnit) Clear();
        scale = pixelsPerUnit;
        frame++;

        var hasGrown = false;
        foreach (ref readonly var quad in quads)
        {
            var key = KeyOf(quad);
            if (!entries.TryGetValue(key, out var entry))
            {
                using var bitmap = painter.Paint(key.Artwork, (int)key.Size.X, (int)key.Size.Y, scale);
                entries[key] = entry = Upload(bitmap);
                hasGrown = true;
            }
            entry.LastUsed = frame;
        }
        if (hasGrown) Trim();
    }

    public SDL_Texture* Of(in Quad quad) => entries[KeyOf(quad)].Texture;

    public void Clear()
    {
        foreach (var entry in entries.Values) SDL_DestroyTexture(entry.Texture);
        entries.Clear();
    }

    // A plain rectangle looks the same stretched from one pixel.
    private (IArtwork Artwork, Vector2 Size) KeyOf(in Quad quad) =>
        (quad.Artwork, quad.Artwork is RoundedBox { Radius: 0 } ? Vector2.One : PixelSize(quad.Size, scale));

    private Entry Upload(SKBitmap bitmap)
    {
        var texture = SDL_CreateTexture(renderer, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888,
            SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, bitmap.Width, bitmap.Height);
        SDL_UpdateTexture(texture, null, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetTextureBlendMode(texture, SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED);
        return new Entry { Texture = texture };
    }

    private void Trim()
    {
        var excess = entries.Keys.Sum(key => key.Size.X * key.Size.Y) - StagesKept * Stage.Width * Stage.Height * scale * scale;
        foreach (var (key, entry) in entries.OrderBy(each => each.Value.LastUsed))
        {
            if (excess <= 0 || entry.LastUsed == frame) return;
            SDL_DestroyTexture(entry.Texture);
            entries.Remove(key);
            excess -= key.Size.X * key.Size.Y;
        }
    }

    private sealed class Entry
    {
        public SDL_Texture* Texture;
        public long LastUsed;
    }
}

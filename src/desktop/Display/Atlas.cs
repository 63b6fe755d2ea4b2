using SDL;
using SkiaSharp;

namespace Cardlings.Desktop;

/// <summary>
/// One texture that small artworks share, in rows. Without a graphics card, changing the texture three times
/// for each card of a full board costs more than all the drawing.
/// </summary>
internal sealed unsafe class Atlas
{
    // Keeps a stretched artwork from picking up its neighbour's edge.
    private const int Gap = 2;

    private readonly int side;
    private (int X, int Y) next;
    private int rowHeight;

    public Atlas(SDL_Renderer* renderer, int side)
    {
        this.side = side;
        Texture = new Texture(renderer, side, side);
        using var blank = new SKBitmap(side, side);
        blank.Erase(SKColors.Transparent);
        Texture.Write(blank);
    }

    public Texture Texture { get; }

    /// <summary>An artwork has found no room.</summary>
    public bool IsFull { get; private set; }

    /// <summary>
    /// Gives the top left corner of the place where the bitmap was put, unless it is too large or finds no room.
    /// </summary>
    public (int X, int Y)? Add(SKBitmap bitmap)
    {
        // A single pixel is there to be stretched, and would blur into the gap.
        if (Math.Max(bitmap.Width, bitmap.Height) > side / 5 || bitmap.Width == 1) return null;
        if (next.X + bitmap.Width > side) (next, rowHeight) = ((0, next.Y + rowHeight + Gap), 0);
        IsFull |= next.Y + bitmap.Height > side;
        if (IsFull) return null;

        var place = next;
        Texture.Write(bitmap, place.X, place.Y);
        next.X += bitmap.Width + Gap;
        rowHeight = Math.Max(rowHeight, bitmap.Height);
        return place;
    }
}

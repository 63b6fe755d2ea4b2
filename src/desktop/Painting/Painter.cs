using SkiaSharp;
using Svg.Skia;

namespace Cardlings.Desktop;

/// <summary>
/// Turns artworks into premultiplied pixels. One sprite and one text may be painted at the same time.
/// </summary>
internal sealed class Painter(Log log)
{
    private readonly Dictionary<Sprite, SKPicture> drawings = [];
    private readonly Typesetter typesetter = new(new Fonts(log));

    /// <summary>Paints an artwork to fill a bitmap, with the given number of pixels to a reference unit.</summary>
    public SKBitmap Paint(IArtwork artwork, int width, int height, float scale)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var white = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Clear(SKColors.Transparent);
        switch (artwork)
        {
            case Sprite sprite:
                var picture = PictureOf(sprite);
                canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
                canvas.DrawPicture(picture);
                break;
            case RoundedBox box:
                canvas.DrawRoundRect(0, 0, width, height, box.Radius * scale, box.Radius * scale, white);
                break;
            case TextBlock text:
                typesetter.Draw(canvas, text with { FontSize = text.FontSize * scale }, width, height, white);
                break;
        }
        return bitmap;
    }

    /// <summary>Reads the drawings and fonts that a frame needs, so that painting it later is quick.</summary>
    public void ReadAhead(IEnumerable<Quad> quads)
    {
        foreach (var quad in quads) Paint(quad.Artwork, 64, 16, 0.1f).Dispose();
    }

    private SKPicture PictureOf(Sprite sprite)
    {
        if (drawings.TryGetValue(sprite, out var known)) return known;
        using var source = sprite.OpenSvg();
        using var svg = SKSvg.CreateFromStream(source);
        var picture = svg.Picture ?? throw new InvalidDataException($"\"{sprite.Name}\" is not a drawing.");

        // Only the strokes are kept: the parsed document is many times their size.
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(picture.CullRect).DrawPicture(picture);
        return drawings[sprite] = recorder.EndRecording();
    }
}

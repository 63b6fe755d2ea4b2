using SkiaSharp;
using Svg.Skia;

namespace Cardlings.Desktop;

/// <summary>Turns artworks into premultiplied pixels.</summary>
internal sealed class Painter(Log log)
{
    private readonly Dictionary<Sprite, SKSvg> drawings = [];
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

    private SKPicture PictureOf(Sprite sprite)
    {
        if (!drawings.TryGetValue(sprite, out var drawing))
        {
            using var svg = sprite.OpenSvg();
            drawings[sprite] = drawing = SKSvg.CreateFromStream(svg);
        }
        return drawing.Picture ?? throw new InvalidDataException($"\"{sprite.Name}\" is not a drawing.");
    }
}

using System.Text;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Cardlings.Desktop;

/// <summary>One typeface, at whatever size is asked for.</summary>
internal sealed class Face(SKTypeface typeface)
{
    private readonly SKFont font =
        new(typeface) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };

    // A machine without any font gives a typeface without glyphs, which cannot be shaped.
    private readonly SKShaper? shaper = typeface.GlyphCount > 0 ? new(typeface) : null;

    public bool Has(Rune letter) => font.ContainsGlyph(letter.Value);

    public float Width(string text, float size) => shaper?.Shape(text, Sized(size)).Width ?? 0;

    public void Draw(SKCanvas canvas, string text, float size, SKPoint origin, SKPaint paint)
    {
        if (shaper is not null) canvas.DrawShapedText(shaper, text, origin, SKTextAlign.Left, Sized(size), paint);
    }

    private SKFont Sized(float size)
    {
        font.Size = size;
        return font;
    }
}

/*
 * Draw first has Fit choose the lines and the font size, then centres each line and draws it run
 * by run, moving right by each run's width. Fit and Draw both measure through Width, which takes
 * the same runs from Fonts, so what was found to fit is what gets drawn.
 */
using SkiaSharp;

namespace Cardlings.Desktop;

/// <summary>Sets a text in the middle of a box, wrapping it at its spaces and shrinking it until it fits.</summary>
internal sealed class Typesetter(Fonts fonts)
{
    // In font sizes. A line has room for the stacked marks of Thai and Vietnamese.
    private const float LineHeight = 1.32f;
    private const float BaselineBelowMiddle = 0.37f;
    private const float Margin = 0.06f;

    public void Draw(SKCanvas canvas, TextBlock block, float width, float height, SKPaint paint)
    {
        var (lines, size) = Fit(block, width, height);
        foreach (var (row, line) in lines.Index())
        {
            var x = (width - Width(line, size, block.Language)) / 2;
            // Two lines at size 20 in a height of 100 have their baselines at 44.2 and 70.6.
            var y = height / 2 + ((row - (lines.Count - 1) / 2f) * LineHeight + BaselineBelowMiddle) * size;
            foreach (var (text, face) in fonts.Runs(line, block.Language))
            {
                face.Draw(canvas, text, size, new SKPoint(x, y), paint);
                x += face.Width(text, size);
            }
        }
    }

    private (List<string> Lines, float Size) Fit(TextBlock block, float width, float height)
    {
        // Wraps afresh at every size, since smaller letters let more words share a line: 40, then
        // 38, then 36.1. Below 2 it settles for what it has, so the loop ends even if the box has
        // no room.
        for (var size = block.FontSize; ; size *= 0.95f)
        {
            var room = width - 2 * Margin * size;
            bool Fits(string line) => Width(line, size, block.Language) <= room;

            // The list has to be made here, because Wrap is lazy and Fits reads the size, which
            // the loop changes.
            var lines = block.Text.Trim().Split('\n').SelectMany(paragraph => Wrap(paragraph, Fits)).ToList();
            var fitsHeight = (lines.Count * LineHeight + 2 * Margin) * size <= height;
            if (size < 2 || fitsHeight && lines.TrueForAll(Fits)) return (lines, size);
        }
    }

    /// <summary>
    /// Fills each line with as many words as fit. A word that is too wide alone is still returned
    /// whole, and Fit then shrinks the text.
    /// </summary>
    private static IEnumerable<string> Wrap(string paragraph, Func<string, bool> fits)
    {
        var words = paragraph.Split(' ');
        var line = words[0];
        foreach (var word in words[1..])
        {
            if (fits($"{line} {word}"))
            {
                line += $" {word}";
                continue;
            }
            yield return line;
            line = word;
        }
        yield return line;
    }

    private float Width(string line, float size, string language) =>
        fonts.Runs(line, language).Sum(run => run.Face.Width(run.Text, size));
}

using Cardlings.Desktop;
using SkiaSharp;

namespace Cardlings.Tests;

public class PaintingTests
{
    private readonly Painter painter = new(new Log(Assert.Fail));

    [Fact]
    public void Every_drawing_paints_and_there_are_enough_different_pictures()
    {
        foreach (var sprite in Art.All)
        {
            using var bitmap = painter.Paint(sprite, 75, 75, 1);
            Assert.True(bitmap.Pixels.Count(pixel => pixel.Alpha > 0) > 500, $"{sprite} is nearly empty");
        }
        Assert.Distinct(Art.Pictures().Select(picture => picture.Name));
        Assert.True(Art.Pictures().Length >= 50 && Art.Animals().Length >= 20);
    }

    [WindowFact]
    public void Every_text_of_every_language_has_its_letters_and_fits_its_box_at_a_readable_size()
    {
        foreach (var language in Languages.All)
        {
            using var app = new TestApp($$"""{"Language":"{{language.Code}}"}""");
            foreach (var popup in new[] { "LanguagePopup", "SettingsPopup", "ExitPopup", "NetworkPopup" })
                app.Any(popup).Show();
            app.Frames();
            AssertTextsFit(app);
            foreach (var game in Enum.GetValues<Game>())
            {
                Services.Menu.setRubric((int)game);
                app.Engine.LoadScene($"{game}");
                app.Frames(2);
                AssertTextsFit(app);
            }
        }
    }

    private void AssertTextsFit(TestApp app)
    {
        foreach (var quad in app.Engine.DrawList.Quads)
        {
            if (quad.Artwork is not TextBlock block) continue;
            using var bitmap = painter.Paint(block, (int)quad.Size.X, (int)quad.Size.Y, 1);
            var ink = InkOf(bitmap);
            Assert.True(
                ink is { Left: > 0, Top: > 0 } && ink.Right < bitmap.Width - 1 && ink.Bottom < bitmap.Height - 1,
                $"{block} is cut off");
            Assert.True(ink.Height > block.FontSize / 2, $"{block} is tiny");
        }
    }

    private static SKRectI InkOf(SKBitmap bitmap)
    {
        var inked = bitmap.Pixels.Index().Where(pixel => pixel.Item.Alpha > 0)
            .Select(pixel => (X: pixel.Index % bitmap.Width, Y: pixel.Index / bitmap.Width)).ToList();
        return new(inked.Min(at => at.X), inked.Min(at => at.Y), inked.Max(at => at.X), inked.Max(at => at.Y));
    }
}

/*
 * Paints artwork into bitmaps and judges it by its inked pixels, those with an alpha above zero.
 * The tests check that drawings are not empty, that card art stays within reach of the snap, and
 * that texts fit their boxes. InkedPixels supplies the positions for the last two.
 */
using Cardlings.Desktop;
using SkiaSharp;

namespace Cardlings.Tests;

public class PaintingTests
{
    /// <summary>
    /// Whatever the painter logs fails the test.
    /// </summary>
    private readonly Painter painter = new(new Log(Assert.Fail));

    [Fact]
    public void Every_drawing_paints_and_there_are_enough_different_pictures()
    {
        foreach (var sprite in Art.All)
        {
            using var bitmap = painter.Paint(sprite, 75, 75, 1);
            // More than 500 of 75 * 75 = 5625 pixels, about 9 percent, must have ink.
            Assert.True(bitmap.Pixels.Count(pixel => pixel.Alpha > 0) > 500, $"{sprite} is nearly empty");
        }
        Assert.Distinct(Art.Pictures().Select(picture => picture.Name));
        Assert.True(Art.Pictures().Length >= 50 && Art.Animals().Length >= 20);
    }

    [Fact]
    public void A_piece_dropped_on_the_outermost_ink_of_a_matching_card_snaps_whatever_its_animal()
    {
        using var app = TestApp.Playing(Game.Matching);
        app.Tap("Next");
        var (card, piece) = (app.Cards[1], app.Quests[0]);
        var snapCentre = card.Position - new Vector2(0, 50);
        // Takes the front and its pictured children as dealt, then each animal in the place of the
        // card's image, so the result does not depend on which animal was dealt.
        var parts = card.Child(Card.Front).Children.Prepend(card.Child(Card.Front))
            .Where(part => part.Find<Picture>() is not null)
            .Select(part => (Sprite: part.Get<Picture>().Sprite!, part.Bounds))
            .Concat(Art.Animals().Select(animal => (Sprite: animal, card.Child(Card.Image).Bounds)));

        foreach (var (sprite, (centre, size)) in parts)
        {
            using var bitmap = painter.Paint(sprite, (int)size.X, (int)size.Y, 1);
            // Turns pixels into stage points: the pixel's middle, measured from the picture's
            // centre, with y turned upwards. In a 100x100 picture, pixel (0, 0) lies at (-49.5,
            // +49.5) from the centre.
            var outermost = InkedPixels(bitmap)
                .Select(at => centre + new Vector2(at.X + 0.5f - size.X / 2, size.Y / 2 - at.Y - 0.5f))
                .MaxBy(point => Vector2.Distance(point, snapCentre));
            // The farthest inked point is the hardest case. The same piece is dragged again on
            // each pass, from wherever it lies.
            app.Drag(piece.Position, outermost);
            Assert.True(piece.Position == card.Child(Card.Back).Position, $"{sprite} sticks out of the snap circle");
        }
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
            // Ink in the outermost row or column counts as cut off. In a bitmap 100 wide, ink may
            // span columns 1 to 98.
            Assert.True(
                ink is { Left: > 0, Top: > 0 } && ink.Right < bitmap.Width - 1 && ink.Bottom < bitmap.Height - 1,
                $"{block} is cut off");
            Assert.True(ink.Height > block.FontSize / 2, $"{block} is tiny");
        }
    }

    private static SKRectI InkOf(SKBitmap bitmap)
    {
        // Right and Bottom are the last inked pixels, not one past them. A bitmap without ink
        // makes Min throw, which also fails the test.
        var inked = InkedPixels(bitmap).ToList();
        return new(inked.Min(at => at.X), inked.Min(at => at.Y), inked.Max(at => at.X), inked.Max(at => at.Y));
    }

    /// <summary>
    /// Pixels come row by row: at width 75, index 160 is x = 10, y = 2. The query runs lazily and
    /// reads the width, so use it before the bitmap is disposed.
    /// </summary>
    private static IEnumerable<(int X, int Y)> InkedPixels(SKBitmap bitmap) =>
        bitmap.Pixels.Index().Where(pixel => pixel.Item.Alpha > 0)
            .Select(pixel => (pixel.Index % bitmap.Width, pixel.Index / bitmap.Width));
}

namespace Cardlings.Platform;

/// <summary>Draws an artwork, multiplied by a colour, over its object's size.</summary>
public abstract class Graphic : Component
{
    public Colour Colour { get; set; } = Colour.White;
    public bool Visible { get; set; } = true;

    internal abstract IArtwork? Artwork { get; }

    internal virtual Quad ToQuad(IArtwork artwork) => new(artwork, Owner.Size, Owner.Locate(posed: true), Colour);
}

/// <summary>A sprite on the stage.</summary>
public class Picture(Sprite? sprite = null) : Graphic
{
    public Sprite? Sprite { get; set; } = sprite;

    internal override IArtwork? Artwork => Sprite;
}

/// <summary>A sprite whose object is placed and sized in the units of the <see cref="Camera"/>.</summary>
public sealed class Figure : Picture
{
    internal override Quad ToQuad(IArtwork artwork)
    {
        var (_, size, placement, colour) = base.ToQuad(artwork);
        return new(artwork, size * Camera.Zoom, placement with { Centre = Camera.ToScreen(placement.Centre) }, colour);
    }
}

public sealed class Panel(float cornerRadius) : Graphic
{
    internal override IArtwork Artwork { get; } = new RoundedBox(cornerRadius);
}

public sealed class Label(string text, float fontSize) : Graphic
{
    private TextBlock? block;

    public string Text { get; set; } = text;

    /// <summary>A language tag, for a text that is not in the language of the interface.</summary>
    public string? Language { get; init; }

    internal override IArtwork? Artwork
    {
        get
        {
            var language = Language ?? Engine.TextLanguage;
            if (block?.Text != Text || block.Language != language) block = new TextBlock(Text, fontSize, language);
            return Text.Length > 0 ? block : null;
        }
    }
}

namespace Cardlings.Platform;

/// <summary>Something that the host can paint at any size. Equal artworks look the same.</summary>
public interface IArtwork;

/// <summary>A named SVG drawing.</summary>
public sealed class Sprite(string name, Func<Stream> openSvg) : IArtwork
{
    public string Name => name;

    public Stream OpenSvg() => openSvg();

    public override string ToString() => name;
}

/// <summary>A white rectangle with round corners.</summary>
public sealed record RoundedBox(float Radius) : IArtwork;

/// <summary>White, centred text. It wraps and shrinks as far as it must to fit.</summary>
public sealed record TextBlock(string Text, float FontSize, string Language) : IArtwork;

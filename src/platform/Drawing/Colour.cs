/*
 * Blends channel by channel, opacity included, without clamping the share or the result.
 */
namespace Cardlings.Platform;

/// <summary>Red, green, blue and opacity, each from 0 to 1.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static Colour White => new(1, 1, 1);

    /// <summary>
    /// Red is the highest byte: 0xFF8000 gives about (1, 0.502, 0), fully opaque.
    /// </summary>
    public static Colour Hex(int rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    public Colour Toward(Colour to, float share) => new(
        float.Lerp(R, to.R, share), float.Lerp(G, to.G, share), float.Lerp(B, to.B, share), float.Lerp(A, to.A, share));
}

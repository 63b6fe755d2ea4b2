/*
 * Both tests compare the distance between centres with half sizes, axis by axis.
 */
namespace Cardlings.Platform;

/// <summary>An upright rectangle.</summary>
public readonly record struct Box(Vector2 Centre, Vector2 Size)
{
    public bool Contains(Vector2 point) => Vector2.LessThanOrEqualAll(Vector2.Abs(point - Centre), Size / 2);

    /// <summary>
    /// Strict, unlike Contains, so boxes that only touch do not overlap.
    /// </summary>
    public bool Overlaps(Box other) => Vector2.LessThanAll(Vector2.Abs(other.Centre - Centre), (Size + other.Size) / 2);
}

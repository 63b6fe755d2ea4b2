namespace Cardlings.Platform;

/// <summary>
/// The area in which the interface and the pointer live: reference units from the bottom left corner.
/// </summary>
public static class Stage
{
    public const float Width = 1920;
    public const float Height = 1080;

    public static Vector2 Size => new(Width, Height);
    public static Vector2 Centre => Size / 2;
}

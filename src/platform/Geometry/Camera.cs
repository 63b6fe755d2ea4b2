namespace Cardlings.Platform;

/// <summary>
/// Maps the stage to the space of figures and colliders, where x runs from -10 to 10 about the centre.
/// </summary>
public static class Camera
{
    public const float Zoom = Stage.Width / 20;

    public static Vector2 ToWorld(Vector2 screenPoint) => (screenPoint - Stage.Centre) / Zoom;

    public static Vector2 ToScreen(Vector2 worldPoint) => worldPoint * Zoom + Stage.Centre;
}

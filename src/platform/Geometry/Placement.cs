namespace Cardlings.Platform;

/// <summary>A centre, a scale and an angle in degrees.</summary>
public readonly record struct Placement(Vector2 Centre, Vector2 Scale, float Angle)
{
    /// <summary>Where something lies that is placed relative to this.</summary>
    public Placement Place(Placement inner) =>
        new(Centre + Rotate(inner.Centre * Scale, Angle), Scale * inner.Scale, Angle + inner.Angle);

    public Vector2 ToLocal(Vector2 point) => Rotate(point - Centre, -Angle) / Scale;

    public static Vector2 Rotate(Vector2 vector, float degrees) =>
        degrees == 0 ? vector : Vector2.Transform(vector, Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)));
}

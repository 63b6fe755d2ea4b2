namespace Cardlings.Platform;

/// <summary>How an animation shows an object at one moment.</summary>
/// <param name="Scale">1 is the object's own size.</param>
/// <param name="Angle">In degrees, anticlockwise.</param>
/// <param name="Lift">Upwards, in shares of the object's height.</param>
/// <param name="Turn">About the upright axis: 0 faces the viewer, 0.5 is edge on, 1 faces away.</param>
public readonly record struct Pose(float Scale = 1, float Angle = 0, float Lift = 0, float Turn = 0)
{
    public static Pose Rest => new(Scale: 1);

    public Pose Toward(Pose to, float share) => new(
        float.Lerp(Scale, to.Scale, share),
        float.Lerp(Angle, to.Angle, share),
        float.Lerp(Lift, to.Lift, share),
        float.Lerp(Turn, to.Turn, share));

    internal Placement ToPlacement(Vector2 size) =>
        new(new Vector2(0, Lift * size.Y), new Vector2(Math.Abs(float.CosPi(Turn)), 1) * Scale, Angle);
}

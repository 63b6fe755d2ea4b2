namespace Cardlings.Platform;

/// <summary>The stage, as large as it fits, in the middle of a window whose y runs down.</summary>
public readonly record struct Letterbox(Vector2 Window)
{
    /// <summary>Window units for each reference unit.</summary>
    public float Scale => Math.Max(Math.Min(Window.X / Stage.Width, Window.Y / Stage.Height), 0.001f);

    public Vector2 ToWindow(Vector2 stagePoint) =>
        (stagePoint - Stage.Centre) * new Vector2(Scale, -Scale) + Window / 2;

    public Vector2 ToStage(Vector2 windowPoint) =>
        (windowPoint - Window / 2) / new Vector2(Scale, -Scale) + Stage.Centre;
}

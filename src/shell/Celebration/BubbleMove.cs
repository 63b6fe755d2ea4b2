namespace Cardlings.Shell;

/// <summary>Whose axes a movement follows.</summary>
public enum Space { World, Local }

/// <summary>Drifts and spins a bubble, at a pace drawn once.</summary>
public sealed class BubbleMove : Component
{
    private float moveSpeedRandom;
    private float rotationSpeedRandom;

    public Space moveSpace { get; init; } = Space.World;

    /// <summary>Units a second, before the drawn factor.</summary>
    public Vector2 moveSpeed { get; init; }

    public float moveSpeedMin { get; init; }
    public float moveSpeedMax { get; init; }

    /// <summary>Degrees a second, before the drawn factor.</summary>
    public float rotationSpeed { get; init; }

    public float rotationSpeedMin { get; init; }
    public float rotationSpeedMax { get; init; }

    protected override void OnStart()
    {
        moveSpeedRandom = Engine.Random.Between(moveSpeedMin, moveSpeedMax);
        rotationSpeedRandom = Engine.Random.Between(rotationSpeedMin, rotationSpeedMax);
    }

    protected override void OnFrame()
    {
        var drift = moveSpeed * moveSpeedRandom * Engine.Time.Delta;
        Owner.Position += moveSpace == Space.Local ? Placement.Rotate(drift, Owner.Angle) : drift;
        Owner.Angle += rotationSpeed * rotationSpeedRandom * Engine.Time.Delta;
    }
}

namespace Cardlings.Platform;

/// <summary>
/// A component of which a scene has one. It stays reachable after its scene, until the next one registers.
/// </summary>
public abstract class OnePerScene<T> : Component where T : OnePerScene<T>
{
    public static T? instance { get; private set; }

    protected internal override void OnCreate()
    {
        if (instance is not { IsAlive: true }) instance = (T)this;
    }
}

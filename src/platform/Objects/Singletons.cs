namespace Cardlings.Platform;

/// <summary>
/// A component of which one lives for the whole run. A copy that a reloaded scene brings removes itself.
/// </summary>
public abstract class LongLived<T> : Component where T : LongLived<T>
{
    public static T? _instance { get; private set; }

    public static T? instance
    {
        get
        {
            if (_instance is { IsAlive: true }) return _instance;
            _instance = Engine.Current?.World.Find<T>();
            if (_instance is null) Engine.Current?.Log.Info("no Singleton obj");
            return _instance;
        }
    }

    protected internal override void OnCreate()
    {
        if (_instance is not { IsAlive: true }) _instance = (T)this;
        if (_instance == this) Owner.IsKept = true;
        else Owner.Destroy();
    }
}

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

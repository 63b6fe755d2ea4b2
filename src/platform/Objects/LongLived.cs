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

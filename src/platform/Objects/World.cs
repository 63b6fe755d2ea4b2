namespace Cardlings.Platform;

/// <summary>All living objects: those of the current scene and those kept from earlier ones.</summary>
public sealed class World
{
    private readonly List<SceneObject> roots = [];
    private readonly List<(SceneObject Object, double Due)> doomed = [];
    private Component[]? shown;

    internal World(Engine engine) => Engine = engine;

    public Engine Engine { get; }

    public IEnumerable<SceneObject> Objects => roots.SelectMany(root => root.Tree());

    /// <summary>
    /// The components of the shown objects in drawing order. It is a snapshot, so a step may change the scene while
    /// the frame walks through it, and it is reused until the scene changes, so a still frame allocates nothing.
    /// </summary>
    internal Component[] Shown => shown ??= CollectShown();

    public void Add(params SceneObject[] added)
    {
        roots.AddRange(added);
        Admit(added);
    }

    public T? Find<T>() where T : class =>
        Objects.Select(each => each.Find<T>()).FirstOrDefault(found => found != null);

    public SceneObject? FindTagged(string tag) => Objects.FirstOrDefault(each => each.Tag == tag && each.IsShown);

    /// <summary>The enabled component drawn last among those that pass a test.</summary>
    public T? Topmost<T>(Func<T, bool> test) where T : Component =>
        Topmost<T, Func<T, bool>>(test, static (each, test) => test(each));

    /// <summary>The same for a test that needs an argument, without the allocation of a closure.</summary>
    public T? Topmost<T, TArgument>(TArgument argument, Func<T, TArgument, bool> test) where T : Component
    {
        var components = Shown;
        for (var i = components.Length - 1; i >= 0; i--)
            if (components[i] is T { IsEnabled: true } each && test(each, argument)) return each;
        return null;
    }

    public Collider? ColliderAt(Vector2 point) =>
        Topmost<Collider, Vector2>(point, static (collider, point) => collider.Contains(point));

    internal void Each<T>(Action<T> step) where T : Component
    {
        foreach (var component in Shown)
            if (component is T { IsEnabled: true } each) step(each);
    }

    internal void Start() => Each<Component>(static component => component.StartOnce());

    internal void Invalidate() => shown = null;

    /// <summary>
    /// Creates every component of the newcomers, then enables them. One destroyed meanwhile is never enabled.
    /// </summary>
    internal void Admit(SceneObject[] newcomers)
    {
        var all = newcomers.SelectMany(each => each.Tree()).ToList();
        foreach (var each in all) each.World = this;
        foreach (var component in all.SelectMany(each => each.Components)) component.OnCreate();
        foreach (var each in newcomers)
        {
            if (doomed.Exists(entry => entry.Object == each && entry.Due <= Engine.Time.Now)) Remove(each);
            else each.RefreshEnabled();
        }
        Invalidate();
    }

    internal void Destroy(SceneObject victim, float afterSeconds) =>
        doomed.Add((victim, Engine.Time.Now + afterSeconds));

    internal void RemoveDestroyed()
    {
        for (var i = doomed.Count - 1; i >= 0; i--)
        {
            var (victim, due) = doomed[i];
            if (due > Engine.Time.Now && victim.World is not null) continue;
            doomed.RemoveAt(i);
            Remove(victim);
        }
    }

    internal void Clear(bool includingKept)
    {
        foreach (var root in roots.FindAll(root => includingKept || !root.IsKept)) Remove(root);
    }

    private void Remove(SceneObject victim)
    {
        victim.Hide();
        victim.Detach();
        roots.Remove(victim);
        foreach (var each in victim.Tree()) each.World = null;
    }

    private Component[] CollectShown()
    {
        var found = new List<Component>();
        foreach (var root in roots.OrderBy(root => root.SortingOrder)) Collect(root);
        return [.. found];

        void Collect(SceneObject at)
        {
            if (!at.Active) return;
            found.AddRange(at.Components);
            for (var i = 0; i < at.Children.Count; i++) Collect(at.Children[i]);
        }
    }
}

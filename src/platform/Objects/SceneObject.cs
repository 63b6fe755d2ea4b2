namespace Cardlings.Platform;

/// <summary>A named node of a scene, with children and components.</summary>
public sealed partial class SceneObject(string name)
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];

    public string Name { get; set; } = name;
    public string? Tag { get; init; }
    public SceneObject? Parent { get; private set; }
    public SceneObject Root => Parent?.Root ?? this;
    public IReadOnlyList<SceneObject> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>The world that the object is in: none before it is added and after it is removed.</summary>
    public World? World { get; internal set; }

    /// <summary>Of a root: it survives scene loads.</summary>
    public bool IsKept { get; internal set; }

    /// <summary>
    /// Of a root: higher ones are drawn over lower ones, and equal ones in the order of their adding.
    /// </summary>
    public int SortingOrder
    {
        get;
        set
        {
            field = value;
            World?.Invalidate();
        }
    }

    /// <summary>The object's own switch; see also <see cref="IsShown"/>.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Parent?.NoteChildrenChanged();
            World?.Invalidate();
            RefreshEnabled();
        }
    } = true;

    /// <summary>In the world and active, like all its ancestors.</summary>
    public bool IsShown => World is not null && Active && Parent?.IsShown != false;

    /// <summary>Counts every adding, removing, reordering, showing and hiding of a child.</summary>
    internal int ChildChanges { get; private set; }

    public void Show() => Active = true;

    public void Hide() => Active = false;

    /// <summary>Removes the object at the end of the frame.</summary>
    public void Destroy(float afterSeconds = 0) => World?.Destroy(this, afterSeconds);

    /// <summary>Adds components to an object that is not in the world yet.</summary>
    public SceneObject With(params ReadOnlySpan<Component> added)
    {
        foreach (var component in added)
        {
            component.AttachTo(this);
            components.Add(component);
        }
        return this;
    }

    /// <summary>Appends children. Under a parent in the world they come to life at once.</summary>
    public SceneObject Add(params SceneObject[] added)
    {
        foreach (var child in added) child.Parent = this;
        children.AddRange(added);
        NoteChildrenChanged();
        World?.Admit(added);
        return this;
    }

    public T? Find<T>() where T : class => components.OfType<T>().FirstOrDefault();

    public T Get<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"\"{Name}\" has no {typeof(T).Name}.");

    /// <summary>The descendant at a path of names such as "CardFront/Image", if there is one.</summary>
    public SceneObject? FindChild(string path) =>
        path.Split('/').Aggregate((SceneObject?)this, (at, step) => at?.children.Find(child => child.Name == step));

    public SceneObject Child(string path) =>
        FindChild(path) ?? throw new InvalidOperationException($"\"{Name}\" has no child \"{path}\".");

    /// <summary>The object and all its descendants, parents first.</summary>
    public IEnumerable<SceneObject> Tree() => children.SelectMany(child => child.Tree()).Prepend(this);

    public void MoveChild(int from, int to)
    {
        var child = children[from];
        children.RemoveAt(from);
        children.Insert(to, child);
        NoteChildrenChanged();
    }

    /// <summary>A deep copy that has no parent and is not in the world yet.</summary>
    public SceneObject Clone()
    {
        var clone = new SceneObject(Name)
        {
            Tag = Tag,
            SortingOrder = SortingOrder,
            Active = Active,
            LocalPosition = LocalPosition,
            Scale = Scale,
            Angle = Angle,
            Size = Size,
            Fill = Fill,
            Anchor = Anchor,
        };
        return clone.With([.. components.Select(component => component.Copy())])
            .Add([.. children.Select(child => child.Clone())]);
    }

    internal void Detach()
    {
        Parent?.children.Remove(this);
        Parent?.NoteChildrenChanged();
        Parent = null;
    }

    internal void RefreshEnabled()
    {
        foreach (var component in components) component.SetEnabled(IsShown);
        for (var i = 0; i < children.Count; i++) children[i].RefreshEnabled();
    }

    private void NoteChildrenChanged()
    {
        ChildChanges++;
        World?.Invalidate();
    }
}

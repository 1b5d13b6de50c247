namespace Tarsk.Engine;

/// <summary>
/// A place in the scene tree that carries components. A new node is inert, and none of its hooks run,
/// until it is put under a live parent or <see cref="Node.Enter"/> is called.
/// </summary>
public partial class Node : SceneObject
{
    // Components whose hooks are due. Hooks may change the tree, so each change works through its own stretch of the list.
    static readonly List<Component> Affected = [];

    readonly List<Node> children = [];
    Component[] components = [];
    bool active = true;

    public Node(string name, Node? parent = null)
    {
        Name = name;
        if (parent != null)
            SetParent(parent, keepPlace: false);
    }

    public string Name { get; set; }

    /// <summary>The node above this one. Live nodes without a parent of their own hang under the world's root.</summary>
    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    public ReadOnlySpan<Component> Components => components;

    /// <summary>This node's own switch; see <see cref="ActiveInScene"/> for the effect.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value)
                return;

            active = value;
            Refresh();
        }
    }

    /// <summary>Whether the node is in a live scene and active, with all the nodes above it.</summary>
    public bool ActiveInScene { get; private set; }

    internal bool IsLive { get; private set; }

    /// <summary>The function that built this node, if it is a template or a copy of one.</summary>
    internal Func<SceneObject>? Builder { get; set; }

    /// <summary>Set where a canvas or sort group on this node takes over the drawing of everything below.</summary>
    internal bool DrawsSubtree { get; set; }

    internal bool InDrawnSubtree { get; private set; }

    public T Add<T>(T component) where T : Component
    {
        components = [.. components, component];
        component.Attach(this);
        if (IsLive)
            Refresh();

        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
                return found;
        }

        return null;
    }

    /// <summary>The first such component on this node or below it, depth first.</summary>
    public T? Find<T>(bool includeInactive = false) where T : class
    {
        var found = Get<T>();
        for (var i = 0; found == null && i < children.Count; i++)
        {
            if (children[i].Exists && (includeInactive || children[i].active))
                found = children[i].Find<T>(includeInactive);
        }

        return found;
    }

    /// <summary>This node and all below it, depth first.</summary>
    public IEnumerable<Node> Subtree() =>
        children.Where(child => child.Exists).SelectMany(child => child.Subtree()).Prepend(this);

    /// <summary>Brings an inert node to life, under the given parent or at the top of the scene.</summary>
    public void Enter(Node? parent = null) => SetParent(parent ?? World.Current.Root, keepPlace: false);

    /// <summary>Moves the node under another; under none means the top of the scene.</summary>
    /// <param name="keepPlace">Whether it stays where it is on screen rather than keeping its local values.</param>
    public void SetParent(Node? parent, bool keepPlace = true)
    {
        parent ??= IsLive ? World.Current.Root : null;
        if (parent == Parent || !Exists)
            return;

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Parent?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
        parent?.hasHadChildren = true;
        Invalidate();
        OnParentChanged();
        if (keepPlace)
            (Position, Rotation, WorldScale) = (position, rotation, scale);

        if (parent is { Exists: false })
            Destroy();
        else
            Refresh();
    }

    /// <summary>Lets this node outlive the loading of another scene.</summary>
    public void KeepAcrossLoads() => SetParent(World.Current.KeptRoot);

    /// <summary>Disables the node and all below it at once; their destroy hooks run at the end of the frame.</summary>
    public void Destroy()
    {
        if (!Exists)
            return;

        Active = false;
        Doom();
        World.Current.Destroyed(this);
    }

    internal static Node NewRoot(string name) => new(name) { IsLive = true, ActiveInScene = true };

    internal void Remove(Component component) => components = Array.FindAll(components, other => other != component);

    /// <summary>Runs the destroy hooks and leaves the tree.</summary>
    internal void Bury()
    {
        foreach (var component in components)
            component.Bury();

        while (children.Count > 0)
            children[^1].Bury();

        Parent?.children.RemoveAt(Parent.children.LastIndexOf(this));
        Parent = null;
    }

    private protected virtual void OnParentChanged() { }

    void Doom()
    {
        Exists = false;
        KillTweens();
        foreach (var component in components)
            component.Doom();

        foreach (var child in children)
            child.Doom();
    }

    /// <summary>Brings the flags of the subtree up to date, then runs the hooks that the change calls for.</summary>
    void Refresh()
    {
        if (Parent is not { IsLive: true })
            return;

        var first = Affected.Count;
        Inherit(Parent);
        var end = Affected.Count;

        for (var i = first; i < end; i++)
            Affected[i].Introduce();

        for (var i = first; i < end; i++)
            Affected[i].Create();

        for (var i = first; i < end; i++)
            Affected[i].Reconcile();

        Affected.RemoveRange(first, end - first);
    }

    void Inherit(Node parent)
    {
        IsLive = true;
        ActiveInScene = active && Exists && parent.ActiveInScene;
        InDrawnSubtree = DrawsSubtree || parent.InDrawnSubtree;
        foreach (var component in components)
        {
            if (!ActiveInScene)
                component.StopRoutines();

            Affected.Add(component);
        }

        foreach (var child in children)
            child.Inherit(this);
    }
}

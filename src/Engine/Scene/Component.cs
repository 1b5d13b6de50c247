namespace Tarsk.Engine;

/// <summary>
/// A piece of behaviour on a <see cref="Node"/>. It joins a phase of the frame by implementing that phase's
/// interface: <see cref="IFixedUpdate"/>, <see cref="IUpdate"/>, <see cref="ILateUpdate"/>.
/// </summary>
public abstract class Component : SceneObject
{
    bool enabled = true;
    bool created;

    public Node Node { get; private set; } = null!;

    /// <summary>This component's own switch; see <see cref="IsRunning"/> for the effect.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            Reconcile();
        }
    }

    /// <summary>Whether the component is enabled, on a node that is active in the scene.</summary>
    public bool IsRunning { get; private set; }

    public Vector2 Position
    {
        get => Node.Position;
        set => Node.Position = value;
    }

    /// <summary>Rises whenever the component is disabled, which voids whatever was noted about its last spell.</summary>
    internal int Spell { get; private set; }

    internal int RoutineEpoch { get; private set; }

    internal bool HasStarted { get; private set; }

    /// <summary>Runs a routine at once, up to its first wait. It stops when the node is deactivated.</summary>
    public Routine Run(IEnumerator<Wait> steps) => World.Current.Routines.Start(this, steps);

    public void StopRoutines() => RoutineEpoch++;

    /// <summary>Takes this one component off its node for good.</summary>
    public void Remove()
    {
        if (!Exists)
            return;

        Enabled = false;
        Doom();
        Node.Remove(this);
        Bury();
    }

    /// <summary>Once, when the node comes to life, active or not; every singleton of its scene is reachable by then.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, after being enabled and before the first update.</summary>
    protected virtual void OnStarted() { }

    protected virtual void OnDisabled() { }

    protected virtual void OnDestroyed() { }

    internal virtual void Attach(Node node) => Node = node;

    /// <summary>Runs before any hook of a tree that comes to life.</summary>
    internal virtual void Register() { }

    /// <summary>Enters the engine's own lists, before <see cref="OnEnabled"/>.</summary>
    internal virtual void Join(World world) { }

    internal virtual void Leave(World world) { }

    internal void Introduce()
    {
        if (!created && Exists)
            Register();
    }

    internal void Create()
    {
        if (created || !Exists)
            return;

        created = true;
        Log.Guard(this, static component => component.OnCreated());
    }

    internal void Reconcile()
    {
        var shouldRun = created && enabled && Node.ActiveInScene;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (shouldRun)
        {
            World.Current.Enlist(this);
            Join(World.Current);
            Log.Guard(this, static component => component.OnEnabled());
        }
        else
        {
            Spell++;
            Leave(World.Current);
            Log.Guard(this, static component => component.OnDisabled());
        }
    }

    internal void Start()
    {
        if (HasStarted || !IsRunning)
            return;

        HasStarted = true;
        Log.Guard(this, static component => component.OnStarted());
    }

    internal void Doom()
    {
        Exists = false;
        KillTweens();
        StopRoutines();
    }

    internal void Bury()
    {
        if (!created)
            return;

        created = false;
        Log.Guard(this, static component => component.OnDestroyed());
    }
}

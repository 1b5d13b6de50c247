namespace VQ.Pooling;

/// <summary>The base of everything that is taken from a pool and returned to it instead of being made and destroyed.</summary>
public class PoolingObject : Component
{
    /// <summary>Objects are reused by key alone, so every template needs a key of its own.</summary>
    public string poolingKey = "";

    /// <summary>Such an object stays active when returned and is parked out of sight under the pooler.</summary>
    public bool dontNeedDespawn;

    /// <summary>The timers of the present use.</summary>
    protected readonly TimerGroup disposable;

    public PoolingObject()
    {
        disposable = new TimerGroup(this);
        Listing = new LinkedListNode<PoolingObject>(this);
    }

    /// <summary>Whether a pool has handed the object out and not had it back.</summary>
    public bool IsSpawned { get; internal set; }

    /// <summary>The object's entry in its pool's lists, which makes moving it between them free.</summary>
    internal LinkedListNode<PoolingObject> Listing { get; }

    /// <summary>Runs each time the object is handed out: it is active by then, but not yet placed.</summary>
    public virtual void OnSpawn() { }

    public virtual void Despawn()
    {
        EndUse();
        Helper.Despawn(this);
    }

    protected override void OnDisabled() => EndUse();

    /// <summary>A parked object handed straight back has not been cleaned up, and its timers must not reach its next use.</summary>
    internal void EndEarlierTimers() => disposable.Clear();

    void EndUse()
    {
        Node.KillTweens();
        disposable.Clear();
        StopRoutines();
    }
}

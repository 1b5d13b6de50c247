namespace VQ.Pooling;

/// <summary>Keeps a pool for each pool key, and the lists of the pickups that lie on the map.</summary>
public partial class ObjectPooler : Singleton<ObjectPooler>
{
    // Behind the camera.
    const float ParkingDepth = -100;

    public Dictionary<string, Pool> poolingDict = [];
    public List<ItemInGame> listExp = [];
    public List<ItemInGame> listItemInGames = [];

    public void Init()
    {
        Position = Vector2.Zero;
        Node.Depth = ParkingDepth;

        // Whatever was spawned since the pools were last cleared would otherwise be orphaned.
        ClearPool();
        listExp = [];
        listItemInGames = [];
    }

    /// <summary>Hands out the object that has been idle longest, or a new copy. The caller places and parents it.</summary>
    public T Spawn<T>(T template) where T : PoolingObject
    {
        var pool = PoolOf(template.poolingKey);
        var idle = pool.TakeIdle();

        // Before it wakes, as its hooks may start the timers of the new use.
        idle?.EndEarlierTimers();
        var spawned = idle ?? template.Copy();
        pool.activeList.AddLast(spawned.Listing);
        spawned.IsSpawned = true;
        spawned.Node.Active = true;
        spawned.OnSpawn();
        return (T)spawned;
    }

    /// <summary>Takes an object back, adopting one that came from no pool. A destroyed or idle one is left alone.</summary>
    public void Despawn(PoolingObject? obj)
    {
        if (obj is not { Exists: true } || (!obj.IsSpawned && obj.Listing.List != null))
            return;

        if (obj is ItemInGame item)
            listItemInGames.Remove(item);

        // Listed first: disabling runs hooks, and they may well return the object again.
        obj.IsSpawned = false;
        obj.Listing.List?.Remove(obj.Listing);
        PoolOf(obj.poolingKey).deactiveList.AddLast(obj.Listing);
        if (obj.dontNeedDespawn)
        {
            obj.Node.SetParent(Node, keepPlace: false);
            obj.Node.LocalPosition = Vector2.Zero;
        }
        else
        {
            obj.Node.Active = false;
        }
    }

    /// <summary>Returns everything that is out, then destroys every pooled object.</summary>
    public void ClearPool()
    {
        foreach (var obj in poolingDict.Values.SelectMany(pool => pool.activeList).ToList())
        {
            if (obj is { Exists: true, IsSpawned: true })
                obj.Despawn();
        }

        foreach (var obj in poolingDict.Values.SelectMany(pool => pool.deactiveList).ToList())
            obj.Node.Destroy();

        poolingDict = [];
    }

    /// <summary>Walks the live list: when a pickup leaves it, the next one waits a frame.</summary>
    public void OnUpdate(float t)
    {
        for (var i = 0; i < listItemInGames.Count; i++)
            listItemInGames[i].OnUpdate(t);
    }

    Pool PoolOf(string key) => poolingDict.TryGetValue(key, out var pool) ? pool : poolingDict[key] = new Pool(key);

    /// <summary>The objects of one key: those handed out and those idle, each in the order they got there.</summary>
    public class Pool(string key)
    {
        public readonly LinkedList<PoolingObject> activeList = new();
        public readonly LinkedList<PoolingObject> deactiveList = new();
        public readonly string poolingKey = key;

        // An idle object dies with the parent that it was last used under.
        internal PoolingObject? TakeIdle()
        {
            while (deactiveList.First is { } first)
            {
                deactiveList.RemoveFirst();
                if (first.Value.Exists)
                    return first.Value;
            }

            return null;
        }
    }
}

/// <summary>The two teams of the targeting harness. A dummy leaves its team when it dies.</summary>
public class InstatntiateOBJ : Component
{
    /// <summary>
    /// GetEnemy hands the holder of this id the head of listEnemyA, and any other id the head of
    /// listEnemyB.
    /// </summary>
    const int TeamBId = 2;
    const int DummyCount = 10;
    const float FieldSize = 10;

    public required TobrinEnemy PrefabsObj;
    public List<TobrinEnemy> listEnemyA = [];
    public List<TobrinEnemy> listEnemyB = [];
    public Action? OnKillCount;

    public static InstatntiateOBJ? Instance { get; private set; }

    /// <summary>The first opponent of the dummy with this id; none once that team is wiped out.</summary>
    public TobrinEnemy? GetEnemy(int id) => (id == TeamBId ? listEnemyA : listEnemyB).FirstOrDefault();

    public void OnEnemyDie(TobrinEnemy e)
    {
        e.OnEnemyDie -= OnEnemyDie;
        // Remove answers false if the dummy is not in listEnemyA, and only then is listEnemyB
        // tried. The others keep their order, so the next in line becomes the one that GetEnemy
        // returns.
        if (!listEnemyA.Remove(e))
            listEnemyB.Remove(e);
    }

    public void InitObj()
    {
        for (var id = 1; id <= DummyCount; id++)
        {
            var dummy = PrefabsObj.Copy();
            dummy.Position = new Vector2(Rng.Range(0, FieldSize), Rng.Range(0, FieldSize));
            dummy.id = id;
        }
    }

    public void DeadState(int idObj, TobrinEnemy? obj)
    {
        if (obj is not { Exists: true } || obj.id != idObj)
            return;

        obj.Node.Destroy();
        NewTarget();
    }

    public void NewTarget() => _ = new TobrinEnemy();

    protected override void OnCreated()
    {
        Instance = this;
        // The static field would otherwise outlive the world and hand a dead component to the next
        // one.
        World.Current.Closed += static () => Instance = null;
    }

    protected override void OnStarted()
    {
        // Only the dummies listed by now are watched, so the lists must be filled before this
        // runs.
        foreach (var dummy in listEnemyA.Concat(listEnemyB))
            dummy.OnEnemyDie += OnEnemyDie;
    }

    protected override void OnDisabled() => Instance = null;
}

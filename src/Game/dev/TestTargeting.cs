/// <summary>Holds a dummy of the other team as its target, and takes the next one in the frame after it dies.</summary>
public class TestTargeting : Component, IUpdate
{
    public required TobrinEnemy Owner;
    public TobrinEnemy? currentTarget;

    bool newTarget;

    public void Update()
    {
        if (!newTarget)
            return;

        currentTarget = InstatntiateOBJ.Instance?.GetEnemy(Owner.id);
        currentTarget?.OnEnemyDie += OnTargetDie;
        newTarget = false;
    }

    public void NewTarget() => newTarget = true;

    public void OnTargetDie(TobrinEnemy e)
    {
        e.OnEnemyDie -= OnTargetDie;
        NewTarget();
    }

    protected override void OnStarted() => NewTarget();
}

/// <summary>A dummy target of the targeting harness.</summary>
public class TobrinEnemy : Component
{
    public int id;
    public DesTroyObj? OnDesTroyObj;
    public Action<TobrinEnemy>? OnEnemyDie;

    public delegate void DesTroyObj();

    public void KillEnemy() => EnemyDie();

    public void EnemyDie()
    {
        // Subscribers run while the node is still active. TestTargeting only sets a flag here, so
        // its next search comes after the harness has dropped this dummy.
        OnEnemyDie?.Invoke(this);
        Node.Active = false;
    }

    protected override void OnStarted()
    {
        if (InstatntiateOBJ.Instance == null)
            Log.Info("Vao day");
    }
}

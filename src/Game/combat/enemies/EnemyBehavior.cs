/*
 * OnUpdate aims at the vehicle and starts an attack once a running enemy has it in range. From
 * there the sprite controller's animation drives: one event fires the attacker's skill, the other
 * attacks again or goes back to running. Init subscribes to both and OnDisabled unsubscribes, with
 * inited keeping the two paired.
 */
namespace VQ.Unit;

/// <summary>Chooses between running at the vehicle and standing to attack it.</summary>
public class EnemyBehavior : Component
{
    /// <summary>Such an enemy only hurts by contact and never attacks.</summary>
    public bool ImpactEnemy;

    readonly Action onPerformAttack;
    readonly Action onAttackDone;
    Enemy owner = null!;
    bool inited;
    Vector2 dirMove;

    public EnemyBehavior()
    {
        onPerformAttack = OnPerformAttack;
        onAttackDone = OnAttackDone;
    }

    /// <summary>The unit vector toward the vehicle.</summary>
    public Vector2 DirMove => dirMove;

    EnemySpriteController Look => owner.enemySpriteController;

    bool VehicleInRange => Helper.PlayerInRange(Position, owner.AttackRange);

    public void Init(Enemy enemy)
    {
        owner = enemy;
        Look.OnPerformAttack += onPerformAttack;
        Look.OnAttackDone += onAttackDone;
        inited = true;
        Aim();
        Look.Run();
    }

    public void OnUpdate()
    {
        Aim();
        // Attack clears running, so an attack in progress is not restarted here; OnAttackDone
        // decides on the next one.
        if (inited && !ImpactEnemy && Look.running && GameplayManager.Instance.State == GameState.Gameplay && VehicleInRange)
            Look.Attack();
    }

    protected override void OnDisabled()
    {
        // Before the first Init owner is still null, and Look would throw.
        if (!inited)
            return;

        inited = false;
        Look.OnPerformAttack -= onPerformAttack;
        Look.OnAttackDone -= onAttackDone;
    }

    void Aim() => dirMove = (Player.Instance.Position - Position).Normalized();

    void OnPerformAttack() => owner.attacker?.ExcuteSkill();

    void OnAttackDone()
    {
        // A contact enemy only takes a new aim; its animation is left as it is.
        if (ImpactEnemy)
            Aim();
        else if (VehicleInRange)
            Look.Attack();
        else
            Look.Run();
    }
}

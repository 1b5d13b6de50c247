/*
 * Hooks the owner's OnEnemyDie event, so that ExcuteSkill, which only kills the owner, and a death
 * from damage both lead through OnOwnerDie to the blast in ExcuteDeadSkill.
 */
namespace VQ.Unit;

/// <summary>Explodes however its enemy dies; its attack is to die.</summary>
public class DeadExploseAttacker : EnemyAttacker
{
    public AnimationEffect? fxDie;
    public float fxScale = 1;

    readonly Action<Enemy> onOwnerDie;

    public DeadExploseAttacker() => onOwnerDie = OnOwnerDie;

    public override void Init(Enemy owner, float damage, float bulletSpeed)
    {
        // Tested before base.Init sets the flag; a repeated Init adds no second handler, so one
        // death gives one blast.
        if (!isInited)
            owner.OnEnemyDie += onOwnerDie;

        base.Init(owner, damage, bulletSpeed);
    }

    public override void ExcuteSkill() => owner.Die();

    public virtual void OnOwnerDie(Enemy enemy) => ExcuteDeadSkill();

    public virtual void ExcuteDeadSkill()
    {
        Play(fxDie, fxScale * owner.ParentScale);
        HurtAllInRange();
    }

    protected override void OnDisabled()
    {
        if (isInited)
            owner.OnEnemyDie -= onOwnerDie;

        base.OnDisabled();
    }
}

/*
 * Keeps the owner and the figures that Init hands over, for subclasses to use in ExcuteSkill
 * through the shared helpers HurtAllInRange and Play.
 */
namespace VQ.Unit;

/// <summary>An enemy's kind of attack, set off at each striking moment of its attack animation.</summary>
public abstract class EnemyAttacker : Component
{
    protected float damage;
    protected float bulletSpeed;
    protected float attackRange;
    protected Enemy owner = null!;
    /// <summary>
    /// Tells a first Init from a repeat; DeadExploseAttacker relies on it to hook its owner once.
    /// </summary>
    protected bool isInited;

    public virtual void Init(Enemy owner, float damage, float bulletSpeed)
    {
        this.owner = owner;
        this.damage = damage;
        this.bulletSpeed = bulletSpeed;
        // Read once here, so a later change to the owner's range has no effect until the next
        // Init.
        attackRange = owner.AttackRange;
        isInited = true;
    }

    public virtual void OnUpdate(float t) { }

    public abstract void ExcuteSkill();

    protected override void OnDisabled() => isInited = false;

    protected void HurtAllInRange() => Helper.CastEnemyCircleDamage(Position, attackRange, damage);

    protected void Play(AnimationEffect? fx, float scale) => Helper.SpawnEffect(fx, Position, null, scale);
}

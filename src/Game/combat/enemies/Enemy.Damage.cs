/*
 * TakeDamage rolls for a critical, takes the damage off the health and reports the hit, then
 * either calls Die or passes the knock-back to the mover. Die reports the death, plays an effect
 * and despawns the enemy. Both reports must come before Despawn, which takes the run's handlers
 * off the events.
 */
namespace VQ.Unit;

// Hits and death.
public partial class Enemy
{
    const int Percent = 100;

    /// <param name="source">What the knock-back pushes away from; the vehicle when none.</param>
    /// <param name="shock">Whether the hit flashes as an electric shock.</param>
    public virtual void TakeDamage(
        float value, float pushBackForce = 0, Node? source = null, bool shock = false, bool showHit = true)
    {
        if (!CanTakeDamage)
            return;

        // A failed roll gets a second one when luck applies.
        var critical = RollCritical() || (Helper.IsLuckApply() && RollCritical());
        var damage = critical ? value * (Constant.CRIT_MULTIPLE / Percent) : value;
        currentHp -= damage;
        OnReviceDamage?.Invoke(Position, damage, critical);
        // Matters for a negative value, which heals: the gain stops at maxHp.
        currentHp = Math.Min(currentHp, maxHp);

        // An enemy left at exactly 0 lives on until the next hit.
        if (currentHp < 0)
            Die();
        else
            mover.OnTakeHit(damage * pushBackForce, source);

        OnTakeDamage?.Invoke(shock, showHit);
    }

    public virtual void Die()
    {
        if (!isAlive)
            return;

        // Cleared before the events are raised, so a handler that calls Die again returns at once.
        isAlive = false;
        var run = GameplayManager.Instance;
        if (isBoss)
            run.BossDie(this);

        OnEnemyDie?.Invoke(this);
        if (run.CurrentGameplayType == GameType.Tutorial)
            Events.Emit(isBoss ? Constant.TUT_ON_LEVEL_TUT_END : Constant.TUT_ON_FIRST_ENEMY_DIE);

        // Played before Despawn, while the position, flip and rotation are still those of the
        // dying enemy.
        PlayDeathEffect();
        Despawn();
    }

    static bool RollCritical() => Helper.Random_Conditional(Percent - Player.Instance.CritRate, Player.Instance.CritRate);

    void PlayDeathEffect()
    {
        var look = enemySpriteController;
        if (fxDie == null)
        {
            Helper.SpawnEffect(ObjectPooler.Instance.fxEnemyDie, Position, null, parentScale).SetFlipX(look.spr.FlipX);
            return;
        }

        var effect = Helper.SpawnEffect(fxDie, Position, null, scaleFxDie * parentScale);
        if (look.animType == EAnimType.TopDown)
            effect.Node.Rotation = look.iconTransform.Rotation;
    }
}

namespace VQ.Bullet;

/// <summary>A fire that hangs on one enemy and damages it until its time is over or the enemy is gone.</summary>
public class FlameGunBurningBullet : PlayerBullet
{
    const float Nudge = 0.01f;

    /// <summary>The enemy that burns.</summary>
    public Enemy? e;

    public required AnimationEffect fxBurn;
    public float damageMul;
    public float intervalMul;
    public float durationMul;

    readonly Action<Enemy> onEnemyDie;
    readonly Action tick;
    readonly Action burnOut;
    Enemy? hooked;

    public FlameGunBurningBullet() => (onEnemyDie, tick, burnOut) = (OnEnemyDie, Tick, () => OnEnemyDie(e!));

    /// <summary>Lights the fire, or starts its time afresh.</summary>
    public override void ShotBullet()
    {
        Node.Active = true;
        fxBurn.OnSpawn();
        HookTo(e);
        disposable.Clear();
        disposable.Every(intervalMul * interval, tick);
        disposable.After(duration * durationMul, burnOut);
    }

    public virtual void OnEnemyDie(Enemy e)
    {
        HookTo(null);
        Despawn();
    }

    protected override void OnDisabled()
    {
        HookTo(null);
        base.OnDisabled();

        // Its enemy left play without dying, and must not come back from the pool on fire.
        if (IsSpawned)
            Despawn();
    }

    void Tick() => e?.TakeDamage(damageMul * BulletDamage, Nudge, null, false, false);

    void HookTo(Enemy? enemy)
    {
        if (hooked == enemy)
            return;

        hooked?.OnEnemyDie -= onEnemyDie;
        hooked = enemy;
        hooked?.OnEnemyDie += onEnemyDie;
    }
}

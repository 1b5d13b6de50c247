namespace VQ.Skill;

/// <summary>A circle of flame ahead of the gun. Once evolved it sets every enemy that it touches on fire.</summary>
public class FlameGunActiveSkill : ActiveSkill
{
    const float CircleLead = 1.1f;
    const float AimInterval = 1;
    const float PuffsPerTick = 2;
    const float SmallestPuff = 0.8f;
    const float LargestPuff = 1.2f;
    const float PuffSecondsAtUnitSpeed = 0.5f;

    public required AnimationEffect flameFx;

    /// <summary>How far a puff may turn to either side, in degrees.</summary>
    public float randomAngle = 15;

    /// <summary>Only its position and radius count.</summary>
    public required CircleCollider damagingCircle;

    public LayerMask layerCast;

    // A burn's damage, tick interval and duration, as shares of the flame's.
    public float damageMul = 0.5f;
    public float intervalMul = 1;
    public float durationMul = 0.7f;

    public SoundClip? gunSfx;

    readonly Action stopBurn;
    readonly Action castDamage;
    readonly Action playFx;

    public FlameGunActiveSkill() => (stopBurn, castDamage, playFx) = (StopBurn, CastDamage, PlayFx);

    /// <summary>The damage circle keeps the size that it gets here; later bonuses only enlarge the puffs.</summary>
    public override void Init()
    {
        base.Init();
        damagingCircle.Node.SetParent(firePos ?? Node);
        damagingCircle.Radius = baseAreaScale / 2;
        damagingCircle.Node.LocalPosition = new Vector2(0, damagingCircle.Radius * CircleLead);
    }

    public override void Dispose()
    {
        damagingCircle.Node.SetParent(Node);
        base.Dispose();
    }

    public override void ExcuteSkill()
    {
        Aim();
        StopMiniObserve();
        var tick = 1 / (baseHitPerSec + baseBulletNumb);
        miniDisposables.Every(AimInterval, Aim);
        miniDisposables.After(baseDuration, stopBurn);
        miniDisposables.Every(tick, castDamage);
        miniDisposables.Every(tick / PuffsPerTick, playFx);
    }

    public void PlayFx()
    {
        if (firePos == null)
            return;

        SoundManager.Instance.PlaySoundFx(gunSfx);
        var size = Rng.Decor.Range(SmallestPuff, LargestPuff) * baseAreaScale;
        var puff = Helper.SpawnEffect(flameFx, firePos.Position, null, size);
        puff.Node.Rotation = firePos.Rotation + Rng.Decor.Range(-randomAngle, randomAngle);
        puff.PlayTime = PuffSecondsAtUnitSpeed / baseBulletSpeed;
    }

    public void StopBurn() => StopMiniObserve();

    public void CastDamage()
    {
        var scorched = Helper.CastDamage(damagingCircle.Position, damagingCircle.Radius, layerCast, baseDamage, pushBackForce);
        if (!IsEvoleSkill)
            return;

        foreach (var enemy in scorched)
        {
            if (enemy.IsAlive)
                Ignite(enemy);
        }
    }

    static void Aim() => Player.Instance.UseWeapon(0);

    void Ignite(Enemy enemy)
    {
        var burn = enemy.Node.Find<FlameGunBurningBullet>()
            ?? Helper.SpawnBullet<FlameGunBurningBullet>(bulletPrefabs, enemy.Position, 0, enemy.Node);
        burn.e = enemy;
        (burn.damageMul, burn.intervalMul, burn.durationMul) = (damageMul, intervalMul, durationMul);
        InitBullet(burn);
    }
}

/*
 * Carries one shot from launch to its return to the pool. InitBullet stores the skill's numbers
 * and calls ShotBullet, which moves the node; a contact goes through OnContactBegin to Hit or
 * ImpactObstacle, and a flight that runs its full length ends in OnMaxDistance. These paths lead
 * to Despawn, except that a piercing bullet flies on after a contact. Derived bullets override
 * single steps and keep the rest.
 */
namespace VQ.Bullet;

/// <summary>What a skill puts into the world. By default it flies along its up axis and hits the first enemy it meets.</summary>
public partial class PlayerBullet : PoolingObject, IContactBegin
{
    public bool CanImpactObstacle;
    public AnimationEffect? hitFx;
    public SoundClip? hitSfx;
    public float fxScale = 1;

    /// <summary>The layers that the bullet's area damage searches.</summary>
    public LayerMask layerCast;

    public bool piercing;

    protected float areaScale;
    protected float pushBackForce;
    protected float bulletDamage;
    protected float bulletSpeed;
    protected float maxDistance;
    protected float duration;

    /// <summary>Seconds between damage ticks.</summary>
    protected float interval;

    /// <summary>
    /// True from InitBullet to Despawn; contacts outside that span are ignored.
    /// </summary>
    protected bool IsInitilize;

    // Made once, because timers and tweens take them at every shot.
    protected readonly Action despawn;
    protected readonly Action onMaxDistance;

    public PlayerBullet() => (despawn, onMaxDistance) = (Despawn, OnMaxDistance);

    public virtual float BulletDamage => bulletDamage;
    public virtual float BulletSpeed => bulletSpeed;
    public virtual float MaxDistance => maxDistance;
    public float PushBackForce => pushBackForce;
    public float AreaScale => areaScale;
    public float Duration => duration;
    public float Interval => interval;

    public override void Despawn()
    {
        IsInitilize = false;
        base.Despawn();
    }

    public virtual void InitBullet(
        float bulletDamage, float pushBackForce, float bulletSpeed, float bulletMaxdistance,
        float areaScale, float duration, float interval)
    {
        this.bulletDamage = bulletDamage;
        this.pushBackForce = pushBackForce;
        this.bulletSpeed = bulletSpeed;
        maxDistance = bulletMaxdistance;
        this.areaScale = areaScale;
        this.duration = duration;
        this.interval = interval;
        IsInitilize = true;
        ShotBullet();
    }

    public virtual void OnContactBegin(Collider other)
    {
        if (!IsInitilize)
            return;

        // A collider without an Enemy counts as an obstacle, and has no effect unless
        // CanImpactObstacle is set.
        if (other.Node.Get<Enemy>() is { } enemy)
            Hit(enemy);
        else if (CanImpactObstacle)
            ImpactObstacle();
    }

    public virtual void PlayFx(Vector2 position)
    {
        Helper.SpawnEffect(hitFx, position, null, fxScale);
        SoundManager.Instance.PlaySoundFx(hitSfx);
    }

    public virtual void Hit(Enemy e)
    {
        PlayFx(e.Position);
        e.TakeDamage(bulletDamage, pushBackForce);
        if (!piercing)
            Despawn();
    }

    public virtual void ImpactObstacle()
    {
        if (!piercing)
            Despawn();
    }

    public virtual void ShotBullet()
    {
        // Stops moves still running on the node, which would otherwise compete with this one.
        Node.KillTweens();
        // AtSpeed makes the second argument a speed instead of a time: 12 units at speed 6 take 2
        // seconds. The end point is fixed here, so turning the node later does not bend the path.
        Node.MoveTo(Position + Node.Up * MaxDistance, BulletSpeed).AtSpeed().Eased(Ease.Linear).OnDone(onMaxDistance);
    }

    protected virtual void OnMaxDistance() => Despawn();
}

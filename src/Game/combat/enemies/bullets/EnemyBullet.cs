namespace VQ.Bullet;

/// <summary>An enemy's shot, which flies straight until it touches something or runs out of range.</summary>
public class EnemyBullet : PoolingObject, IContactBegin
{
    const float FlightInAttackRanges = 3;
    const float EndlessSpin = 100000;

    public AnimationEffect? hitFx;
    public SoundClip? hitSfx;
    public float fxScale = 1;

    /// <summary>Whether it survives its hits.</summary>
    public bool piecring;

    public bool isRotate;

    /// <summary>Such a bullet lies where it was fired until something touches it.</summary>
    public bool stay;

    public float rotateSpeed;
    public float bulletSpeed;
    public float bulletDamage;
    public Vector2 dir;

    /// <summary>Never raised: a hit goes straight to the vehicle.</summary>
    public Action? OnHitPlayer;

    protected Enemy owner = null!;

    /// <summary>The owner's scale at the shot: by the time the bullet lands, the pool may have reused the owner.</summary>
    protected float ownerScale;

    readonly Action arrive;

    public EnemyBullet() => arrive = OnMaxDistance;

    public event Action<EnemyBullet>? OnMaxDistanceReach;

    public virtual void InitBullet(float damage, float speed, Enemy owner, Vector2 direction)
    {
        this.owner = owner;
        ownerScale = owner.ParentScale;
        dir = direction;
        bulletSpeed = speed * ownerScale;
        bulletDamage = damage;
        ShotBullet();
    }

    public virtual void ShotBullet()
    {
        Node.Right = dir.Normalized();
        if (!stay)
            Fly(dir * (owner.AttackRange * FlightInAttackRanges));

        Spin(Node);
    }

    public virtual void OnContactBegin(Collider other)
    {
        other.Node.Get<Player>()?.TakeDamage(bulletDamage, owner);
        Hit();
    }

    public virtual void Hit()
    {
        PlayFx();
        if (!piecring)
            Despawn();
    }

    public virtual void PlayFx() => PlayFx(fxScale);

    public virtual void OnMaxDistance()
    {
        OnMaxDistanceReach?.Invoke(this);
        Despawn();
    }

    public virtual void ImpactObstacle()
    {
        if (!piecring)
            Despawn();
    }

    protected void Fly(Vector2 way) => Node.MoveTo(Position + way, bulletSpeed).AtSpeed().Eased(Ease.Linear).OnDone(arrive);

    protected void Spin(Node node)
    {
        if (isRotate)
            node.RotateBy(EndlessSpin, rotateSpeed).AtSpeed().Eased(Ease.Linear);
    }

    protected void PlayFx(float scale)
    {
        Helper.SpawnEffect(hitFx, Position, null, scale);
        SoundManager.Instance.PlaySoundFx(hitSfx);
    }
}

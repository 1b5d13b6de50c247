/// <summary>A warning on the ground that hurts the vehicle once it has grown full. Its owner's death calls it off.</summary>
public class EnemyZoneDamage : PoolingObject, IUpdate
{
    /// <summary>The zone's shape, unless <see cref="cirCleCollider"/> is set.</summary>
    public BoxCollider? boxCollider;

    public CircleCollider? cirCleCollider;
    public required Node childIcon;
    public AnimationEffect? fx;
    public float fxScale;
    public Enemy? Owner;
    public float delayCast;
    public float damageCast;
    public float size;
    public bool follow;

    readonly Action castDamage;
    readonly Action<Enemy> onOwnerDie;
    Vector2 cachedPos;

    public EnemyZoneDamage() => (castDamage, onOwnerDie) = (CastDamage, OnOwnerDie);

    /// <param name="follow">Whether the zone keeps its offset from the owner.</param>
    public void InitKillZone(Enemy owner, float damage, float delay, float size, float angle, bool follow)
    {
        this.follow = follow;
        // The offset is taken from where the zone stands now, so it must be placed before this
        // call.
        if (follow)
            cachedPos = Position - owner.Position;

        Node.Rotation = angle;
        Owner = owner;
        delayCast = delay;
        damageCast = damage;
        this.size = size;
        Node.Scale = size;
        childIcon.Scale = 0;
        // The growing icon is the countdown: it is full after delayCast seconds, and the end of
        // the tween calls CastDamage.
        childIcon.ScaleTo(1, delayCast).OnDone(castDamage);
        owner.OnEnemyDie += onOwnerDie;
    }

    public virtual void Update()
    {
        if (follow && Owner != null)
            Position = Owner.Position + cachedPos;
    }

    public virtual void CastDamage()
    {
        // The circle wins if both colliders are set; with neither, the effect still plays but
        // nothing is hurt. The shape grows with size: a radius of 0.5 at size 3 hurts within 1.5.
        if (cirCleCollider != null)
            Helper.CastEnemyCircleDamage(Position, cirCleCollider.Radius * size, damageCast);
        else if (boxCollider != null)
            Helper.CastEnemyRectangleDamage(Position, boxCollider.Size * size, damageCast, Node.Rotation);

        Helper.SpawnEffect(fx, Position, null, fxScale * size)?.Node.Rotation = Node.Rotation;
        Despawn();
    }

    public virtual void OnOwnerDie(Enemy enemy) => Despawn();

    /// <summary>
    /// The blast and the owner's death both end here. The handler is removed while Owner is still
    /// known, and clearing Owner stops Update from following it. Killing the tween keeps a pending
    /// CastDamage from firing after the zone has gone back to the pool.
    /// </summary>
    public override void Despawn()
    {
        Owner?.OnEnemyDie -= onOwnerDie;
        Owner = null;
        childIcon.KillTweens();
        base.Despawn();
    }
}

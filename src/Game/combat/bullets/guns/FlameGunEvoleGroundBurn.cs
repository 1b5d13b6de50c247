namespace VQ.Bullet;

/// <summary>A burning patch of ground that damages in ticks for its duration.</summary>
public class FlameGunEvoleGroundBurn : PlayerBullet
{
    readonly Action tick;
    AnimationEffect? fx;

    public FlameGunEvoleGroundBurn() => tick = Tick;

    public override void PlayFx(Vector2 position) { }

    public override void ShotBullet()
    {
        Node.Scale = areaScale;
        fx = Helper.SpawnEffect(hitFx, Position, null, areaScale);
        disposable.After(duration, despawn);
        disposable.Every(interval, tick);
    }

    // A patch that is over before its first tick must not leave its effect burning.
    protected override void OnDisabled()
    {
        ReturnFx();
        base.OnDisabled();
    }

    void Tick()
    {
        Helper.CastDamage(Position, Radius, layerCast, BulletDamage, 0);
        ReturnFx();
    }

    void ReturnFx()
    {
        Helper.Despawn(fx);
        fx = null;
    }
}

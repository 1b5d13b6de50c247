namespace VQ.Bullet;

/// <summary>Lightning from one spear to another, along its own +x axis. It lasts until its skill links the spears anew.</summary>
public class ZeusSpearChainLightning : PlayerBullet
{
    public required SpriteView lightningIcon;

    /// <summary>The box that the ticks damage, on a node of its own.</summary>
    public required BoxCollider hitCollider;

    public float distance;

    readonly Action castDamage;

    public ZeusSpearChainLightning() => castDamage = CastDamage;

    public override void ShotBullet()
    {
        hitFx?.OnSpawn();
        lightningIcon.Size = lightningIcon.Size with { X = distance };
        LayOut(hitCollider, distance);
        disposable.Clear();
        disposable.Every(interval, castDamage);
    }

    public void CastDamage() => DamageWithin(hitCollider, shocked: true, hitSfx);
}

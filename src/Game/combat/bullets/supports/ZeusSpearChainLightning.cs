namespace VQ.Bullet;

/// <summary>Lightning from one spear to another, along its own +x axis. It lasts until its skill links the spears anew.</summary>
public class ZeusSpearChainLightning : PlayerBullet
{
    public required SpriteView lightningIcon;

    /// <summary>Only measured by: the box that each tick damages.</summary>
    public required BoxCollider hitCollider;

    public float distance;

    readonly Action castDamage;

    public ZeusSpearChainLightning() => castDamage = CastDamage;

    public override void ShotBullet()
    {
        hitFx?.OnSpawn();
        lightningIcon.Size = lightningIcon.Size with { X = distance };
        hitCollider.Size = new Vector2(distance, areaScale);
        hitCollider.Offset = Vector2.Zero;
        hitCollider.Node.LocalPosition = new Vector2(distance * 0.5f, 0);
        disposable.Clear();
        disposable.Every(interval, castDamage);
    }

    public void CastDamage() => Helper.CastDamage(
        hitCollider.Position, hitCollider.Size, hitCollider.Node.Rotation, layerCast, BulletDamage, pushBackForce,
        shocked: true, sfx: hitSfx);
}

namespace VQ.Bullet;

/// <summary>A shell that hits one enemy in full and splashes all around it, that enemy included.</summary>
public class CanonGunBullet : PlayerBullet
{
    /// <summary>The splash, as a share of the shell's damage.</summary>
    public float ExploseDamageMulti = 0.5f;

    public override void Hit(Enemy e)
    {
        Helper.SpawnEffect(hitFx, Position, null, areaScale);
        e.TakeDamage(bulletDamage, pushBackForce, null, false, true);
        Helper.CastDamage(Position, Radius, layerCast, BulletDamage * ExploseDamageMulti, pushBackForce, sfx: hitSfx);
        if (!piercing)
            Despawn();
    }
}

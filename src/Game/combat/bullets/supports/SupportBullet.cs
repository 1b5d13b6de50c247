namespace VQ.Bullet;

/// <summary>What the bullets of the support skills share: a round area as wide as the skill's area scale.</summary>
public abstract class SupportBullet : PlayerBullet
{
    /// <summary>The scale that a bullet grows from and shrinks to.</summary>
    protected const float TinyScale = 0.1f;

    // More than any bullet lives to finish.
    const float SpinDegrees = 100 * 360;

    protected float Radius => areaScale * 0.5f;

    /// <summary>Keeps a look turning, counter-clockwise at a positive speed.</summary>
    protected static void Spin(Node look, float degreesPerSecond) =>
        look.RotateBy(MathF.CopySign(SpinDegrees, degreesPerSecond), degreesPerSecond).AtSpeed().Eased(Ease.Linear);

    /// <summary>Damages the bullet's area about a point, pushing away from the vehicle.</summary>
    protected List<Enemy> DamageAround(Vector2 centre, bool shocked = false) =>
        Helper.CastDamage(centre, Radius, layerCast, BulletDamage, pushBackForce, shocked: shocked);

    protected void Shock(Enemy e) => e.TakeDamage(bulletDamage, pushBackForce, null, true, true);
}

namespace VQ.Bullet;

// The moves that the kinds of bullet are put together from.
public partial class PlayerBullet
{
    /// <summary>The scale that a bullet grows from and shrinks to.</summary>
    protected const float TinyScale = 0.1f;

    /// <summary>A round area is as wide as the area scale.</summary>
    protected float Radius => areaScale / 2;

    /// <summary>Keeps a look turning, counter-clockwise at a positive speed, for more turns than its bullet lives.</summary>
    protected static void Spin(Node look, float degreesPerSecond, int turns = 100) =>
        look.RotateBy(MathF.CopySign(turns * Geometry.FullTurn, degreesPerSecond), degreesPerSecond).AtSpeed().Eased(Ease.Linear);

    /// <summary>Lays a damage box, which has a node of its own, from the bullet along its +x axis.</summary>
    protected void LayOut(BoxCollider box, float length)
    {
        box.Size = new Vector2(length, areaScale);
        box.Offset = Vector2.Zero;
        box.Node.LocalPosition = new Vector2(length / 2, 0);
    }

    /// <summary>Damages the bullet's round area about a point, pushing away from the vehicle.</summary>
    protected List<Enemy> DamageAround(Vector2 centre, bool shocked = false) =>
        Helper.CastDamage(centre, Radius, layerCast, BulletDamage, pushBackForce, shocked: shocked);

    protected void DamageWithin(BoxCollider box, bool shocked = false, SoundClip? sfx = null) => Helper.CastDamage(
        box.Position, box.Size, box.Node.Rotation, layerCast, BulletDamage, pushBackForce, shocked: shocked, sfx: sfx);

    protected void Shock(Enemy e) => e.TakeDamage(bulletDamage, pushBackForce, null, true, true);
}

namespace VQ.Bullet;

/// <summary>The shock aura: each shot is one pulse that hurts and slows everything inside.</summary>
public class ShockZoneBullet : PlayerBullet
{
    /// <summary>The fraction of its speed that an enemy loses, for the rest of its life.</summary>
    public float valueReduce;

    public override void ShotBullet()
    {
        Node.Scale = areaScale;
        CastDamage();
    }

    public void CastDamage()
    {
        foreach (var enemy in DamageAround(Position))
            enemy.mover.moveSpeedReduce = valueReduce;
    }
}

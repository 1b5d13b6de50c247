namespace VQ.Bullet;

/// <summary>Explodes on whatever it touches, or at the end of its flight. Only the blast hurts.</summary>
public class EnemyExploseBullet : EnemyBullet
{
    public float exploseRadius = 1.5f;

    public override void OnContactBegin(Collider other) => OnMaxDistance();

    public override void OnMaxDistance()
    {
        PlayFx();
        Helper.CastEnemyCircleDamage(Position, exploseRadius * ownerScale, bulletDamage);
        base.OnMaxDistance();
    }
}

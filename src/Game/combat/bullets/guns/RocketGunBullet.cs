namespace VQ.Bullet;

/// <summary>Bursts on the first enemy it touches, or at the end of its flight.</summary>
public class RocketGunBullet : PlayerBullet
{
    public override void Hit(Enemy e) => Blast();

    protected override void OnMaxDistance() => Blast();

    void Blast()
    {
        PlayFx(Position);
        DamageAround(Position);
        Despawn();
    }
}

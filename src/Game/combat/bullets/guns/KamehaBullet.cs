namespace VQ.Bullet;

/// <summary>The held beam. Its skill places it and deals its damage.</summary>
public class KamehaBullet : PlayerBullet
{
    public override void ShotBullet() { }
}

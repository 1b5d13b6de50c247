namespace VQ.Bullet;

/// <summary>A pellet, whose range is its speed times its duration.</summary>
public class ShortGunBullet : PlayerBullet
{
    public override void ShotBullet() =>
        Node.MoveTo(Position + Node.Up * duration * BulletSpeed, duration).Eased(Ease.Linear).OnDone(despawn);
}

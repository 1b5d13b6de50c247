namespace VQ.Bullet;

/// <summary>A wave of fire that widens as it rolls away from its muzzle.</summary>
public class FlameWaveBullet : PlayerBullet
{
    const float StartScale = 0.5f;
    const float GrowSeconds = 1;

    public override void ShotBullet()
    {
        base.ShotBullet();
        Node.Scale = StartScale;
        Node.ScaleTo(1, GrowSeconds);
    }
}

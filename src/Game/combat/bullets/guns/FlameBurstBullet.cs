namespace VQ.Bullet;

/// <summary>A fireball that swells from a spark to its full area as it flies.</summary>
public class FlameBurstBullet : PlayerBullet
{
    const float StartScale = 0.1f;
    const float GrowSeconds = 1.5f;

    public override void ShotBullet()
    {
        base.ShotBullet();
        Node.Scale = StartScale;
        Node.ScaleTo(areaScale, GrowSeconds);
    }
}

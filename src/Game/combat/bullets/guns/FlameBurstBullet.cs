namespace VQ.Bullet;

/// <summary>A fireball that swells from a spark to its full area as it flies.</summary>
public class FlameBurstBullet : PlayerBullet
{
    const float GrowSeconds = 1.5f;

    public override void ShotBullet()
    {
        base.ShotBullet();
        Node.Scale = TinyScale;
        Node.ScaleTo(areaScale, GrowSeconds);
    }
}

namespace VQ.Bullet;

/// <summary>A beam along its +x axis that hits whatever enters it and damages in ticks while it lasts.</summary>
public class LazerGunBullet : PlayerBullet
{
    public required SpriteView lazerIcon;

    /// <summary>The box that the ticks damage, on a node of its own.</summary>
    public required BoxCollider checkCollider;

    /// <summary>The box that makes contacts.</summary>
    public required BoxCollider hitCollider;

    readonly Action castDamage;

    public LazerGunBullet() => castDamage = CastDamage;

    public override void ShotBullet()
    {
        LayOut(checkCollider, MaxDistance);
        lazerIcon.Size = hitCollider.Size = checkCollider.Size;
        hitCollider.Offset = checkCollider.Node.LocalPosition;
        disposable.Clear();
        disposable.After(duration, despawn);
        disposable.Every(interval, castDamage);
    }

    public void CastDamage() => DamageWithin(checkCollider);
}

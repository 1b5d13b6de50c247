/*
 * Moves in local space, so a turning parent carries the saw round. ShotBullet grows it and slides
 * it out, the end of the slide starts the duration timer, and BulletCallBack shrinks it back to
 * the parent's origin and despawns it.
 */
namespace VQ.Bullet;

/// <summary>A saw that slides out along its ring's spoke, circles for a while and slides back.</summary>
public class BladeSawSupportBullet : PlayerBullet
{
    const float GrowSeconds = 0.5f;
    const float SlideSeconds = 1;
    const float ReturnSeconds = 0.5f;

    /// <summary>Degrees a second.</summary>
    public float RotateSpeed = 360;

    public required Node Icon;

    readonly Action circle;

    public BladeSawSupportBullet()
    {
        Action callBack = BulletCallBack;
        // The duration counts from the end of the slide: with 3 seconds the saw lives 1 + 3 + 0.5
        // = 4.5 seconds.
        circle = () => disposable.After(duration, callBack);
    }

    public override void ShotBullet()
    {
        Node.Scale = TinyScale;
        Node.ScaleTo(areaScale, GrowSeconds);
        Node.MoveLocalTo(Node.Right * MaxDistance * areaScale, SlideSeconds).Eased(Ease.Linear).OnDone(circle);
        Spin(Icon, RotateSpeed);
    }

    public void BulletCallBack()
    {
        Node.ScaleTo(TinyScale, ReturnSeconds);
        Node.MoveLocalTo(Vector2.Zero, ReturnSeconds).OnDone(despawn);
    }

    protected override void OnDisabled()
    {
        Icon.KillTweens();
        base.OnDisabled();
    }
}

/*
 * Chains three stages through tween and timer callbacks: ShotBullet flies out, Arrive starts the
 * grinding timers, and FlyBack stops them and flies on until the despawn. The icon spins on its
 * own node, so its tween is killed separately when the bullet despawns or is disabled.
 */
namespace VQ.Bullet;

/// <summary>A spinning saw that flies out, grinds in place, and flies back past the vehicle.</summary>
public class BladeSawGunBullet : PlayerBullet
{
    const int SpinTurns = 1000;
    const float ReturnReach = 3;

    public required SpriteView Icon;

    /// <summary>Degrees a second.</summary>
    public float rotateSpeed = 360;

    public Curve goCurve = Curve.Linear;
    public Curve returnCurve = Curve.Linear;

    readonly Action arrive;
    readonly Action grind;
    readonly Action flyBack;

    public BladeSawGunBullet() => (arrive, grind, flyBack) = (Arrive, Grind, FlyBack);

    public override void ShotBullet()
    {
        Node.Scale = areaScale;
        Spin(Icon.Node, rotateSpeed, SpinTurns);
        Fly(Node.Up * MaxDistance, goCurve).OnDone(arrive);
    }

    public override void Despawn()
    {
        Icon.Node.KillTweens();
        base.Despawn();
    }

    protected override void OnDisabled()
    {
        Icon.Node.KillTweens();
        base.OnDisabled();
    }

    void Arrive()
    {
        if (duration <= 0)
        {
            FlyBack();
            return;
        }

        disposable.After(duration, flyBack);
        disposable.Every(interval, grind);
    }

    void Grind() =>
        Helper.CastDamage(Position, Radius, layerCast, BulletDamage, pushBackForce, null, hitFx, fxScale, sfx: hitSfx);

    void FlyBack()
    {
        // Ends the repeating grind before the saw leaves.
        disposable.Clear();
        // Aims at where the vehicle is now and does not follow it; with a MaxDistance of 5 the way
        // back is 15 long, which carries the saw past a vehicle nearer than that.
        Fly((Player.Instance.Position - Position).Normalized() * MaxDistance * ReturnReach, returnCurve).OnDone(despawn);
    }

    Tween Fly(Vector2 way, Curve curve) => Node.MoveTo(Position + way, BulletSpeed).AtSpeed().Eased(curve);
}

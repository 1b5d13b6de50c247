/*
 * Runs two movements at once: the node flies along the ground while the icon rises and falls over
 * it on scaleCurve. InitBullet in the base class sets speed and scale, then calls ShotBullet. The
 * end of the flight calls OnMaxDistance, which deals the blast.
 */
namespace VQ.Bullet;

/// <summary>A lobbed shot: its picture arcs above its shadow, and it explodes where it lands.</summary>
public class CurveThrowBullet : EnemyBullet
{
    const float FlightInAttackRanges = 0.75f;
    const float ScaleAtPeak = 1.5f;

    public float exploseRadius = 1.5f;
    public float highToss = 5;
    public required Node shadow;
    public required Node icon;

    /// <summary>The height of the arc over the flight, from 0 up to 1 and back.</summary>
    public required Curve scaleCurve;

    public Curve? moveCurve;
    public Curve? shadowCurve;

    public override void ShotBullet()
    {
        KillAllTweens();
        Node.Scale = icon.Scale = 1;
        shadow.LocalPosition = icon.LocalPosition = Vector2.Zero;

        var distance = owner.AttackRange * FlightInAttackRanges;
        // Fly moves at bulletSpeed, so this is also its flight time and the arc ends as the node
        // lands: an attack range of 8 gives 6 units, which take 2 seconds at speed 3.
        var seconds = distance / bulletSpeed;
        Fly(dir.Normalized() * distance);
        icon.MoveLocalTo(new Vector2(0, highToss * ownerScale), seconds).Eased(scaleCurve);
        icon.ScaleTo(ScaleAtPeak, seconds).Eased(scaleCurve);
        Spin(icon);
    }

    public override void OnMaxDistance()
    {
        // Comes first because base.OnMaxDistance despawns the bullet, and the blast is cast at its
        // position.
        Explose();
        base.OnMaxDistance();
    }

    public virtual void Explose()
    {
        var radius = exploseRadius * ownerScale;
        Helper.CastEnemyCircleDamage(Position, radius, bulletDamage);
        PlayFx(radius);
    }

    protected override void OnDisabled()
    {
        KillAllTweens();
        base.OnDisabled();
    }

    void KillAllTweens()
    {
        icon.KillTweens();
        Node.KillTweens();
        shadow.KillTweens();
    }
}

namespace VQ.Bullet;

/// <summary>Grinds the enemies around it and draws them in, then collapses with one last wave.</summary>
public class GravityTower : PlayerBullet
{
    public required Node Icon1;
    public required Node Icon2;

    /// <summary>Degrees a second, counter-clockwise.</summary>
    public float rotateSpeed1 = 360;

    /// <summary>Degrees a second, clockwise.</summary>
    public float rotateSpeed2 = 360;

    /// <summary>How many times a tick's damage and pull the last wave has.</summary>
    public float lastWaveMultiple = 1;

    public Curve lastWaveScaleCurve = Curve.Linear;
    public float lastWaveScaleTime = 1;

    readonly Action castDamage;
    readonly Action explose;
    readonly Action lastWave;

    public GravityTower() => (castDamage, explose, lastWave) = (CastDamage, Explose, LastWave);

    public override void Despawn()
    {
        Icon1.KillTweens();
        Icon2.KillTweens();
        base.Despawn();
    }

    public override void Hit(Enemy e) => e.TakeDamage(bulletDamage, -pushBackForce, Node, false, true);

    public override void ShotBullet()
    {
        hitFx?.OnSpawn();
        Node.Scale = areaScale;
        disposable.Clear();
        disposable.After(duration, explose);
        disposable.Every(interval, castDamage);
        Spin(Icon1, rotateSpeed1);
        Spin(Icon2, -rotateSpeed2);
    }

    public void CastDamage() => Helper.CastDamage(Position, Radius, layerCast, BulletDamage, -pushBackForce, Node, sfx: hitSfx);

    public void Explose() => Node.ScaleTo(TinyScale, lastWaveScaleTime).Eased(lastWaveScaleCurve).OnDone(lastWave);

    void LastWave()
    {
        Helper.CastDamage(Position, Radius, layerCast, BulletDamage * lastWaveMultiple, -pushBackForce * lastWaveMultiple, Node);
        Despawn();
    }
}

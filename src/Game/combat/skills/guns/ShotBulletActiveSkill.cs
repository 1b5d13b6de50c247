namespace VQ.Skill;

/// <summary>Aims, then fires a burst of bullets one after another: the first true, the rest scattered.</summary>
public class ShotBulletActiveSkill : ActiveSkill
{
    /// <summary>Half the width of the spread, in degrees.</summary>
    public float randomAngle = 10;

    /// <summary>How far from the fire point a bullet may appear.</summary>
    public float randomOffset = 0.2f;

    public float minTimeShot = 0.1f;
    public SoundClip? gunSfx;

    readonly Action shootNext;
    int currentBullet;
    float burstAngle;

    public ShotBulletActiveSkill() => shootNext = () => ShotBullet(burstAngle);

    public float maxTimeShot => Gunfire.BurstShare * baseCooldown;

    public override void ExcuteSkill()
    {
        Player.Instance.UseWeapon(0);
        burstAngle = Gunfire.AimOf(gunTransform);
        StopMiniObserve();
        currentBullet = 0;
        miniDisposables.Every(Gunfire.ShotInterval(minTimeShot, baseBulletNumb, maxTimeShot), shootNext);
    }

    protected virtual void ShotBullet(float angle)
    {
        if (firePos == null)
            return;

        if (currentBullet >= baseBulletNumb)
        {
            miniDisposables.Clear();
            return;
        }

        angle += CarController.Instance.currentVisual.offsetGunAngle;
        if (++currentBullet > 1)
            angle = GetAngleShot(angle);

        ShotBullet(firePos.Position + Rng.InUnitCircle * Rng.Range(0, randomOffset), angle);
    }

    protected virtual float GetAngleShot(float gunAngle) => Rng.Range(gunAngle - randomAngle, gunAngle + randomAngle);

    protected virtual void ShotBullet(Vector2 position, float angle)
    {
        if (Gunfire.InPlay)
            this.Fire(position, angle, gunSfx);
    }
}

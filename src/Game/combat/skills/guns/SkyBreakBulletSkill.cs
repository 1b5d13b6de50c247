namespace VQ.Skill;

/// <summary>Two mirrored streams of bullets that sweep from side to side ahead of the vehicle.</summary>
public class SkyBreakBulletSkill : ActiveSkill
{
    const float SecondsToEitherSide = 0.5f;

    /// <summary>How far the streams swing to each side, in degrees.</summary>
    public float waveAngle = 60;

    public float minTimeShot = 0.1f;
    public SoundClip? gunSfx;

    readonly Action shootNext;
    int currentBullet;
    int waveBullet;
    float currentAngle;
    int dirWave;
    float stepAngle;

    public SkyBreakBulletSkill() => shootNext = ShotBullet;

    public float maxTimeShot => Gunfire.BurstShare * baseCooldown;

    public override void ExcuteSkill()
    {
        currentAngle = 0;
        dirWave = 1;
        waveBullet = baseBulletNumb * baseHitEffect;
        var interval = Gunfire.ShotInterval(minTimeShot, waveBullet, maxTimeShot);
        stepAngle = waveAngle * interval / SecondsToEitherSide;
        StopMiniObserve();
        currentBullet = 0;
        miniDisposables.Every(interval, shootNext);
    }

    protected virtual void ShotBullet()
    {
        if (firePos == null)
            return;

        if (currentBullet >= waveBullet)
        {
            miniDisposables.Clear();
            return;
        }

        currentBullet++;
        currentAngle += stepAngle * dirWave;
        if (Math.Abs(currentAngle) > waveAngle)
            dirWave = -dirWave;

        var ahead = Gunfire.AimOf(CarController.Instance.currentVisual.Node);
        ShotBullet(ahead + currentAngle);
        ShotBullet(ahead - currentAngle);
    }

    protected virtual void ShotBullet(float angle)
    {
        if (firePos != null && Gunfire.InPlay)
            this.Fire(firePos.Position, angle, gunSfx);
    }
}

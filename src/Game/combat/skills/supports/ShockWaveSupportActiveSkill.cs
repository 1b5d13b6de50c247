namespace VQ.Skill;

/// <summary>Sends out a train of growing rings. Its equipment makes each ring sweep part of the way back.</summary>
public class ShockWaveSupportActiveSkill : ActiveSkill
{
    /// <summary>Seconds between two rings.</summary>
    public float baseInterval = 1;

    public Curve scaleCurve = Curve.Linear;

    /// <summary>Seconds that a ring takes to grow.</summary>
    public float fxTime = 0.4f;

    public SoundClip? Sfx;

    public override void ExcuteSkill() => Run(IEExcute());

    public void ShotBullet()
    {
        SoundManager.Instance.PlaySoundFx(Sfx);
        var ring = Helper.SpawnBullet<ShockWaveSupportBullet>(bulletPrefabs, Position, 0, Node);
        if (hasEquipment)
            ring.reservedValue = equipmentEffectValue;

        ring.scaleEase = scaleCurve;
        ring.scaleTime = fxTime;
        ring.InitBullet(baseDamage, pushBackForce, baseBulletSpeed, Maxdistance, baseAreaScale, duration: 0, interval: 0);
    }

    IEnumerator<Wait> IEExcute()
    {
        for (var i = 0; i < baseHitEffect; i++)
        {
            ShotBullet();
            yield return Wait.Seconds(baseInterval / (1 + Player.Instance.CooldownReduction / 100));
        }
    }
}

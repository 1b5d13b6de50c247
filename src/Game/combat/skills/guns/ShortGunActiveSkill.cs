namespace VQ.Skill;

/// <summary>Fires an even fan of pellets, all at once, centred on the gun.</summary>
public class ShortGunActiveSkill : ActiveSkill
{
    /// <summary>The preferred angle between two pellets.</summary>
    public float bulletAngleDistance = 10;

    /// <summary>The widest fan at area 1; pellets close ranks to stay within it.</summary>
    public float maxSpreadAngle = 60;

    public SoundClip? gunSfx;

    public override void ExcuteSkill()
    {
        SoundManager.Instance.PlaySoundFx(gunSfx);
        Player.Instance.UseWeapon(0);
        if (firePos == null)
            return;

        var step = Math.Min(bulletAngleDistance, maxSpreadAngle * baseAreaScale / baseBulletNumb);
        var first = Gunfire.AimOf(gunTransform) - step * (baseBulletNumb - 1) / 2;
        for (var i = 0; i < baseBulletNumb; i++)
            ShotBullet(firePos.Position, first + step * i);
    }

    void ShotBullet(Vector2 position, float angle) => this.Fire(position, angle);
}

namespace VQ.Skill;

/// <summary>Saws that circle the vehicle. Its equipment adds small ones on an inner ring that turns the other way.</summary>
public class BladeSawSupportActiveSkill : ActiveSkill, IUpdate
{
    const float MiniDamage = 0.5f;
    const float TimesSmaller = 1.5f;

    public required Node round1;
    public required Node round2;

    // The bullet speed of this skill is that of its rings, in degrees a second.
    public void Update()
    {
        var turn = baseBulletSpeed * Clock.Delta;
        round1.LocalRotation = (round1.LocalRotation + turn) % Geometry.FullTurn;
        round2.LocalRotation = (round2.LocalRotation - turn) % Geometry.FullTurn;
    }

    public override void ExcuteSkill()
    {
        for (var i = 0; i < baseBulletNumb; i++)
            InitBullet(Mount(round1, i));

        for (var i = 0; hasEquipment && i < (int)equipmentEffectValue; i++)
            InitMiniSaw(Mount(round2, i));
    }

    // Both rings have the spacing of the main one.
    PlayerBullet Mount(Node ring, int place)
    {
        var saw = Helper.SpawnBullet(bulletPrefabs, Position, 0, ring);
        saw.Node.LocalRotation = (float)Geometry.FullTurn / baseBulletNumb * place;
        return saw;
    }

    void InitMiniSaw(PlayerBullet bullet) => bullet.InitBullet(
        baseDamage * MiniDamage, pushBackForce, baseBulletSpeed, Reach / TimesSmaller, baseAreaScale / TimesSmaller, baseDuration,
        TickInterval);
}

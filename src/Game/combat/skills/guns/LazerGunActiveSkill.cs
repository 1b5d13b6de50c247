namespace VQ.Skill;

/// <summary>One beam along the gun and the rest at random. The beams hang on the skill, which turns them once evolved.</summary>
public class LazerGunActiveSkill : ActiveSkill, ILateUpdate
{
    /// <summary>How far from the fire point each beam starts.</summary>
    public float offSet = 0.3f;

    public SoundClip? gunSfx;

    readonly Action stopTurning;
    bool rotate;

    public LazerGunActiveSkill() => stopTurning = () => rotate = false;

    public override void ExcuteSkill()
    {
        Player.Instance.UseWeapon(baseDuration);
        if (firePos == null)
            return;

        // Aiming has just swung the fire point; catching up later would drag the new beams off the muzzle.
        Position = firePos.Position;

        // A beam lies along +x, and the gun points along +y.
        ShotLazer(firePos.Rotation + Geometry.QuarterTurn);
        for (var i = 1; i < baseBulletNumb; i++)
            ShotLazer(Rng.Range(0, Geometry.FullTurn));

        rotate = IsEvoleSkill;
        if (!rotate)
            return;

        StopMiniObserve();
        miniDisposables.After(baseDuration, stopTurning);
    }

    public override void Stop()
    {
        rotate = false;
        base.Stop();
    }

    public void LateUpdate()
    {
        if (!Initilized || !Gunfire.InPlay || firePos == null)
            return;

        Position = firePos.Position;
        if (rotate)
            Node.LocalRotation += Clock.Delta * baseBulletSpeed;
    }

    void ShotLazer(float angle)
    {
        SoundManager.Instance.PlaySoundFx(gunSfx);
        var beam = Helper.SpawnBullet<LazerGunBullet>(bulletPrefabs, Position, 0, Node);
        beam.Node.LocalRotation = angle;
        beam.Position = Position + beam.Node.Right * offSet;
        InitBullet(beam);
    }
}

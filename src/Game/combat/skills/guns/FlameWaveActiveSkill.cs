namespace VQ.Skill;

/// <summary>Turns the vehicle's mount and throws waves of fire from all its muzzles. Without a mount it does nothing.</summary>
public class FlameWaveActiveSkill : ActiveSkill, IUpdate
{
    /// <summary>Degrees a second.</summary>
    public float rotateSpeed;

    readonly Action throwWave;
    FlameWaveBase? rotateBase;
    int waveCount;

    public FlameWaveActiveSkill() => throwWave = ThrowWave;

    public override void Init()
    {
        rotateBase = CarController.Instance.currentVisual.Node.Get<FlameWaveBase>();
        base.Init();
    }

    public void Update() => rotateBase?.rotationBase.LocalRotation += rotateSpeed * Clock.Delta;

    public override void ExcuteSkill()
    {
        miniDisposables.Clear();
        waveCount = (int)MathF.Ceiling(baseDuration / TickInterval);
        miniDisposables.Every(TickInterval, throwWave);
    }

    void ThrowWave()
    {
        foreach (var muzzle in rotateBase?.gunTransform ?? [])
            InitBullet(Helper.SpawnBullet<FlameWaveBullet>(bulletPrefabs, muzzle.Position, muzzle.Rotation, null));

        if (--waveCount <= 0)
            miniDisposables.Clear();
    }
}

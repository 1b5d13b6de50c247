namespace VQ.Skill;

/// <summary>A circling drone that shells a circling point; evolved, two points. Its equipment raises the rate of fire.</summary>
public class SupportDroneActiveSkill : ActiveSkill, ILateUpdate
{
    public DroneType droneType;
    public float targetRotateSpeed = 60;

    /// <summary>The arm that swings <see cref="target"/> about the vehicle.</summary>
    public required Node targetRotation;

    public required Node target;

    /// <summary>The evolved drone's second arm, which swings the other way.</summary>
    public Node? targetRotation2;

    public Node? target2;
    public float TargetDistance = 2;
    public float targetRadius = 1;
    public float iconRotateSpeed = 90;

    /// <summary>The arm that swings <see cref="iconFollow"/>, on which the drone's look is kept upright.</summary>
    public required Node iconRotation;

    public required Node iconFollow;
    public required Node Icon;
    public float baseIconDistance = 1;
    public SoundClip? Sfx;

    readonly Action shotBullet;
    readonly Action ceaseFire;
    int rotateDir;

    public SupportDroneActiveSkill() => (shotBullet, ceaseFire) = (ShotBullet, StopMiniObserve);

    Node? SecondTarget => IsEvoleSkill ? target2 : null;
    Node? SecondArm => IsEvoleSkill ? targetRotation2 : null;

    public override void Init()
    {
        Release(targetRotation);
        iconRotation.Active = true;
        Icon.SetParent(null);
        Icon.Rotation = 0;
        Release(SecondArm);
        rotateDir = droneType == DroneType.A ? 1 : -1;
        iconFollow.LocalPosition = new Vector2(baseIconDistance * rotateDir, 0);
        base.Init();
    }

    // The loose parts are taken back so that they are destroyed with the skill.
    public override void Dispose()
    {
        Icon.SetParent(iconRotation);
        iconRotation.Active = false;
        Stow(targetRotation);
        Stow(SecondArm);
        base.Dispose();
    }

    public void LateUpdate()
    {
        var turn = (1 + Player.Instance.BulletSpeedIncrease / 100) * targetRotateSpeed * Clock.Delta * rotateDir;
        Swing(targetRotation, turn);
        Swing(targetRotation2, -turn);
        Swing(iconRotation, iconRotateSpeed * Clock.Delta * rotateDir);
        Icon.Position = iconFollow.Position;
    }

    public override void ExcuteSkill()
    {
        StopMiniObserve();
        Fit(target);
        Fit(SecondTarget);
        var period = 1 / (baseHitPerSec + baseBulletNumb);
        miniDisposables.After(baseDuration, ceaseFire);
        miniDisposables.Every(hasEquipment ? period / (1 + equipmentEffectValue) : period, shotBullet);
    }

    public override void StopMiniObserve()
    {
        target.Active = false;
        SecondTarget?.Active = false;
        base.StopMiniObserve();
    }

    public void ShotBullet()
    {
        SoundManager.Instance.PlaySoundFx(Sfx);
        FireAt(target);
        if (SecondTarget is { } second)
            FireAt(second);
    }

    static void Release(Node? arm)
    {
        arm?.Active = true;
        arm?.SetParent(null);
    }

    void Stow(Node? arm)
    {
        arm?.SetParent(Node);
        arm?.Active = false;
    }

    void Swing(Node? arm, float degrees)
    {
        arm?.Position = Position;
        arm?.LocalRotation = (arm.LocalRotation + degrees) % Geometry.FullTurn;
    }

    void Fit(Node? mark)
    {
        mark?.Scale = targetRadius * baseAreaScale;
        mark?.LocalPosition = new Vector2(TargetDistance * baseAreaScale, 0);
    }

    void FireAt(Node mark)
    {
        var missile = Helper.SpawnBullet<DroneBullet>(bulletPrefabs, Icon.Position, 0, null);
        missile.tarPos = mark.Position + Rng.InUnitCircle * targetRadius * baseAreaScale;
        InitBullet(missile);
    }
}

namespace VQ.Skill;

/// <summary>Throws flasks one after another in an arc about the vehicle. Its equipment may mirror a throw.</summary>
public class MolotovActiveSkill : ActiveSkill
{
    public float throwInterval = 0.3f;

    /// <summary>Degrees between two flasks. It is lowered for good once the flasks would overrun a full circle.</summary>
    public float stepAngle = 20;

    /// <summary>Degrees that a flask spins in its flight.</summary>
    public float angleRotate = 2700;

    readonly Action throwNext;
    int currentBulet;
    float castAngle;

    public MolotovActiveSkill() => throwNext = () => ShotBullet(castAngle);

    public override void ExcuteSkill()
    {
        castAngle = Rng.Range(0, Geometry.FullTurn);
        stepAngle = Math.Min(stepAngle, (float)Geometry.FullTurn / baseBulletNumb);
        currentBulet = 0;
        StopMiniObserve();
        miniDisposables.Every(throwInterval * (1 - Player.Instance.CooldownReduction / 100), throwNext);
    }

    public void ShotBullet(float angle)
    {
        if (currentBulet >= baseBulletNumb)
        {
            miniDisposables.Clear();
            return;
        }

        currentBulet++;
        var heading = stepAngle * currentBulet + angle;
        Throw(heading);
        if (hasEquipment && (RollsSecondFlask() || (Helper.IsLuckApply() && RollsSecondFlask())))
            Throw(heading + Geometry.HalfTurn);
    }

    public void Throw(float angle)
    {
        var flask = Helper.SpawnBullet<MolotovBullet>(bulletPrefabs, Player.Instance.Position, 0, null);
        flask.rotateAngle = angleRotate;
        flask.tarGetPos = Helper.GetPositionFromAngle(Position, angle, Maxdistance * baseAreaScale);
        InitBullet(flask);
    }

    bool RollsSecondFlask() => Rng.Value < equipmentEffectValue;
}

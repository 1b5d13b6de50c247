namespace VQ.Skill;

/// <summary>Places gravity towers, evenly spaced, on a circle about the vehicle. Its equipment adds towers.</summary>
public class GravityTowerActiveSkill : ActiveSkill
{
    float bhNumb;

    public override void ExcuteSkill()
    {
        bhNumb = baseBulletNumb + (hasEquipment ? MathF.Round(equipmentEffectValue, MidpointRounding.ToEven) : 0);
        var start = Rng.Range(0, Geometry.FullTurn);
        for (var i = 0; i < bhNumb; i++)
            SpawnTower(Geometry.FullTurn / bhNumb * i + start);
    }

    public void SpawnTower(float angle)
    {
        var site = Helper.GetPositionFromAngle(Player.Instance.Position, angle, Reach);
        InitBullet(Helper.SpawnBullet(bulletPrefabs, site, 0, null));
    }
}

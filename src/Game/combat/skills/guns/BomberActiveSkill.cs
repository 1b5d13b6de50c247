namespace VQ.Skill;

/// <summary>Drops a bomb at the gun. Every further bullet or effect adds a ring to its explosion.</summary>
public class BomberActiveSkill : ActiveSkill
{
    public override void ExcuteSkill()
    {
        Player.Instance.UseWeapon(0);
        var bomb = Helper.SpawnBullet<BomberBullet>(bulletPrefabs, (gunTransform ?? Node).Position, 0, null);
        bomb.exploseCount = baseBulletNumb + baseHitEffect - 1;
        InitBullet(bomb);
    }
}

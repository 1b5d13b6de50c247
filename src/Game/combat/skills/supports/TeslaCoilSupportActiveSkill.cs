namespace VQ.Skill;

/// <summary>Lets loose bolts that hop about the view. Its equipment adds hops.</summary>
public class TeslaCoilSupportActiveSkill : ActiveSkill
{
    public override void ExcuteSkill()
    {
        var hops = baseHitEffect + (hasEquipment ? (int)equipmentEffectValue : 0);
        for (var i = 0; i < baseBulletNumb; i++)
        {
            var bolt = Helper.SpawnBullet<TeslaCoilBullet>(bulletPrefabs, Position, 0, null);
            bolt.chainTime = hops;
            InitBullet(bolt);
        }
    }
}

namespace VQ.Skill;

/// <summary>Throws spears and links those that stand with lightning. Its equipment plants them in an even ring.</summary>
/// <remarks>Its spears keep reporting to it after it is disposed, so the last of them still takes the last chain down.</remarks>
public class ZeusSpearActiveSkill : ActiveSkill
{
    public required ZeusSpearChainLightning chainPrefabs;

    /// <summary>The spears that stand, in the order they landed.</summary>
    public readonly List<ZeusSpearBullet> activeZeusSpear = [];

    public readonly List<ZeusSpearChainLightning> activeChain = [];

    public override void Init()
    {
        base.Init();
        activeZeusSpear.Clear();
        activeChain.Clear();
    }

    public override void ExcuteSkill()
    {
        // The ring is laid out in whole degrees.
        var start = hasEquipment ? Rng.Range(0, Geometry.FullTurn) : 0;
        for (var i = 0; i < baseBulletNumb; i++)
        {
            SpawnBullet(hasEquipment
                ? Helper.GetPositionFromAngle(Position, Geometry.FullTurn / baseBulletNumb * i + start, Maxdistance)
                : Position + Rng.InUnitCircle * Maxdistance);
        }
    }

    public void StopSpear(ZeusSpearBullet spear)
    {
        if (activeZeusSpear.Remove(spear))
            SetChain();
    }

    /// <summary>Takes every chain down and links the standing spears anew, at random.</summary>
    public void SetChain()
    {
        foreach (var chain in activeChain)
        {
            if (chain.Exists)
                chain.Despawn();
        }

        activeChain.Clear();
        foreach (var spear in activeZeusSpear)
            spear.listChain.Clear();

        var standing = activeZeusSpear.Count;
        if (standing < 2)
            return;

        for (var i = 0; i < standing; i++)
        {
            var spear = activeZeusSpear[i];
            for (var missing = Math.Min(standing, baseHitEffect) - spear.listChain.Count; missing > 0; missing--)
                Link(spear, activeZeusSpear[(i + Rng.Range(1, standing)) % standing]);
        }
    }

    void SpawnBullet(Vector2 position)
    {
        var spear = Helper.SpawnBullet<ZeusSpearBullet>(bulletPrefabs, Position, 0, null);
        spear.targetPos = position;
        spear.parentSkill = this;
        spear.IsEvole = IsEvoleSkill;
        InitBullet(spear);
    }

    void Link(ZeusSpearBullet spear, ZeusSpearBullet partner)
    {
        var span = partner.Position - spear.Position;
        var chain = Helper.Spawn(chainPrefabs, spear.Position, Helper.Get2DAngle(span), null);
        chain.distance = span.Length();
        InitBullet(chain);
        spear.listChain.Add(chain);
        partner.listChain.Add(chain);
        activeChain.Add(chain);
    }
}

namespace VQ.Unit;

/// <summary>Fires one bullet from each fire point, along the point's right axis.</summary>
public class RangeAttacker : EnemyAttacker
{
    public required EnemyBullet bulletPrefabs;
    public List<Node> firePos = [];
    public AnimationEffect? fxShot;

    /// <summary>Whether each fire point is turned to the vehicle before it fires.</summary>
    public bool dynamicFirePos;

    public override void ExcuteSkill()
    {
        foreach (var point in firePos)
        {
            if (dynamicFirePos)
                point.Right = owner.DirMove;

            var bullet = Helper.SpawnEnemyBullet(bulletPrefabs, point.Position, null);
            bullet.Node.Scale = owner.ParentScale;
            Helper.SpawnEffect(fxShot, point.Position, null, owner.ParentScale)?.Node.Rotation = point.Rotation;
            bullet.InitBullet(damage, bulletSpeed, owner, point.Right);
        }
    }
}

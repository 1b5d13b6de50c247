/// <summary>Flushes red at every interval, then shoots at the vehicle.</summary>
public class EnemyShotToPlayerSkill : EnemyAttackSkill
{
    /// <summary>The full width of the spread, in degrees.</summary>
    public float randomAngle;

    public override void OnInterval()
    {
        base.OnInterval();
        StartSkill();
    }

    public override void ExcuteSkill()
    {
        if (bulletPrefabs != null)
        {
            var angle = Helper.Get2DAngle(Player.Instance.Position - Position) + Rng.Range(-randomAngle / 2, randomAngle / 2);
            Helper.SpawnEnemyBullet(bulletPrefabs, Position, null)
                .InitBullet(damage, bulletSpeed, Owner, Helper.GetDirectionFromAngle(angle));
        }

        SkillDone();
    }
}

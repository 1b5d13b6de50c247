namespace VQ.Bullet;

/// <summary>A missile that marks its aim point, swings out to one side and bursts on the mark.</summary>
public class DroneBullet : PlayerBullet
{
    // Degrees off the straight line.
    const int LeastSwerve = 45;
    const int SwerveLimit = 75;

    /// <summary>The warning marker.</summary>
    public required AnimationEffect fxPrefabs;

    public float warningScale = 0.3f;
    public Vector2 tarPos;

    readonly Action castDamage;
    AnimationEffect? warningIcon;

    public DroneBullet() => castDamage = CastDamage;

    public override void ShotBullet()
    {
        warningIcon = Helper.SpawnEffect(fxPrefabs, tarPos, null, areaScale * warningScale);
        var line = tarPos - Position;
        var side = Rng.Range(0, 2) == 0 ? 1 : -1;
        var swerve = Rng.Range(LeastSwerve, SwerveLimit);
        var heading = Helper.Get2DAngle(line) + side * swerve;
        var bend = Helper.GetPositionFromAngle(Position, heading, line.Length() * Helper.Cos(swerve));
        Node.FollowPath([bend, tarPos], BulletSpeed).AtSpeed().Eased(Ease.Linear).OnDone(castDamage);
    }

    void CastDamage()
    {
        PlayFx(Position);
        DamageAround(Position);
        Helper.Despawn(warningIcon);
        warningIcon = null;
        Despawn();
    }
}

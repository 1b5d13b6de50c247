namespace VQ.Skill;

/// <summary>A burst whose spread widens with the number of bullets.</summary>
public class FlameBurstActiveSkill : ShotBulletActiveSkill
{
    /// <summary>The least half-width of the spread for each bullet of the burst, in degrees.</summary>
    public float minRandomAngle;

    protected override float GetAngleShot(float gunAngle)
    {
        var spread = Math.Max(randomAngle, minRandomAngle * baseBulletNumb);
        return Rng.Range(gunAngle - spread, gunAngle + spread);
    }
}

namespace VQ.SkillEnemy;

/// <summary>The rope that a boss swings in on: one unit long along its x axis, and stretched to fit.</summary>
public class SpidermanRope : PoolingObject
{
    /// <summary>The end where the boss hangs.</summary>
    public required Node childTransform;
}

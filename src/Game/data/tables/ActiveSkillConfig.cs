namespace VQ.Data;

/// <summary>An active or evolved skill's numbers, before levels and bonuses.</summary>
public class ActiveSkillConfig
{
    public int BaseBulletNumb;
    public float BaseCooldown;

    /// <summary>In percent of the vehicle's attack.</summary>
    public float BaseDamage;

    public float BaseBulletSpeed;
    public float BaseAreaScale;
    public float BaseDuration;
    public float BaseHitPerSec;
    public int BaseHitEffect;
    public float PushBackForce;
    public int MaxLevel;

    /// <summary>The skill's weight in an offer.</summary>
    public int Priority;

    /// <summary>Whether it is offered to a player who does not hold it yet.</summary>
    public bool IsFreeToDrop;

    public void CoppyTo(ActiveSkillConfig config)
    {
        config.BaseBulletNumb = BaseBulletNumb;
        config.BaseCooldown = BaseCooldown;
        config.BaseDamage = BaseDamage;
        config.BaseBulletSpeed = BaseBulletSpeed;
        config.BaseAreaScale = BaseAreaScale;
        config.BaseDuration = BaseDuration;
        config.BaseHitPerSec = BaseHitPerSec;
        config.BaseHitEffect = BaseHitEffect;
        config.PushBackForce = PushBackForce;
        config.MaxLevel = MaxLevel;
        config.Priority = Priority;
        config.IsFreeToDrop = IsFreeToDrop;
    }
}

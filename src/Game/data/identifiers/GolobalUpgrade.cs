namespace VQ.Data;

/// <summary>The permanent upgrades sold on the home screen.</summary>
public enum GolobalUpgrade
{
    Hp_Increase,
    Attack_Increase,
    Reward_Increase,
}

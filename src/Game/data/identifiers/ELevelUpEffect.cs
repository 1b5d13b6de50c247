namespace VQ.Data;

/// <summary>What a level of an active skill can improve: the keys of a level string.</summary>
public enum ELevelUpEffect
{
    Add_Projectile,
    Reduce_Cooldown,
    Increase_Damage,
    Increase_Projectile_Speed,
    Increase_Effect_Radius,
    Increase_Effect_Duration,
    Increase_Hit_Per_Sec,
    Increase_Number_Of_Effect,
    Increase_Push_Back_Force,
}

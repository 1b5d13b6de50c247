namespace VQ.Data;

/// <summary>Skills that raise a stat for the rest of a run. A member's name is the skill's key.</summary>
public enum EPassiveSkill
{
    Cooldown_Increase,
    Bullet_Speed_Increase,
    Bullet_Damage_Increase,
    Max_Hp_Increase,
    Exp_Increase,
    Item_Absorb_Range_Increase,
    Effect_Area_Increase,
    Effect_Duration_Increase,
    Coin_Value_Increase,
    Hp_Recovery_Increase,
    Damage_Reviced_Reduction_Increase,
    Luck_Increase,
    Projectile_Number_Increase,
    Move_Speed_Increase,
    Crit_Incease,
    Push_Back_Force_Increase,
    Revival,
}

namespace VQ.Data;

/// <summary>Vehicle weapons and support skills. A member's name is the skill's key.</summary>
public enum EActiveSkill
{
    Lightning_Support,
    Machine_Gun,
    Rocket_Gun,
    Short_Gun,
    Gravity_Tower_Support,
    Molotov_Support,
    Cannon_Gun,
    Lazer_Gun,
    Flame_Gun,
    Shock_Zone_Support,
    EVA_Shield,
    Saw_Blade_Support,
    Zeus_Spear,
    Tesla_Coil_Support,
    Blade_Saw_Gun,
    Shock_Wave_Support,
    Drone_Type_A_Support,
    Drone_Type_B_Support,
    Flame_Burst_Gun,
    Flame_Wave_Gun,
    Bomber_Gun,
    Kameha_Gun,
    Sky_Bullet_Rain,
}

namespace VQ.Data;

/// <summary>Evolved skills; the two drones share one. A member's name is the skill's key.</summary>
public enum EEvoleSkill
{
    Lightning_Support_Evole,
    Machine_Gun_Evole,
    Rocket_Gun_Evole,
    Short_Gun_Evole,
    Gravity_Tower_Support_Evole,
    Molotov_Support_Evole,
    Cannon_Gun_Evole,
    Lazer_Gun_Evole,
    Flame_Gun_Evole,
    Shock_Zone_Support_Evole,
    EVA_Shield_Evole,
    Saw_Blade_Support_Evole,
    Zeus_Spear_Evole,
    Tesla_Coil_Support_Evole,
    Blade_Saw_Gun_Evole,
    Shock_Wave_Support_Evole,
    Drone_Support_Evole,
    Flame_Burst_Gun_Evole,
    Flame_Wave_Gun_Evole,
    Bomber_Gun_Evole,
    Kameha_Gun_Evole,
    Sky_Bullet_Rain_Evole,
}

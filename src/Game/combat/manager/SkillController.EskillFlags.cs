/*
 * Gives skill names bits, so that the single value skillVip can hold the skills a re-roll prefers.
 * IsPreferred looks a skill's key up here by name and tests the result with HasFlag, so a renamed
 * member no longer matches its key. A key that finds no flag counts as not preferred.
 */
namespace VQ.Skill;

public partial class SkillController
{
    /// <summary>A set of skills, by name. The five newest weapons have no flag.</summary>
    [Flags]
    public enum EskillFlags
    {
        Lightning_Support = 1 << 0,
        Machine_Gun = 1 << 1,
        Rocket_Gun = 1 << 2,
        Short_Gun = 1 << 3,
        Gravity_Tower_Support = 1 << 4,
        Molotov_Support = 1 << 5,
        Cannon_Gun = 1 << 6,
        Lazer_Gun = 1 << 7,
        Flame_Gun = 1 << 8,
        Shock_Zone_Support = 1 << 9,
        EVA_Shield = 1 << 10,
        Saw_Blade_Support = 1 << 11,
        Zeus_Spear = 1 << 12,
        Tesla_Coil_Support = 1 << 13,
        Blade_Saw_Gun = 1 << 14,
        Shock_Wave_Support = 1 << 15,
        Drone_Type_A_Support = 1 << 16,
        Drone_Type_B_Support = 1 << 17,
        Cooldown_Increase = 1 << 18,
        Bullet_Speed_Increase = 1 << 19,
        Bullet_Damage_Increase = 1 << 20,
        Max_Hp_Increase = 1 << 21,
        Exp_Increase = 1 << 22,
        Item_Absorb_Range_Increase = 1 << 23,
        Effect_Area_Increase = 1 << 24,
        Effect_Duration_Increase = 1 << 25,
        Coin_Value_Increase = 1 << 26,
        Hp_Recovery_Increase = 1 << 27,
        Damage_Reviced_Reduction_Increase = 1 << 28,
        Luck_Increase = 1 << 29,
        /// <summary>
        /// The last bit below the sign bit of an int.
        /// </summary>
        Projectile_Number_Increase = 1 << 30,

        // The word is full, so these share their bits with the first four.
        Move_Speed_Increase = Lightning_Support,
        /// <summary>
        /// HasFlag cannot tell such twins apart: a skillVip of Machine_Gun, value 2, makes
        /// Crit_Incease preferred as well.
        /// </summary>
        Crit_Incease = Machine_Gun,
        Push_Back_Force_Increase = Rocket_Gun,
        Revival = Short_Gun,
    }
}

/*
 * Turns the attributes of playerStats into plain numbers for the rest of the game. Nothing is
 * cached: each property reads the current attribute, so a passive skill or a rebuild by SetCar
 * shows at the next read. Read here rather than keeping an attribute, since SetCar replaces those
 * objects.
 */
namespace VQ.Unit;

// The stats as the rest of the game reads them. Bonuses are whole percents unless said otherwise.
public partial class Player
{
    const float TutorialAbsorbRange = 4.5f;

    public PlayerStats playerStats = new();

    public float AttackDamage => playerStats.AttackAttribute.Value;
    public float MaxHp => playerStats.HpAttribute.Value;
    public float MoveSpeed => playerStats.MovespeedAttribute.Value;

    /// <summary>A multiplier: 1 is no bonus.</summary>
    public float CoinBonus => playerStats.Reward_Increase.Value;

    public float HpRecover => playerStats.Hp_Recovery_Increase.Value;
    public float CooldownReduction => playerStats.Cooldown_Increase.Value;
    public float BulletSpeedIncrease => playerStats.Bullet_Speed_Increase.Value;
    public float AreaEffectIncrease => playerStats.Effect_Area_Increase.Value;
    public float EffectDurationIncrease => playerStats.Effect_Duration_Increase.Value;
    public float PushBackForceIncrease => playerStats.Push_Back_Force_Increase.Value;
    public float CritRate => playerStats.Crit_Rate_Increase.Value;
    public float ItemAbsorbRankIncrease => playerStats.Item_Absorb_Range_Increase.Value;
    public float Luck => playerStats.Luck_Increase.Value;
    public float ExpBonus => playerStats.Exp_Increase.Value;
    public float DamageReviceReduction => playerStats.Damage_Reviced_Reduction_Increase.Value;

    /// <summary>A chance from 0 to 1.</summary>
    public float Evasion => playerStats.Evasion.Value;

    /// <summary>
    /// The casts cut off any fraction, so 1.9 counts as 1.
    /// </summary>
    public int ProjectileAdd => (int)playerStats.Projectile_Number_Add.Value;
    public int TotalRevival => (int)playerStats.Revial.Value;
    public int StartSkill => (int)playerStats.StartSkill.Value;

    /// <summary>
    /// The tutorial's range is fixed and ignores bonuses. Elsewhere a base of 2 with a bonus of 50
    /// gives 2 * 1.5 = 3.
    /// </summary>
    public float AbsorbRange => Gameplay.CurrentGameplayType == GameType.Tutorial
        ? TutorialAbsorbRange
        : baseAbsorbRange * (1 + ItemAbsorbRankIncrease / 100);
}

namespace Tarsk.Playtest;

/// <summary>How a player who has read the cards chooses between them.</summary>
public static class CardTaste
{
    static readonly string[] StrongPassives =
    [
        nameof(EPassiveSkill.Bullet_Damage_Increase),
        nameof(EPassiveSkill.Cooldown_Increase),
        nameof(EPassiveSkill.Projectile_Number_Increase),
        nameof(EPassiveSkill.Effect_Area_Increase),
    ];

    public static Func<string, float> Of(CardHabit habit, int seed)
    {
        var whim = new Random(seed);
        return habit switch
        {
            CardHabit.Random => _ => whim.NextSingle(),
            CardHabit.Contrary => key => -Sensible(key),

            // Every card rates the same, and the first dealt stands at the top.
            CardHabit.Topmost => _ => 0,
            _ => Sensible,
        };
    }

    /// <summary>Evolutions first, then what leads to one, then more firepower.</summary>
    public static float Sensible(string key)
    {
        var skills = SkillController.Instance;
        var level = skills.GetCurrentLevel(key);
        if (skills.IsEvoleSkill(key))
            return 100;

        if (skills.IsActiveSkill(key))
            return level > 0 ? 50 + level : skills.activeSkillList.Count < 3 ? 60 : 40;

        if (!skills.IsPassiveSkill(key))
            return key == Constant.COIN_CHEST ? 1 : Player.Instance.CurrentHp < Player.Instance.MaxHp / 2 ? 2 : 0;

        var partners = skills.dataSkill.DicEvole.GetValueOrDefault(key) ?? [];
        var partnerLevel = level > 0 ? 0 : partners.Select(skills.GetCurrentLevel).DefaultIfEmpty().Max();
        return partnerLevel > 0 ? 35 + 6 * partnerLevel : StrongPassives.Contains(key) ? 30 : level > 0 ? 20 : 10;
    }
}

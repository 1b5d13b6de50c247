namespace VQ.Data;

/// <summary>The numbers of every skill. Offers walk these maps in the order they were written.</summary>
public class DataSkill
{
    public Dictionary<EEvoleSkill, EvoleSkillCondition> EvoleConditionData = [];
    public Dictionary<EActiveSkill, ActiveSkillConfig> ActiveSkillConfigData = [];
    public Dictionary<EEvoleSkill, ActiveSkillConfig> EvoleSkillConfigData = [];

    /// <summary>What reaching each level brings, as braced pairs: <c>{Add_Projectile:1}{Increase_Damage:20}</c>.</summary>
    public Dictionary<EActiveSkill, Dictionary<int, string>> ActiveSkillLevelUpConfig = [];

    public Dictionary<EPassiveSkill, PassiveSkillConfig> PassiveSkillData = [];

    /// <summary>For a passive skill's key, the keys of the active skills that evolve with it.</summary>
    public Dictionary<string, List<string>> DicEvole = [];
}

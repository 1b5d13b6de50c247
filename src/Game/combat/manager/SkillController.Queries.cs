namespace VQ.Skill;

// What the interface asks about a skill.
public partial class SkillController
{
    const string IconFolder = "Sprite/UI_UX/icon_skill/";

    public Dictionary<EPassiveSkill, int> passiveSkillUpgradeDict => Player.Instance.playerStats.supportSkillUpgradeDict;

    public bool IsActiveSkill(string key) => Helper.TryToEnum(key, out EActiveSkill _);

    public bool IsPassiveSkill(string key) => Helper.TryToEnum(key, out EPassiveSkill _);

    public bool IsEvoleSkill(string key) => Helper.TryToEnum(key, out EEvoleSkill _);

    /// <summary>0 for a skill that is not held.</summary>
    public int GetCurrentLevel(string key) => dicStringCurrentSkill.GetValueOrDefault(key);

    public int GetMaxLevel(string key)
    {
        if (Helper.TryToEnum(key, out EActiveSkill active))
            return dataSkill.ActiveSkillConfigData[active].MaxLevel;

        if (Helper.TryToEnum(key, out EPassiveSkill passive))
            return dataSkill.PassiveSkillData[passive].MaxLevel;

        if (Helper.TryToEnum(key, out EEvoleSkill evolved))
            return dataSkill.EvoleSkillConfigData[evolved].MaxLevel;

        DebugCustom.LogError("Wrong input string");
        return 0;
    }

    public Sprite? GetSkillSprite(string skillCode)
    {
        var shelf = IsActiveSkill(skillCode) ? "skill_normal/"
            : IsPassiveSkill(skillCode) ? "skill_support/"
            : IsEvoleSkill(skillCode) ? "skill_evolution/"
            : null;

        if (shelf != null)
            return Helper.LoadFromPath<Sprite>(IconFolder + shelf + skillCode);

        DebugCustom.LogError("Wrong Skill Code");
        return null;
    }

    /// <summary>The names of the effects that a held active skill's next level brings.</summary>
    public List<string>? GetLevelUpEffect(string key) => GetLevelUpEffect(key, GetCurrentLevel(key) + 1);

    public List<string>? GetLevelUpEffect(string key, int level)
    {
        if (Helper.TryToEnum(key, out EActiveSkill skill))
            return [.. Helper.GetSubStats(dataSkill.ActiveSkillLevelUpConfig[skill].GetValueOrDefault(level)).Keys];

        DebugCustom.LogError(" Null Here");
        return null;
    }

    /// <summary>Whether a held evolution was made from this skill.</summary>
    public bool IsEvoled(string asId) => evoleSkillDict.Keys.Any(evolved => dataSkill.EvoleConditionData[evolved].Needs(asId));

    /// <summary>Finds the first evolution that is ready.</summary>
    public bool HaveEvoleSkill(out EEvoleSkill skill)
    {
        var ready = ReadyEvolutions(dicStringCurrentSkill).ToList();
        skill = ready.FirstOrDefault();
        return ready.Count > 0;
    }

    /// <summary>The evolutions not yet held whose conditions these levels meet.</summary>
    IEnumerable<EEvoleSkill> ReadyEvolutions(Dictionary<string, int> levels) => dataSkill.EvoleSkillConfigData.Keys
        .Where(skill => !evoleSkillDict.ContainsKey(skill) && dataSkill.EvoleConditionData[skill].IsMetBy(levels));
}

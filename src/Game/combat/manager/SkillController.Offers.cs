namespace VQ.Skill;

// Which skills a level-up proposes. Nothing here changes what is held.
public partial class SkillController
{
    public const int CardsPerOffer = 3;

    const float EvolutionWeight = 500;

    /// <summary>The skills that a re-roll prefers.</summary>
    public EskillFlags skillVip;

    bool HasFreeActiveSlot => activeSkillDict.Count + evoleSkillDict.Count < Constant.MAX_SKILL_STLOT;
    bool HasFreePassiveSlot => passiveSkillUpgradeDict.Count < Constant.MAX_SKILL_STLOT;

    /// <summary>Everything that the normal offer may draw, by weight.</summary>
    public Dictionary<string, float> GetAviableSkillRateDic()
    {
        var table = ReadyEvolutions(dicStringCurrentSkill).ToDictionary(skill => skill.ToString(), _ => EvolutionWeight);
        foreach (var candidate in Candidates())
            table.Add(candidate.Key, candidate.Weight);

        return table;
    }

    /// <summary>A kinder offer: evolutions, an upgrade, a held skill's partner, a preferred skill, then anything new.</summary>
    public List<string> GetListSkillReRoll()
    {
        List<string> offer = [.. ReadyEvolutions(dicStringCurrentSkill).Take(CardsPerOffer).Select(skill => skill.ToString())];
        var candidates = Candidates().ToList();

        Draw(1, skill => skill.IsHeld);
        Draw(1, HasFreePassiveSlot ? IsPartnerOfHeldSkill : skill => skill.IsHeld);
        Draw(1, skill => !skill.IsHeld && IsPreferred(skill.Key));
        Draw(CardsPerOffer, skill => !skill.IsHeld && !IsPreferred(skill.Key));
        return offer;

        void Draw(int most, Func<Candidate, bool> fits)
        {
            var table = candidates.Where(skill => fits(skill) && !offer.Contains(skill.Key))
                .ToDictionary(skill => skill.Key, skill => skill.Weight);
            offer.AddRange(DrawUpTo(Math.Min(most, CardsPerOffer - offer.Count), table));
        }
    }

    /// <summary>The held skills that can still rise and the new ones there is room for: actives, then passives.</summary>
    IEnumerable<Candidate> Candidates()
    {
        foreach (var (skill, config) in dataSkill.ActiveSkillConfigData)
        {
            var key = skill.ToString();
            var isOpen = activeSkillDict.TryGetValue(skill, out var held)
                ? held.CurrentLevel < config.MaxLevel
                : HasFreeActiveSlot && config.IsFreeToDrop && !IsEvoled(key);

            if (isOpen)
                yield return new(key, config.Priority, IsHeld: held != null, IsPassive: false);
        }

        foreach (var (skill, config) in dataSkill.PassiveSkillData)
        {
            var isHeld = passiveSkillUpgradeDict.TryGetValue(skill, out var level);
            var isOpen = isHeld
                ? level < config.MaxLevel
                : HasFreePassiveSlot && !(skill == EPassiveSkill.Revival && Player.Instance.isGetRevieSkill);

            if (isOpen)
                yield return new(skill.ToString(), config.Priority, isHeld, IsPassive: true);
        }
    }

    bool IsPartnerOfHeldSkill(Candidate skill) =>
        skill is { IsPassive: true, IsHeld: false } &&
        dataSkill.DicEvole.TryGetValue(skill.Key, out var partners) && partners.Exists(dicStringCurrentSkill.ContainsKey);

    bool IsPreferred(string key) => Helper.TryToEnum(key, out EskillFlags flag) && skillVip.HasFlag(flag);

    /// <summary>Distinct weighted draws; a table that is too small gives all it has, in its own order.</summary>
    static List<string> DrawUpTo(int count, Dictionary<string, float> table) =>
        Helper.GetRandomListByPercent(table, Math.Min(count, table.Count)) ?? [];

    /// <summary>A skill that could be put on a card, with its weight in a draw.</summary>
    readonly record struct Candidate(string Key, float Weight, bool IsHeld, bool IsPassive);
}

namespace VQ.Skill;

// The narrower offers that steer a beginner to a first evolution.
public partial class SkillController
{
    const int MasteredLevel = 5;
    const string FirstWeapon = nameof(EActiveSkill.Machine_Gun);

    /// <summary>The active skills that a beginner is offered.</summary>
    public List<string> skillTut = [];

    /// <summary>The beginner's skills that can still rise, and the passive skills that they evolve with.</summary>
    public List<string> GetTutSkillNew(int lv)
    {
        List<string> skills = [.. skillTut];
        if (!activeSkillList.Contains(FirstWeapon) && !activeSkillList.Contains(nameof(EEvoleSkill.Machine_Gun_Evole)))
            skills.Remove(FirstWeapon);

        List<string> offer = [.. skills.Concat(skills.SelectMany(MissingPartners)).Where(key => !IsEvoled(key))];
        foreach (var (key, level) in dicStringCurrentSkill)
        {
            if (level == MasteredLevel)
                offer.Remove(key);
        }

        if (offer.Count == 0)
            return GetListSkillReRoll();

        while (offer.Count > CardsPerOffer)
            offer.RemoveAt(Rng.Range(0, offer.Count));

        return FilledUp(offer);
    }

    /// <summary>A scripted offer for each of the first three levels.</summary>
    public List<string> GetTutSkill(int lv) => lv switch
    {
        1 => FilledUp([nameof(EActiveSkill.Shock_Zone_Support)]),
        2 => FilledUp([FirstWeapon]),
        3 => [FirstWeapon, nameof(EPassiveSkill.Bullet_Speed_Increase), nameof(EActiveSkill.Molotov_Support)],
        _ => GetListSkillReRoll(),
    };

    IEnumerable<string> MissingPartners(string key) => dataSkill.DicEvole
        .Where(pair => pair.Value.Contains(key) && !passiveSkillList.Contains(pair.Key))
        .Select(pair => pair.Key);

    /// <summary>Tops an offer up from the normal table, which may repeat a key that it already has.</summary>
    List<string> FilledUp(List<string> offer) => [.. offer, .. DrawUpTo(CardsPerOffer - offer.Count, GetAviableSkillRateDic())];
}

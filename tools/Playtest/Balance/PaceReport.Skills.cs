/*
 * Plays each skill but the shield, and each evolution, as trials in the pool and turns the mean
 * damage per second into findings. Plain skills are held against their own median, evolutions
 * against the skills they need. Both lists come out weakest first.
 */
namespace Tarsk.Playtest;

// The aims for skills.
sealed partial class PaceReport
{
    /// <summary>Deals no damage until it evolves.</summary>
    const string Shield = nameof(EActiveSkill.EVA_Shield);

    async Task<Finding[]> Skills()
    {
        string[] actives = [.. Enum.GetNames<EActiveSkill>().Where(key => key != Shield)];
        // One dictionary holds both enums, so a name found in both would throw here.
        var damage = (await Task.WhenAll(actives.Concat(Enum.GetNames<EEvoleSkill>()).Select(Measure))).ToDictionary();
        var median = actives.Select(key => damage[key]).Percentile(0.5);
        var shares = actives.Select(key => new Finding(Named(key), damage[key] / median, "x median", 0.4, 2.5));
        // Needed skills of 100 and 200 sum to 300, so their evolution must deal 450.
        var gains = Tables.Skills().EvoleConditionData.Select(evolution => Gain(evolution.Key.ToString(), evolution.Value));
        return [.. shares.OrderBy(share => share.Value), .. gains.OrderBy(gain => gain.Value)];

        string Named(string key) => $"{key}, {damage[key]:0} damage a second";

        // An evolution of two skills has to beat both together.
        Finding Gain(string key, EvoleSkillCondition needs) => needs.Needs(Shield)
            ? new(Named(key), damage[key] / median, "x median", Least: 0.4)
            : new(Named(key), damage[key] / actives.Where(needs.Needs).Sum(active => damage[active]), "x base", Least: 1.5);
    }

    async Task<(string, double)> Measure(string skill) =>
        (skill, (await pool.Play(new SkillTrial(skill), FewSeeds)).Average(trial => trial.DamagePerSecond));
}

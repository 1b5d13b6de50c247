namespace VQ.Skill;

// What a boss chest holds. The popup applies the results.
public partial class SkillController
{
    /// <summary>Each pick sees the levels raised before it, so one chest can complete an evolution and give it.</summary>
    public List<UpgradeResult> GetChestSkill(int skillNumb)
    {
        var levels = new Dictionary<string, int>(dicStringCurrentSkill);
        List<UpgradeResult> rewards = [];
        while (rewards.Count < skillNumb)
            rewards.Add(PickEvolution(levels, rewards) ?? PickUpgrade(levels) ?? new(Constant.COIN_CHEST, 1));

        return rewards;
    }

    public bool IsAlreadyHasEvoleSkill(List<UpgradeResult> results, string key) => results.Exists(result => result.key == key);

    UpgradeResult? PickEvolution(Dictionary<string, int> levels, List<UpgradeResult> rewards) => ReadyEvolutions(levels)
        .Select(skill => new UpgradeResult(skill.ToString(), 1))
        .FirstOrDefault(evolution => !IsAlreadyHasEvoleSkill(rewards, evolution.key));

    /// <summary>One blind try for each held skill, so a chest can miss the only one that could still rise.</summary>
    UpgradeResult? PickUpgrade(Dictionary<string, int> levels)
    {
        var keys = levels.Keys.ToArray();
        for (var tries = 0; tries < keys.Length; tries++)
        {
            var key = Rng.Pick(keys);
            if (!IsEvoleSkill(key) && levels[key] < GetMaxLevel(key))
                return new(key, ++levels[key]);
        }

        return null;
    }
}

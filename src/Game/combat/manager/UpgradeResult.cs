namespace VQ.Skill;

/// <summary>One reward of a boss chest: a skill's key and the level it reaches, or the coin card.</summary>
public sealed record UpgradeResult(string key, int level);

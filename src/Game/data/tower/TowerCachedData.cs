namespace VQ.Manager;

/// <summary>The saved ladder. A level without an entry has no record and no gift marked taken.</summary>
public class TowerCachedData
{
    public int maxLevelUnlock = 1;
    public Dictionary<int, bool> dicReceivedReward = [];
    public Dictionary<int, int> dicTowerRecord = [];

    public static TowerCachedData ForLadder(int levels) => new()
    {
        dicReceivedReward = Enumerable.Range(1, levels).ToDictionary(level => level, _ => false),
        dicTowerRecord = Enumerable.Range(1, levels).ToDictionary(level => level, _ => 0),
    };

    /// <summary>Puts right the members of a stored record that the game could not run on.</summary>
    public void Repair()
    {
        maxLevelUnlock = Math.Max(1, maxLevelUnlock);
        dicReceivedReward ??= [];
        dicTowerRecord ??= [];
    }
}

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

    /// <summary>Brings every member of a stored record into its range; one in range stays as it is.</summary>
    /// <returns>Whether any member changed. The changes are logged.</returns>
    /// <param name="older">The backup's copy of the record, whose members in range stand in for those out of it.</param>
    public bool Repair(int levels, TowerCachedData? older = null)
    {
        var mend = new Mending(TowerController.SaveKey);
        maxLevelUnlock = mend.Clamp(nameof(maxLevelUnlock), maxLevelUnlock, 1, levels + 1, older?.maxLevelUnlock);
        dicReceivedReward ??= [];
        dicTowerRecord ??= [];
        mend.Clamp(nameof(dicTowerRecord), dicTowerRecord, _ => true, 0, Mending.MaxRecordSeconds, older?.dicTowerRecord);
        return mend.Report();
    }
}

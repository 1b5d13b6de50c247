namespace VQ.Unit;

// Zones, vehicles, the purse, upgrades and records.
public partial class DataPlayer
{
    public void UnlockLevel()
    {
        currentMap = ++maxMapUnlock;
        (dataZoneRecord ??= []).TryAdd(currentMap, 0);
        SaveData();
    }

    /// <summary>Unlocks and selects the next zone after a win of the highest unlocked one. A second call for the same win
    /// finds the next zone unlocked already, and does nothing.</summary>
    public void WinCampaign(int zone)
    {
        if (zone == maxMapUnlock)
            UnlockLevel();
    }

    public void SelectMap(int id) => Store(ref currentMap, id);

    public bool OwnedVehicle(EVehicleType type) => vehicleUpgrades?.ContainsKey(type) ?? false;

    /// <summary>A vehicle that is not owned counts as level 1.</summary>
    public int GetVehicleLevel(EVehicleType type) => vehicleUpgrades?.GetValueOrDefault(type, 1) ?? 1;

    public void UnlockVehicle(EVehicleType type)
    {
        (vehicleUpgrades ??= []).TryAdd(type, 1);
        SaveData();
    }

    public void SelectVehicle(EVehicleType type) => Store(ref currentVehicle, type);

    public void UpgradeVehicle(EVehicleType type)
    {
        vehicleUpgrades![type]++;
        SaveData();
    }

    public int GetVehicleAds(EVehicleType type)
    {
        if ((vehicleAds ??= []).TryAdd(type, 0))
            SaveData();

        return vehicleAds[type];
    }

    public void UpdateAds(EVehicleType type)
    {
        vehicleAds ??= [];
        vehicleAds[type] = vehicleAds.GetValueOrDefault(type) + 1;
        SaveData();
    }

    /// <summary>A negative amount is spending, and counts in full even where the balance was smaller.</summary>
    public void AddCoin(int val)
    {
        currentCoin = Math.Max(0, Saturating.Add(currentCoin, val));
        if (val < 0)
            totalCoinSpend = Saturating.Add(totalCoinSpend, -(long)val);

        SaveData();
    }

    public void AddKey(int val) => Store(ref endlesskey, Saturating.Add(endlesskey, val));

    public void UseKey() => AddKey(-1);

    public void AddEnemyKill(int val) => Store(ref totalEnemyKill, Saturating.Add(totalEnemyKill, val));

    public void AddHpUpgrade() => AddGlobalUpgrade(ref GlobalHpIncreaseLevel);

    public void AddAttackUpgrade() => AddGlobalUpgrade(ref GlobalAttackIncreaseLevel);

    public void AddRewardUpgrade() => AddGlobalUpgrade(ref GlobalRewardIncreaseLevel);

    /// <summary>Replaces the current zone's record. It is stored with the next save.</summary>
    public void AddRecord(int sec) => dataZoneRecord[Player.Instance.CurrentMap] = sec;

    /// <summary>Zone 0, of a tutorial run, has no entry and reads 0.</summary>
    public int GetRecord(int level) => dataZoneRecord.GetValueOrDefault(level);

    /// <summary>Keeps the best time and the best kill count, each on its own. They are stored with the next save.</summary>
    public void SetEndlessRecord(int timer, int killCount)
    {
        endlessRecordTime = Math.Max(endlessRecordTime, timer);
        endlessRecordKill = Math.Max(endlessRecordKill, killCount);
    }

    static void AddGlobalUpgrade(ref int level)
    {
        level++;
        Player.Instance.playerStats.OnAddGlobalUpgrade();
        SaveData();
    }
}

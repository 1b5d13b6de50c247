/*
 * Holds the player's progress, purse, settings and timers as plain fields, and brings a stored
 * record back into range. Simple changes go through Store, which assigns one field and then calls
 * SaveData. SaveData writes Player.Instance.playerData rather than the instance at hand, so a
 * change has to be made on the live record to be stored. Repair assigns the fields directly, does
 * not save, and tells its caller whether it changed anything. Its steps run in a fixed order,
 * because later limits rest on members mended earlier.
 */
namespace VQ.Unit;

/// <summary>The saved player record. Its fields, by name and in this order, are the stored format.</summary>
public partial class DataPlayer
{
    public const EVehicleType FirstVehicle = EVehicleType.Machine_Gun_Vehicle;
    /// <summary>
    /// Sets both the length of dailyLoginReceived and the highest value of dailyLoginToDay.
    /// </summary>
    const int DailyGiftDays = 7;

    public int maxMapUnlock;
    public int currentMap;
    public int GlobalAttackIncreaseLevel;
    public int GlobalHpIncreaseLevel;
    public int GlobalRewardIncreaseLevel;
    public int currentCoin;
    public int totalEnemyKill;
    public int totalCoinSpend;

    /// <summary>The upgrade level of each owned vehicle.</summary>
    public Dictionary<EVehicleType, int>? vehicleUpgrades;

    public EVehicleType currentVehicle;
    public bool vibrateSetting = true;
    public bool soundSetting = true;
    public bool musicSetting = true;

    /// <summary>The longest run, in seconds, of each unlocked zone.</summary>
    public Dictionary<int, int> dataZoneRecord = [];

    public int endlesskey;
    public int endlessRecordTime;
    public int endlessRecordKill;

    /// <summary>The videos watched toward each vehicle.</summary>
    public Dictionary<EVehicleType, int>? vehicleAds;

    public int noAdsAdsCount;
    public DateTime timeCloseNoAds;
    public DateTime nextFreeLuckyWheel;
    public bool IsPlayTut;

    /// <summary>The coming local midnight, with its offset. Every other time in the record is UTC.</summary>
    public ZonedTime nextDay;

    public int coinPackAdsToday;
    /// <summary>
    /// Indexed by day minus one: day 1 is entry 0, day 7 is entry 6.
    /// </summary>
    public bool[] dailyLoginReceived = new bool[DailyGiftDays];
    /// <summary>
    /// Counts from 1. It is 0 until CheckNewDay first runs, and code that indexes the gifts by it
    /// needs it to be at least 1.
    /// </summary>
    public int dailyLoginToDay;
    public bool rated;
    public DateTime nextCoin1;
    public DateTime nextCoin2;
    public DateTime nextChest1;
    public DateTime nextChest2;

    /// <summary>Stores the player's live record.</summary>
    public static void SaveData() => SavedRecords.Save(Constant.PLAYER_DATA, Player.Instance.playerData);

    /// <summary>Brings every member of a stored record into its range; one in range stays as it is.</summary>
    /// <param name="older">The backup's copy of the record, whose members in range stand in for those out of it.</param>
    /// <returns>Whether any member changed. The changes are logged.</returns>
    public bool Repair(DataPlayer? older = null)
    {
        var mend = new Mending(Constant.PLAYER_DATA);
        var upgrades = DataManager.Instance.dataGlobalUpgrade;

        // Must come first, since the result limits both currentMap and the keys of dataZoneRecord.
        // With 3 zones unlocked, a stored currentMap of 5 takes the backup's value if that is 1 to
        // 3, and otherwise becomes 3.
        maxMapUnlock = mend.Clamp(nameof(maxMapUnlock), maxMapUnlock, 1, DataZone.LastZone, older?.maxMapUnlock);
        currentMap = mend.Clamp(nameof(currentMap), currentMap, 1, maxMapUnlock, older?.currentMap);
        GlobalAttackIncreaseLevel = mend.Clamp(nameof(GlobalAttackIncreaseLevel), GlobalAttackIncreaseLevel, 0, DataGlobalUpgrade.MaxGlobalUpgradeLevel, older?.GlobalAttackIncreaseLevel);
        GlobalHpIncreaseLevel = mend.Clamp(nameof(GlobalHpIncreaseLevel), GlobalHpIncreaseLevel, 0, DataGlobalUpgrade.MaxGlobalUpgradeLevel, older?.GlobalHpIncreaseLevel);
        GlobalRewardIncreaseLevel = mend.Clamp(nameof(GlobalRewardIncreaseLevel), GlobalRewardIncreaseLevel, 0, DataGlobalUpgrade.MaxGlobalUpgradeLevel, older?.GlobalRewardIncreaseLevel);
        // With int.MaxValue as the upper end only a negative balance is out of range: -50 becomes
        // the backup's 300 if it has that, or 0 without a backup.
        currentCoin = mend.Clamp(nameof(currentCoin), currentCoin, 0, int.MaxValue, older?.currentCoin);
        totalEnemyKill = mend.Clamp(nameof(totalEnemyKill), totalEnemyKill, 0, int.MaxValue, older?.totalEnemyKill);
        totalCoinSpend = mend.Clamp(nameof(totalCoinSpend), totalCoinSpend, 0, int.MaxValue, older?.totalCoinSpend);

        if (vehicleUpgrades == null)
        {
            vehicleUpgrades = new() { [FirstVehicle] = 1 };
            mend.Note(nameof(vehicleUpgrades), null, $"{{{FirstVehicle}: 1}}");
        }
        // Entries with an undefined vehicle are dropped here, so ownership can be judged only
        // after this step.
        mend.Clamp(nameof(vehicleUpgrades), vehicleUpgrades, Enum.IsDefined, 1, upgrades.MaxCarLevel, older?.vehicleUpgrades);
        // The backup's choice counts only if this record owns that vehicle; owning it in the
        // backup alone is not enough.
        if (!OwnedVehicle(currentVehicle) && older != null && OwnedVehicle(older.currentVehicle))
        {
            currentVehicle = mend.FromBackup(nameof(currentVehicle), currentVehicle, older.currentVehicle);
        }
        else if (!OwnedVehicle(currentVehicle))
        {
            mend.Note(nameof(currentVehicle), currentVehicle, FirstVehicle);
            currentVehicle = FirstVehicle;
            // TryAdd leaves the level alone if the first vehicle is already owned, and otherwise
            // grants it at level 1, so the selected vehicle is an owned one.
            vehicleUpgrades.TryAdd(FirstVehicle, 1);
        }

        // The zone in use gets its entry back; any other reads as 0 without one, however many zones are open.
        dataZoneRecord ??= [];
        mend.Clamp(nameof(dataZoneRecord), dataZoneRecord, zone => zone >= 1 && zone <= maxMapUnlock, 0, Mending.MaxRecordSeconds, older?.dataZoneRecord);
        // Adding this entry is not noted, so it alone does not make Repair return true.
        dataZoneRecord.TryAdd(currentMap, 0);

        endlesskey = mend.Clamp(nameof(endlesskey), endlesskey, 0, int.MaxValue, older?.endlesskey);
        endlessRecordTime = mend.Clamp(nameof(endlessRecordTime), endlessRecordTime, 0, Mending.MaxRecordSeconds, older?.endlessRecordTime);
        endlessRecordKill = mend.Clamp(nameof(endlessRecordKill), endlessRecordKill, 0, int.MaxValue, older?.endlessRecordKill);
        // A null map is valid and stays null; GetVehicleAds and UpdateAds create it on first use.
        if (vehicleAds != null)
            mend.Clamp(nameof(vehicleAds), vehicleAds, Enum.IsDefined, 0, int.MaxValue, older?.vehicleAds);

        noAdsAdsCount = mend.Clamp(nameof(noAdsAdsCount), noAdsAdsCount, 0, PopUpNoAds.VideosNeeded, older?.noAdsAdsCount);
        // At 12:00 a stored end of 15:00 lies beyond the 30 minutes allowed, so it becomes the
        // backup's time if that is no later than 12:30, or else 12:30. A time already past stays
        // as it is.
        timeCloseNoAds = mend.NoLaterThan(nameof(timeCloseNoAds), timeCloseNoAds, NoAdsPeriod, older?.timeCloseNoAds);
        nextFreeLuckyWheel = mend.NoLaterThan(nameof(nextFreeLuckyWheel), nextFreeLuckyWheel, TimeSpan.FromHours(Constant.LUCKY_WHEEL_COOLDOWN), older?.nextFreeLuckyWheel);
        // Without a backup the second comparison is against null and yields false, so the branch
        // below can use older without a null check.
        if (nextDay.UtcDateTime > Clock.UtcNow + LongestDay && older?.nextDay.UtcDateTime <= Clock.UtcNow + LongestDay)
        {
            nextDay = mend.FromBackup(nameof(nextDay), nextDay, older.nextDay);
        }
        else if (nextDay.UtcDateTime > Clock.UtcNow + LongestDay)
        {
            var midnight = NextMidnight();
            mend.Note(nameof(nextDay), nextDay.Moment, midnight.Moment);
            nextDay = midnight;
        }

        coinPackAdsToday = mend.Clamp(nameof(coinPackAdsToday), coinPackAdsToday, 0, int.MaxValue, older?.coinPackAdsToday);
        if (dailyLoginReceived?.Length != DailyGiftDays)
        {
            mend.Note(nameof(dailyLoginReceived), dailyLoginReceived?.Length, $"{DailyGiftDays} days");
            // Resize turns null into seven untaken days, keeps the flags of a shorter array and
            // fills up with false, and cuts a longer one after day 7.
            Array.Resize(ref dailyLoginReceived, DailyGiftDays);
        }

        dailyLoginToDay = mend.Clamp(nameof(dailyLoginToDay), dailyLoginToDay, 0, DailyGiftDays, older?.dailyLoginToDay);
        nextCoin1 = mend.NoLaterThan(nameof(nextCoin1), nextCoin1, TimeSpan.FromHours(Constant.COIN1_COOLDOWN), older?.nextCoin1);
        nextCoin2 = mend.NoLaterThan(nameof(nextCoin2), nextCoin2, TimeSpan.FromHours(Constant.COIN2_COOLDOWN), older?.nextCoin2);
        nextChest1 = mend.NoLaterThan(nameof(nextChest1), nextChest1, TimeSpan.FromDays(Constant.CHEST1_COOLDOWN), older?.nextChest1);
        nextChest2 = mend.NoLaterThan(nameof(nextChest2), nextChest2, TimeSpan.FromDays(Constant.CHEST2_COOLDOWN), older?.nextChest2);
        return mend.Report();
    }

    public void ToggleSoundSetting() => Store(ref soundSetting, !soundSetting);

    public void ToggleVibrateSetting() => Store(ref vibrateSetting, !vibrateSetting);

    public void ToggleMusicSetting() => Store(ref musicSetting, !musicSetting);

    public void SetTutDone() => Store(ref IsPlayTut, true);

    /// <summary>Changes one member and saves.</summary>
    static void Store<T>(ref T member, T value)
    {
        // The field is passed by reference, so it already holds the new value when SaveData stores
        // the whole record.
        member = value;
        SaveData();
    }
}

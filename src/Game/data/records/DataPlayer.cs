namespace VQ.Unit;

/// <summary>The saved player record. Its fields, by name and in this order, are the stored format.</summary>
public partial class DataPlayer
{
    public const EVehicleType FirstVehicle = EVehicleType.Machine_Gun_Vehicle;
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
    public bool[] dailyLoginReceived = new bool[DailyGiftDays];
    public int dailyLoginToDay;
    public bool rated;
    public DateTime nextCoin1;
    public DateTime nextCoin2;
    public DateTime nextChest1;
    public DateTime nextChest2;

    /// <summary>Stores the player's live record.</summary>
    public static void SaveData() => SavedRecords.Save(Constant.PLAYER_DATA, Player.Instance.playerData);

    /// <summary>Puts right the members of a stored record that the game could not run on, and no others.</summary>
    public void Repair()
    {
        vehicleUpgrades ??= new() { [FirstVehicle] = 1 };
        if (!Enum.IsDefined(currentVehicle))
            currentVehicle = FirstVehicle;

        maxMapUnlock = Math.Max(1, maxMapUnlock);
        currentMap = Math.Clamp(currentMap, 1, maxMapUnlock);

        // The zone in use gets its entry back; any other reads as 0 without one, however many zones are open.
        (dataZoneRecord ??= []).TryAdd(currentMap, 0);

        Array.Resize(ref dailyLoginReceived, DailyGiftDays);
        dailyLoginToDay = Math.Clamp(dailyLoginToDay, 0, DailyGiftDays);
    }

    public void ToggleSoundSetting() => Store(ref soundSetting, !soundSetting);

    public void ToggleVibrateSetting() => Store(ref vibrateSetting, !vibrateSetting);

    public void ToggleMusicSetting() => Store(ref musicSetting, !musicSetting);

    public void SetTutDone() => Store(ref IsPlayTut, true);

    /// <summary>Changes one member and saves.</summary>
    static void Store<T>(ref T member, T value)
    {
        member = value;
        SaveData();
    }
}

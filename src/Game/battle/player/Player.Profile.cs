/*
 * Keeps the player's saved record in playerData and passes the menus' reads and changes on to it.
 * LoadData has to come first: it fills playerData, copies the selected vehicle to currentTank and
 * puts an empty PlayerStats in place, which Init then fills through SetCar. Vehicle changes go to
 * the record first and then to playerStats, so that the stats are built from the new state. Zone
 * steps, coins, settings and global upgrades also emit an event for listeners.
 */
namespace VQ.Unit;

// The saved record as the menus use it: each change is saved at once and announced to whoever shows it.
public partial class Player
{
    /// <summary>
    /// LoadData may put another object here, and Init calls it after every run, so read the record
    /// through the player instead of holding on to a reference.
    /// </summary>
    public DataPlayer playerData = new();
    /// <summary>
    /// A copy of the record's currentVehicle, made by LoadData and SelectCar. A tower trial builds
    /// the stats for the prize vehicle without touching it.
    /// </summary>
    public EVehicleType currentTank;

    public DataPlayer PLayerData => playerData;
    public EVehicleType CurrentTank => currentTank;
    public int currentCoin => playerData.currentCoin;
    public int EndlessKeyCount => playerData.endlesskey;

    /// <summary>The selected zone; 0 during a tutorial or endless run, which belong to none.</summary>
    public int CurrentMap =>
        Gameplay is { CurrentGameplayType: GameType.Tutorial or GameType.Endless, State: not GameState.MainUi }
            ? 0
            : playerData.currentMap;

    static DataGlobalUpgrade Upgrades => DataManager.Instance.dataGlobalUpgrade;

    public void LoadData()
    {
        // Until SetCar runs, these new stats are all 0, MaxHp included, so Init calls SetCar
        // before it sets the health from MaxHp.
        playerStats = new PlayerStats();
        if (SavedRecords.Load<DataPlayer>(Constant.PLAYER_DATA) is { } stored)
        {
            playerData = stored;
            // Repair gets the older records to work from, and the result is stored only when it
            // returns true.
            if (playerData.Repair(SavedRecords.Older<DataPlayer>(Constant.PLAYER_DATA)))
                SaveData();
        }
        else
        {
            StartFreshRecord();
        }

        currentTank = playerData.currentVehicle;
        playerData.CheckNewDay();
    }

    public void SaveData() => DataPlayer.SaveData();

    /// <summary>
    /// Exactly enough is enough: 100 coins buy an item of 100. Nothing is taken here; the caller
    /// spends with a negative AddCoin.
    /// </summary>
    public bool CanBuyItem(int cost) => currentCoin >= cost;

    /// <summary>A negative amount is spending.</summary>
    public void AddCoin(int val)
    {
        playerData.AddCoin(val);
        Events.Emit(Constant.ON_COINS_CHANGE);
    }

    public void AddEndlessKey(int val) => playerData.AddKey(val);

    public void ConsumeKey() => playerData.UseKey();

    public void AddEnemyKill(int val) => playerData.AddEnemyKill(val);

    public bool CanPreviousLevel() => CurrentMap > 1;

    /// <summary>
    /// The highest unlocked zone is the last stop: with maxMapUnlock at 3, zone 2 can step on and
    /// zone 3 cannot.
    /// </summary>
    public bool CanNextLevel() => CurrentMap < playerData.maxMapUnlock;

    public void PreviousLevel() => StepZone(-1);

    public void NextLevel() => StepZone(1);

    /// <summary>
    /// The price is looked up by the level already reached. Level 0 still has a price from the
    /// table; only a type without a level costs 0.
    /// </summary>
    public int GetGlobalUpgradeCost(GolobalUpgrade type) => LevelOf(type) is { } level ? Upgrades.GetGlobalUpgradeCost(level) : 0;

    /// <summary>
    /// The same product that PlayerStats applies as a percentage: 2 per level at level 5 gives 10.
    /// </summary>
    public int GetGlobalUpgradeValue(GolobalUpgrade type) => Saturating.Multiply(Upgrades.GUValueIncreasePerLevel, LevelOf(type) ?? 0);

    /// <summary>The caller takes the coins, if any are due.</summary>
    public void AddGlobalUpgrade(GolobalUpgrade type)
    {
        // The sound and the event below go out for whatever type is passed, while only the three
        // listed ones raise a level. The stats take the level up when ApplyGlobalUpgrades next
        // runs.
        Sound.PlaySoundFx(Sound.upgradeSfx);
        switch (type)
        {
            case GolobalUpgrade.Hp_Increase:
                playerData.AddHpUpgrade();
                break;
            case GolobalUpgrade.Attack_Increase:
                playerData.AddAttackUpgrade();
                break;
            case GolobalUpgrade.Reward_Increase:
                playerData.AddRewardUpgrade();
                break;
        }

        Events.Emit(Constant.ON_ADD_GLOBAL_UPGRADE);
    }

    public void UnlockCar(EVehicleType t)
    {
        // Both steps are handed over as one action, with the unlock ahead of the selection.
        Prefs.Action("vehicle unlock", () =>
        {
            playerData.UnlockVehicle(t);
            SelectCar(t);
        });
    }

    public void SelectCar(EVehicleType t)
    {
        playerData.SelectVehicle(t);
        currentTank = t;
        // Rebuilding the stats also notifies OnCarChange and drops the bonuses of passive skills.
        playerStats.SetCar(t);
    }

    /// <summary>Shows the upgraded vehicle, selected or not, until the stats are next built.</summary>
    public void UpgradeCar(EVehicleType t)
    {
        // The record changes first because SetCar reads the vehicle's health and damage. The
        // selection and currentTank stay as they are.
        playerData.UpgradeVehicle(t);
        playerStats.SetCar(t);
    }

    public int GetAdsCount(EVehicleType t) => playerData.GetVehicleAds(t);

    public void AddVehicleAds(EVehicleType t) => playerData.UpdateAds(t);

    public bool GetMusicSetting() => playerData.musicSetting;

    public bool GetSoundSetting() => playerData.soundSetting;

    public bool GetVibrateSetting() => playerData.vibrateSetting;

    public void ToggleMusicSetting() => ChangeSetting(playerData.ToggleMusicSetting);

    public void ToggleSoundSetting() => ChangeSetting(playerData.ToggleSoundSetting);

    public void ToggVibrateSetting() => ChangeSetting(playerData.ToggleVibrateSetting);

    public void AddRecord(int sec) => playerData.AddRecord(sec);

    public void AddEndlessRecord(int timer, int killCount) => playerData.SetEndlessRecord(timer, killCount);

    public int GetRecordTimeEndless() => playerData.endlessRecordTime;

    public int GetRecordKillEndless() => playerData.endlessRecordKill;

    public int GetNoAdsCount() => playerData.noAdsAdsCount;

    public void AddNoAdsCount() => playerData.AddNoAdsCount();

    public void StartNoAds() => playerData.SetNoAds();

    public DateTime GetNoadsDateTime() => playerData.timeCloseNoAds;

    public bool IsOnNoAds() => playerData.IsOnNoAds();

    public string ConvetNoAdsTime() => IsOnNoAds() ? Helper.ConvertTimer(playerData.CountDownNoAds()) : "";

    /// <summary>Whether the tutorial has been finished or given up.</summary>
    public bool IsPlayTut() => playerData.IsPlayTut;

    public void SetTutDone() => playerData.SetTutDone();

    void StartFreshRecord()
    {
        playerData = new DataPlayer { vehicleUpgrades = [] };
        playerData.UnlockLevel();
        playerData.UnlockVehicle(DataPlayer.FirstVehicle);
        // Init loads the record before it calls CarController.Init, so the vehicle table must be
        // readable by then.
        foreach (var vehicle in CarController.Instance.dataVehicle.VehicleDict.Values.Where(vehicle => vehicle.OwnedFromStart))
            playerData.UnlockVehicle(vehicle.VehicleType);

        playerData.SelectVehicle(DataPlayer.FirstVehicle);
    }

    /// <summary>
    /// There is no bounds check here, so callers ask CanPreviousLevel or CanNextLevel first. It
    /// writes the stored zone directly and therefore saves it itself.
    /// </summary>
    void StepZone(int step)
    {
        playerData.currentMap += step;
        Events.Emit(Constant.ON_CHANGE_ZONE);
        SaveData();
    }

    /// <summary>
    /// Null means that the type has no level, which GetGlobalUpgradeCost must tell apart from level
    /// 0.
    /// </summary>
    int? LevelOf(GolobalUpgrade type) => type switch
    {
        GolobalUpgrade.Hp_Increase => playerData.GlobalHpIncreaseLevel,
        GolobalUpgrade.Attack_Increase => playerData.GlobalAttackIncreaseLevel,
        GolobalUpgrade.Reward_Increase => playerData.GlobalRewardIncreaseLevel,
        _ => null,
    };

    /// <summary>
    /// One event serves music, sound and vibration alike, so a listener has to read the settings
    /// again to learn which one changed.
    /// </summary>
    static void ChangeSetting(Action toggle)
    {
        toggle();
        Events.Emit(Constant.ON_SOUND_SETTING_CHANGE);
    }
}

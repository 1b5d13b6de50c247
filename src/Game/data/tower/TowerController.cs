namespace VQ.Manager;

/// <summary>The tower event: when it is open, how far the player has climbed, and the gifts on the way up.</summary>
public class TowerController : Singleton<TowerController>
{
    public required DataTower data;
    public DateTime timeStart;
    public DateTime timeEnd;
    public TowerCachedData cachedData = new();

    public static string SaveKey => Constant.PACKAGE_ID + "_Tower_data";

    public bool IsActiveEvent => timeStart < Clock.UtcNow && Clock.UtcNow < timeEnd;
    public int MaxLevelTower => data.lstTowerLevelConfigs.Count;
    public int MaxLevelUnlock => cachedData.maxLevelUnlock;

    /// <summary>The level to play next; one past the ladder once all are cleared.</summary>
    public int CurrentLevel => cachedData.maxLevelUnlock;

    public void Init()
    {
        var stored = SavedRecords.Load<TowerCachedData>(SaveKey);
        cachedData = stored ?? TowerCachedData.ForLadder(MaxLevelTower);
        if (cachedData.Repair(MaxLevelTower, SavedRecords.Older<TowerCachedData>(SaveKey)) || stored == null)
            Save();

        CheckEvent();
    }

    public void CheckEvent()
    {
        var window = new EventConfig(Constant.SKY_BREAK_TOWER_EVENT_CONFIG);
        timeStart = window.timeStart;
        timeEnd = window.timeEnd;
        var home = UIManager.Instance.uiHome;
        home.btnTowerMode.Active = IsActiveEvent;
        home.ShowTowerCooldown();
    }

    public string? GetTimeCooldownEvent() => IsActiveEvent ? Helper.ConvertTimer(timeEnd - Clock.UtcNow) : null;

    public int GetRecord(int level) => cachedData.dicTowerRecord.GetValueOrDefault(level);

    public void SetRecord(int time)
    {
        if (time > GetRecord(CurrentLevel))
            cachedData.dicTowerRecord[CurrentLevel] = time;

        Save();
    }

    /// <summary>Grants the current level's gifts and moves up. Past the last level there is nothing to do.</summary>
    public List<GiftResource> GetGift()
    {
        if (CurrentLevel > MaxLevelTower)
            return [];

        return Prefs.Action("tower gifts", () =>
        {
            var level = data.lstTowerLevelConfigs[CurrentLevel - 1];
            List<GiftResource> gifts = [.. Unwrap(level.gift1), .. Unwrap(level.gift2)];
            foreach (var gift in gifts)
                gift.ReceivedReward();

            WinLevel();
            return gifts;
        });
    }

    public void WinLevel()
    {
        cachedData.maxLevelUnlock++;
        Save();
    }

    public bool IsClear(int level) => cachedData.dicReceivedReward.GetValueOrDefault(level) && level < MaxLevelUnlock;

    public void OnTakeReward() => cachedData.dicReceivedReward[MaxLevelUnlock] = true;

    /// <summary>A gift of so many random items becomes one gift for each item drawn; any other stays as it is.</summary>
    static IEnumerable<GiftResource> Unwrap(GiftResource? gift) => gift switch
    {
        null => [],
        { resourceType: EResource.Equipment, equipmentResource: null } => Enumerable.Range(0, gift.valueInt)
            .Select(_ => new GiftResource(EquipmentController.Instance.GetNewEquipByRarity(gift.Rarity))),
        _ => [gift],
    };

    void Save() => SavedRecords.Save(SaveKey, cachedData);
}

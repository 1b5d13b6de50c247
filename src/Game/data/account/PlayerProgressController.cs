namespace VQ.Manager;

/// <summary>The account level, which grows by one point for every second played.</summary>
public class PlayerProgressController : Singleton<PlayerProgressController>
{
    /// <summary>The experience needed to leave level 1.</summary>
    public required int lvl1Exp;

    /// <summary>What each level adds to the need; it grows by as much again every <see cref="stepDistance"/> levels.</summary>
    public required int stepExp;

    public required int stepDistance;
    public PlayerProgressCachedData cachedData = new();

    public static string SaveKey => Constant.PACKAGE_ID + "_data_player_progress";

    public int CurrentLevel => cachedData.CurrentLevel;

    /// <summary>How far into its level the account was when <see cref="CurrentLevel"/> was last read.</summary>
    public float CurrentExpRaitio => cachedData.CurentExpRatio;

    public void Init()
    {
        var stored = SavedRecords.Load<PlayerProgressCachedData>(SaveKey);
        cachedData = stored ?? new();
        var mend = new Mending(SaveKey);
        cachedData.currentExp = mend.Clamp(nameof(cachedData.currentExp), cachedData.currentExp, 0, int.MaxValue,
            SavedRecords.Older<PlayerProgressCachedData>(SaveKey)?.currentExp);
        if (mend.Report() || stored == null)
            Save();
    }

    public void AddExp(int val)
    {
        cachedData.currentExp = Saturating.Add(cachedData.currentExp, val);
        Save();
    }

    void Save() => SavedRecords.Save(SaveKey, cachedData);
}

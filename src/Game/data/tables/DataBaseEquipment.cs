namespace VQ.Data;

/// <summary>The equipment catalogue: every kind in every rarity.</summary>
public class DataBaseEquipment
{
    public static readonly float baseRateDropValue = 1;
    public static readonly float baseRateIncreaseValue = 0.1f;
    public static readonly float baseRateDescreaValue = 4;

    public Dictionary<string, BaseEquipment> dataEquipment = [];
    public Dictionary<ERarity, List<BaseEquipment>> equipmentDic = [];

    /// <summary>The weight of each rarity in a drop, at the present in-run level.</summary>
    public static Dictionary<ERarity, float> GetDropRate()
    {
        var rate = baseRateDropValue + baseRateIncreaseValue * GameplayManager.Instance.CurrentLevel;
        return Enum.GetValues<ERarity>().ToDictionary(
            rarity => rarity, rarity => rate / (baseRateDescreaValue * ((int)rarity + 1)));
    }

    /// <summary>The item that a saved id stands for, or null when the catalogue has no such entry.</summary>
    public Equipment? GetEquipByID(string id) =>
        dataEquipment.TryGetValue(id.Split(Equipment.IdSeparator)[0], out var entry) ? new Equipment(entry, id) : null;
}

namespace VQ.Data;

/// <summary>What chests hold and how likely each outcome is. Pickups are keyed by their <see cref="EItemInGame"/> name.</summary>
public class DataZoneChestDrop
{
    public Dictionary<string, ChestDropItemConfig> ZoneChestDropData = [];
    public Dictionary<string, float> ZoneChestDropRate = [];
    public Dictionary<TypeChest, float> RateChestBoss = [];

    /// <summary>The amount that a pickup carries; 0 for the kinds that have none.</summary>
    public int QuantityOf(EItemInGame item) => ZoneChestDropData.GetValueOrDefault(Enum.GetName(item)!)?.Quantity ?? 0;
}

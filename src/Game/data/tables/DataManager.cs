namespace VQ.Manager;

/// <summary>Holds the design tables that have no controller of their own.</summary>
public class DataManager : Singleton<DataManager>
{
    public required DataZone dataZoneMultiplier;
    public required DataZoneChestDrop dataZoneChestDrop;
    public required DataGlobalUpgrade dataGlobalUpgrade;
    public required DataEffect dataEffect;
}

namespace VQ.Data;

/// <summary>Scripted happenings by zone. No shipped zone has any.</summary>
public class DataZoneAction
{
    public Dictionary<int, List<ActionConfig>> ZoneActionDict = [];
}

namespace VQ.Data;

/// <summary>The cycle of campaign zones and the weather that may fall on them.</summary>
public class DataZone
{
    /// <summary>The highest campaign zone that a record may hold. Zones cycle through the spawners without end.</summary>
    public const int LastZone = 1_000_000;

    const int FirstRaisedMultiple = 2;

    public List<MapSpawner> lstMapSpawner = [];
    public List<Node> lstWeatherEffect = [];

    /// <summary>How much stronger a zone's enemies are than the first zone's.</summary>
    public float GetZoneMultiple(int idZone)
    {
        long firstRaisedZone = Constant.LEVEL_APPLY_STATS;
        return idZone < firstRaisedZone ? 1 : idZone - firstRaisedZone + FirstRaisedMultiple;
    }

    /// <summary>Zones past the list start it over; zone 0, of tutorial and endless runs, borrows the first.</summary>
    public MapSpawner GetMapSpawner(int idZone) => lstMapSpawner[Math.Max(0, (idZone - 1) % lstMapSpawner.Count)];
}

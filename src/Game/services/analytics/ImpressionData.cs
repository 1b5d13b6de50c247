/// <summary>One paid ad impression, as analytics and attribution take it.</summary>
public class ImpressionData
{
    public string CountryCode = "";
    public string NetworkName = "";
    public string AdUnitIdentifier = "";
    public string Placement = "";

    /// <summary>In US dollars.</summary>
    public double Revenue;

    /// <summary>Despite its name, the ad network that paid.</summary>
    public string AdFormat = "";
}

namespace VQ.Data;

/// <summary>The worth of a pickup: coins, or for a heal the percent of maximum health.</summary>
public class ChestDropItemConfig
{
    public int Quantity;
}

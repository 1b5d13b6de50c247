namespace VQ.Data;

/// <summary>Equipment rarity, lowest first. The names are part of saved item ids.</summary>
public enum ERarity
{
    Common,
    Rare,
    Mythical,
    Legendary,
    Immortal,
    Arcana,
    Ancient,
}

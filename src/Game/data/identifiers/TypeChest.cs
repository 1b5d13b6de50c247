namespace VQ.Data;

/// <summary>The tiers of a boss chest.</summary>
public enum TypeChest
{
    Wooden,
    Silver,
    Golden,
}

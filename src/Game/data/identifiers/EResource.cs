namespace VQ.Data;

/// <summary>The kinds of reward.</summary>
public enum EResource
{
    Coin,
    Exp,
    Vehicle,
    EndlessKey,
    Equipment,
}

namespace VQ.Data;

/// <summary>What a player must do to own a vehicle.</summary>
public enum EUnlockType
{
    Coin,
    Kill_Count,
    Spend_Coin,
    Level_Reach,
    Ads,
    Tower = 6,
}

namespace VQ.Unit;

/// <summary>The condition that an enemy has been put in.</summary>
public enum EStatus
{
    Normal,
    Burn,
    Cool,
}

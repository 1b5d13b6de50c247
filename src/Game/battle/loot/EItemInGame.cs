namespace VQ.Game;

/// <summary>The kinds of pickup. The drop table is keyed by these names.</summary>
public enum EItemInGame
{
    Small_Coin,
    Normal_Coin,
    Big_Coin,
    Magnetic,
    Bomb,
    Heal,
    Exp,
    Boss_Chest,
    EndlessKey,
}

namespace VQ.Game;

/// <summary>The kinds of floating number.</summary>
public enum ETextType
{
    HitPlayer = 0,
    HitEnemy = 1,
    CritEnemy = 2,
    HealPlayer = 3,
}

namespace VQ.Game;

/// <summary>The kinds of floating number.</summary>
public enum ETextType
{
    HitPlayer,
    HitEnemy,
    CritEnemy,
    HealPlayer,
}

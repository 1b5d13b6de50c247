namespace VQ.Game;

/// <summary>The layout of a zone: open in every direction, a closed box, or an endless vertical strip.</summary>
public enum EMapType
{
    EndlessWord,
    DeadBox,
    Bridge,
}

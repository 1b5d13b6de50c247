namespace VQ.Unit;

/// <summary>How an enemy's picture follows its heading: by a back view, by turning, or by mirroring.</summary>
public enum EAnimType
{
    FrontBack,
    TopDown,
    LeftRight,
}

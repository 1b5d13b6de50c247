namespace VQ.Manager;

/// <summary>The mode of a run.</summary>
public enum GameType
{
    Campaign,
    Tutorial,
    Endless,
    Tower,
}

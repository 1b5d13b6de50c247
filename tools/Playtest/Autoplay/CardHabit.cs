namespace Tarsk.Playtest;

/// <summary>The habits by which a player may pick cards.</summary>
public enum CardHabit
{
    Sensible,
    Random,

    /// <summary>Always the card that a sensible player would want least.</summary>
    Contrary,

    /// <summary>Always the card dealt at the top, as a player in a hurry takes.</summary>
    Topmost,
}

namespace Tarsk.Playtest;

/// <summary>The players whose runs the pace is measured with.</summary>
public enum PlayerModel
{
    /// <summary>Plays like a skilled player.</summary>
    Autoplayer,

    /// <summary>Plays like someone new to the game.</summary>
    Novice,

    /// <summary>Knows nothing of the game: holds the stick on a steady circle.</summary>
    Circler,

    /// <summary>Knows nothing of the game: holds the stick one way, into the map's bounds where there are any.</summary>
    Runner,
}

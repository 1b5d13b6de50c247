namespace Tarsk.Playtest;

/// <summary>The players whose runs the pace is measured with.</summary>
public enum PlayerModel
{
    /// <summary>Plays like a skilled player.</summary>
    Autoplayer,

    /// <summary>Plays like someone new to the game.</summary>
    Novice,
}

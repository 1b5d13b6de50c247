namespace VQ.Manager;

/// <summary>Whether the player is in the menus, in a run, or in a run that a screen has frozen.</summary>
public enum GameState
{
    MainUi,
    Gameplay,
    Pause,
}

namespace Tarsk.Playtest;

/// <summary>A screen in one of its states, and the way to it from a game of its own.</summary>
/// <param name="Start">Without one, the game starts at home.</param>
public sealed record Sight(string Name, Action<TestGame> Pose, Func<TestGame>? Start = null)
{
    public TestGame Visit()
    {
        var game = Start?.Invoke() ?? TestGame.AtHome();
        Pose(game);
        return game;
    }
}

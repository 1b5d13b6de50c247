namespace Tarsk.Playtest;

/// <summary>
/// A player who knows nothing of the game: it holds the stick on a steady course, whatever it sees, picks cards at random
/// and taps the plain buttons of a popup.
/// </summary>
sealed class SimplePlayer(TestGame game, int seed)
{
    /// <summary>The seconds of one lap of its circle; without them it holds one way.</summary>
    public float? LapSeconds { get; init; }

    readonly Autoplayer hands = new(game) { StandsStill = true, Taste = CardTaste.Of(CardHabit.Random, seed) };
    readonly float startAngle = new Random(seed).Next(360);

    public void PlayUntil(Func<bool> done, float patience) => game.PlayUntil(done, patience, Act);

    void Act()
    {
        if (Clock.Scale > 0 && TimerSystem.Instance.IsNormalGame())
            game.Steer(Geometry.Direction(startAngle + (LapSeconds is { } lap ? (float)(360 * Clock.Time / lap % 360) : 0)));

        hands.Act();
    }
}

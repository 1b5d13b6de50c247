/*
 * Judges the simulated new player by what its vehicle does. Each test puts a pickup or an enemy in
 * a quiet run, lets the Novice play until the vehicle has moved far enough, and then checks its
 * heading or its delay. The seed is fixed.
 */
namespace Tarsk.Game.Tests;

/// <summary>The pace report's new player sees only the screen, reacts late and reads no motion.</summary>
public class NoviceTests
{
    [Theory]
    [InlineData(4, true)]
    [InlineData(7, false)]
    public void It_drives_only_to_a_pickup_on_the_screen(float right, bool fetches)
    {
        using var game = new QuietRun();
        var start = Vehicle.Position;
        // Confirms the premise of the case first: 4 units to the right are in view, 7 are not.
        Assert.Equal(fetches, Camera.Main.View.Contains(start + new Vector2(right, 0)));
        Run.DropItem(start + new Vector2(right, 0), EItemInGame.Heal);

        var novice = new Novice(game, seed: 3);
        novice.PlayUntil(() => Vector2.Distance(Vehicle.Position, start) > 1.5f, patience: 3);

        var way = Vector2.Normalize(Vehicle.Position - start);
        // A unit vector with X above 0.95 points within about 18 degrees of the pickup.
        Assert.Equal(fetches, way.X > 0.95f);
    }

    [Fact]
    public void It_turns_away_from_a_close_enemy_a_reaction_time_after_it_appears()
    {
        using var game = new QuietRun();
        StagedFight.Untouchable();
        var start = Vehicle.Position;
        Run.DropItem(start + new Vector2(0, 6), EItemInGame.Heal);
        var novice = new Novice(game, seed: 3);
        novice.PlayUntil(() => Vehicle.Position.Y > start.Y + 1, patience: 3);

        // Beside the course, so that only a turn away moves the vehicle sideways.
        Helper.SpawnEnemy(Enemies.Grunt, Vehicle.Position + new Vector2(2, 0));
        var (seen, x) = (Clock.RealTime, Vehicle.Position.X);
        double? turned = null;
        // The first step that finds the vehicle 0.05 to the left sets the time; ??= keeps later
        // steps from moving it.
        game.Stepped += () => turned ??= Vehicle.Position.X < x - 0.05f ? Clock.RealTime : null;
        novice.PlayUntil(() => turned != null, patience: 2);

        Assert.InRange(turned!.Value - seen, 0.3, 0.6);
    }
}

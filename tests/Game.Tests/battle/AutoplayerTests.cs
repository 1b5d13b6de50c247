namespace Tarsk.Game.Tests;

public class AutoplayerTests
{
    [Fact]
    public void An_unharmed_vehicle_stays_whole_after_a_shield_spell_runs_out()
    {
        using var game = new QuietRun();
        StagedFight.Untouchable();

        // What the shield skill casts; its end ends any immortality.
        Vehicle.SetImortal(1);
        game.Wait(2);
        Vehicle.TakeDamage(Vehicle.MaxHp);

        Assert.Equal((true, Vehicle.MaxHp), (Vehicle.IsAlive, Vehicle.CurrentHp));
    }
}

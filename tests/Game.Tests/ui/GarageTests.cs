/*
 * Drives the garage by its buttons and checks the outcome in the player's record. BrowseTo opens
 * the garage and steps to a vehicle with the wanted unlock condition, and Shown then gives its
 * type and price. Each test brings the player just short of the condition or right up to it, by
 * coins, counts or videos, and taps the matching button. Restarting in between shows what was
 * saved.
 */
namespace Tarsk.Game.Tests;

/// <summary>Unlocking, selecting and upgrading vehicles through the garage's buttons.</summary>
public sealed class GarageTests : IDisposable
{
    readonly TestGame game = TestGame.AtHome();

    /// <summary>
    /// These are looked up on each use, so they reach the current instances after a restart too.
    /// </summary>
    static UISelectVehicle Garage => UIManager.Instance.uISelectVehicle;
    static DataPlayer Record => Player.Instance.playerData;
    static VehicleConfig Shown => CarController.Instance.SelectedConfig;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(EUnlockType.Kill_Count)]
    [InlineData(EUnlockType.Spend_Coin)]
    [InlineData(EUnlockType.Level_Reach)]
    public void A_vehicle_unlocks_once_its_count_is_reached(EUnlockType condition)
    {
        BrowseTo(condition);
        var (vehicle, needed) = (Shown.VehicleType, Shown.ValueUnlock);

        Reach(needed - 1);
        Assert.Contains($"{needed - 1}/{needed}", game.Texts);
        Assert.False(game.CanTap("Unlock vehicle"));

        Reach(needed);
        game.Tap("Unlock vehicle");
        game.Restart();
        Assert.Equal(vehicle, Player.Instance.CurrentTank);

        // Writes the count straight into the record, then steps to the next vehicle and back so
        // that the garage shows this one again with the new count.
        void Reach(int count)
        {
            _ = condition switch
            {
                EUnlockType.Kill_Count => Record.totalEnemyKill = count,
                EUnlockType.Spend_Coin => Record.totalCoinSpend = count,
                _ => Record.maxMapUnlock = count,
            };
            game.Tap("Next vehicle");
            game.Tap("Previous vehicle");
        }
    }

    [Fact]
    public void A_vehicle_is_bought_only_with_its_full_price_and_the_old_one_can_be_selected_again()
    {
        BrowseTo(EUnlockType.Coin);
        var (vehicle, price) = (Shown.VehicleType, Shown.ValueUnlock);
        Player.Instance.AddCoin(price - 1);

        game.Tap("Buy vehicle");
        // One coin short, the tap neither takes coins nor gives the vehicle. The next coin makes
        // the price exact, and the balance ends at 0.
        Assert.Equal((price - 1, false), (Record.currentCoin, Record.OwnedVehicle(vehicle)));

        Player.Instance.AddCoin(1);
        game.Tap("Buy vehicle");
        Assert.Equal((0, vehicle), (Record.currentCoin, Record.currentVehicle));

        // One step back must land on the first vehicle, so the test relies on the coin vehicle
        // standing right after it.
        game.Tap("Previous vehicle");
        game.Tap("Select vehicle");
        Assert.Equal(DataPlayer.FirstVehicle, Record.currentVehicle);
    }

    [Fact]
    public void A_video_vehicle_counts_its_videos_and_then_offers_the_unlock()
    {
        BrowseTo(EUnlockType.Ads);
        // With three videos needed, the texts run 0 / 3, 1 / 3, 2 / 3, and only after the third
        // does the plain unlock appear.
        for (var watched = 0; watched < Shown.ValueUnlock; watched++)
        {
            Assert.Contains($"{watched} / {Shown.ValueUnlock}", game.Texts);
            Assert.False(game.CanTap("Unlock vehicle"));
            game.Tap("Unlock vehicle by video");
        }

        game.Tap("Unlock vehicle");

        Assert.Equal(Shown.VehicleType, Record.currentVehicle);
    }

    [Fact]
    public void An_upgrade_is_paid_once_and_holds_the_garage_while_its_numbers_count_up()
    {
        Player.Instance.AddCoin(100_000);
        game.Tap("Garage");
        var (cost, health) = (CarController.Instance.GetUpgradeCost(), Shown.GetCarHp());

        game.Tap("Upgrade vehicle");
        game.Tap("Upgrade vehicle");
        game.Tap("Next vehicle");
        // The second upgrade tap and the step to the next vehicle both fall within the count-up
        // and are ignored: one cost is paid and the same vehicle stays.
        Assert.Equal((100_000 - cost, "LEVEL 2"), (Record.currentCoin, Garage.textLevel.Text));
        Assert.Equal(DataPlayer.FirstVehicle, Shown.VehicleType);
        Assert.StartsWith("+", Garage.textMaxHpAdd.Text);

        game.Wait(1);
        Assert.True(Shown.GetCarHp() > health);
        // The text drops the fraction of the health, hence the cast.
        Assert.Equal($"{(int)Shown.GetCarHp()}", Garage.textMaxHpCurrentValue.Text);
        game.Tap("Next vehicle");
        Assert.NotEqual(DataPlayer.FirstVehicle, Shown.VehicleType);
    }

    [Fact]
    public void Without_coins_a_video_pays_for_the_upgrade()
    {
        game.Tap("Garage");

        game.Tap("Upgrade vehicle by video");

        // The level rises from 1 to 2 with no coins counted as spent.
        Assert.Equal((2, 0), (Record.GetVehicleLevel(DataPlayer.FirstVehicle), Record.totalCoinSpend));
    }

    [Fact]
    public void The_back_key_closes_the_help_before_the_garage()
    {
        game.Tap("Garage");
        game.Tap("Garage help");

        game.Back();
        game.Wait(0.5f);
        Assert.Equal((false, true), (Garage.infoPanel.Active, Garage.IsRunning));

        game.Back();
        game.Wait(0.5f);
        Assert.False(Garage.IsRunning);
    }

    /// <summary>
    /// Taps before it looks, so the vehicle shown on opening is passed over unchecked. Some later
    /// vehicle must have the condition, or the loop finds no end of its own.
    /// </summary>
    void BrowseTo(EUnlockType condition)
    {
        game.Tap("Garage");
        do
            game.Tap("Next vehicle");
        while (Shown.UnlockType != condition);
    }
}

/*
 * Takes the same walk through the garage and the tower list with the tester option on and off. The
 * shortcuts must be tappable only when it is on, and there each one is pressed and its effect read
 * back from the game's data.
 */
namespace Tarsk.Game.Tests;

/// <summary>The shortcuts that testers find on the garage and the tower list, and no one else does.</summary>
public class TesterWidgetTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_testers_get_the_shortcuts_and_each_does_what_it_says(bool tester)
    {
        using var game = TestGame.AtHome(new TestSetup { Options = new GameOptions { PlayTutorial = false, NoAds = true, Tester = tester } });
        game.Tap("Garage");
        game.Tap("Next vehicle");
        var vehicle = CarController.Instance.SelectedConfig.VehicleType;
        Assert.Equal((tester, tester), (game.CanTap("Unlock now"), game.CanTap("Add item")));
        if (tester)
        {
            game.Tap("Unlock now");
            game.Tap("Add item");
            game.Tap("Collect");
            Assert.Equal((true, 1), (Player.Instance.playerData.OwnedVehicle(vehicle), EquipmentController.Instance.lstOwned.Count));
        }

        game.Tap("Close Garage");
        game.Tap("Challenge");
        game.Tap("Tower challenge");
        game.Wait(0.5f);
        Assert.Equal(tester, game.CanTap("Win floor"));
        if (tester)
        {
            game.Tap("Win floor");
            // Winning floor 1 by the shortcut must move both the tower's own level and the open
            // list on to 2.
            Assert.Equal((2, 2), (TowerController.Instance.CurrentLevel, UIManager.Instance.uITowerLevel.CurrentLevel));
        }
    }
}

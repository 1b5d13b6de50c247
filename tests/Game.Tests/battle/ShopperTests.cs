/*
 * Gives the autoplayer a save with a full purse and two items to choose from, lets it shop once
 * through the real screens, and reads from the player's record what it bought.
 */
namespace Tarsk.Game.Tests;

/// <summary>The pace report stands on the autoplayer turning coins into strength, through the real screens.</summary>
public class ShopperTests
{
    [Fact]
    public void It_spends_the_purse_on_every_kind_of_upgrade_and_wears_the_item_that_helps_most()
    {
        const int Purse = 100_000;
        var setup = Saves.OfPlayer($""" "currentCoin":{Purse},"maxMapUnlock":3 """)
            .With(Constant.EQUIPMENT_DATA, Saves.Whole<DataEquipment>(""" "lstEquipmentOwned":["Mini_Saw_Ancient/1","Attack_Engine_Rare/2"] """));
        using var game = TestGame.AtHome(setup);

        new Shopper(game).Spend();

        var record = Player.Instance.playerData;
        // At least three quarters of the purse must be gone, without running into debt.
        Assert.InRange(record.currentCoin, 0, Purse / 4);
        int[] levels = [record.GlobalAttackIncreaseLevel, record.GlobalHpIncreaseLevel, record.GlobalRewardIncreaseLevel];
        Assert.DoesNotContain(0, levels);
        Assert.True(record.GetVehicleLevel(record.currentVehicle) > 1);
        Assert.True(EquipmentController.Instance.IsEquipped(EBaseEquipment.Attack_Engine));
        // Shopping has to end with its screens closed, or the next run could not be started.
        Assert.True(game.CanTap("Play"));
    }
}

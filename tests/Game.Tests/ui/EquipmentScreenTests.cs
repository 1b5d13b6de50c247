/*
 * Plays the inventory through the garage's own buttons, on a fresh game for each test. Gain puts
 * an item in the inventory and dismisses the popup that announces it, and Pick taps the item's
 * cell in the grid. What a pick does depends on the mode: it fills or empties a fuse slot in fuse
 * mode and opens the details otherwise. The garage must therefore be open before Pick is called.
 */
namespace Tarsk.Game.Tests;

/// <summary>The inventory, the details popup and the fuse machine.</summary>
public sealed class EquipmentScreenTests : IDisposable
{
    readonly TestGame game = TestGame.AtHome();

    static UISelectVehicle Garage => UIManager.Instance.uISelectVehicle;
    static EquipmentController Inventory => EquipmentController.Instance;
    static string[] OwnedKinds => [.. Inventory.lstOwned.Select(item => item.EquipmentBase.BaseId)];

    public void Dispose() => game.Dispose();

    [Fact]
    public void Items_are_gained_fused_equipped_and_still_there_after_a_restart()
    {
        var (first, second) = (Gain("Riot_Shield_Rare"), Gain("Riot_Shield_Rare"));
        game.Tap("Garage");
        game.Tap("Fuse mode");
        Pick(first);
        Pick(second);

        game.Tap("Fuse");
        game.Wait(2.5f);
        game.Back();
        // The back key came while the fuse was still playing: both cells keep their items and
        // nothing can be tapped, so it closed nothing.
        Assert.Equal(2, Garage.lstEquipmentUIItem.Count(cell => cell.cachedEquip != null));
        Assert.Empty(game.TappableNames);

        game.Tap("Collect");
        game.Tap("Leave fuse mode");
        // Assert.Single also proves that two items became one.
        Pick(Assert.Single(Inventory.lstOwned));
        game.Tap("Equip");
        Assert.StartsWith("+", Garage.textMaxHpAdd.Text);

        game.Restart();
        Assert.Equal(["Riot_Shield_Mythical"], OwnedKinds);
        Assert.Equal(Inventory.lstOwned, Inventory.lstEquiped);

        game.Tap("Garage");
        // A worn item has no cell in the grid. It is reached through its own button, where the
        // health change now reads as a loss.
        Assert.All(Garage.lstEquipmentUIItem, cell => Assert.Null(cell.cachedEquip));
        game.Tap("Equipped item");
        Assert.StartsWith("-", Garage.textMaxHpAdd.Text);
        Assert.Empty(Inventory.lstEquiped);
    }

    [Fact]
    public void Only_items_of_the_first_pick_s_rarity_can_be_fused_and_never_the_highest()
    {
        var (rare, otherRare) = (Gain("Core_Chip_Rare"), Gain("Mini_Saw_Rare"));
        var (common, ancient) = (Gain("Core_Chip_Common"), Gain("Core_Chip_Ancient"));
        game.Tap("Garage");
        game.Tap("Fuse mode");
        Assert.Equal([ancient], Cells(cell => cell.blackCover.Active));

        Pick(rare);
        Pick(common);
        game.Tap("Fuse");
        // The other rare item stays uncovered although it is of another kind, so rarity alone
        // decides. With one slot filled, Fuse uses up nothing and all four items remain.
        Assert.Equal([ancient, common], Cells(cell => cell.blackCover.Active));
        Assert.Equal(4, Inventory.lstOwned.Count);

        Pick(otherRare);
        Pick(rare);
        // Picking an item a second time takes it out of its slot, and the other one stays in slot
        // 2 without moving up.
        Assert.Equal((null, otherRare), (Garage.slot1.CachedEquipment, Garage.slot2.CachedEquipment));

        game.Tap("Fuse mode");
        game.Tap("Fuse mode");
        Assert.Empty(Cells(cell => cell.checkObj.Active));
        Assert.Equal([ancient], Cells(cell => cell.blackCover.Active));
    }

    [Theory]
    [InlineData(0, 10)]
    [InlineData(5, 10)]
    [InlineData(6, 15)]
    [InlineData(11, 20)]
    public void The_grid_keeps_a_spare_row(int items, int cells)
    {
        for (var i = 0; i < items; i++)
            Gain("Core_Chip_Common");

        game.Tap("Garage");

        Assert.Equal(cells, Garage.lstEquipmentUIItem.Count);
    }

    [Fact]
    public void The_details_browse_round_the_unequipped_items_and_show_whole_percentages()
    {
        var details = UIManager.Instance.popupEquipmentInfo;
        var (stealth, worn) = (Gain("Steath_Chip_Rare"), Gain("Core_Chip_Rare"));
        var (saw, drone) = (Gain("Mini_Saw_Rare"), Gain("Tuned_Drone_Common"));
        Inventory.Equip(worn);
        game.Tap("Garage");

        Pick(stealth);
        Assert.Matches(@"^\d+% ", details.txtInfo.Text);
        game.Tap("Next item");
        // The worn chip is passed over, so the ring is stealth, saw, drone. Two steps back from
        // the saw go through stealth and wrap round to the drone.
        Assert.Same(saw, details.cachedEquip);
        game.Tap("Previous item");
        game.Tap("Previous item");
        Assert.Same(drone, details.cachedEquip);
    }

    [Fact]
    public void A_new_item_shows_its_details_without_the_equip_button_and_its_popup_does_not_stay_behind()
    {
        Inventory.GetNewEquipByRarity(ERarity.Legendary);

        game.Tap("New item");
        game.WaitUntil(() => game.CanTap("Close Equipment details"));
        Assert.Contains("LEGENDARY", game.Texts);
        Assert.False(game.CanTap("Equip"));

        game.Back();
        game.Tap("Collect");
        game.Wait(0.5f);
        Assert.Empty(UIManager.Instance.safeArea.Children);
    }

    static IEnumerable<Equipment?> Cells(Func<UIEquipmentItem, bool> marked) =>
        Garage.lstEquipmentUIItem.Where(marked).Select(cell => cell.cachedEquip);

    /// <summary>
    /// The popup has to be collected here, before the next tap on the home screen or another Gain.
    /// </summary>
    Equipment Gain(string kind)
    {
        var item = new Equipment(Inventory.dataBaseEquipment.dataEquipment[kind]);
        Inventory.AddEquipment(item);
        game.Tap("Collect");
        game.Wait(0.3f);
        return item;
    }

    void Pick(Equipment item)
    {
        game.Wait(0.3f);
        // Single fails the test if the item has no cell or more than one, as when it is worn.
        game.Tap(Garage.lstEquipmentUIItem.Single(cell => cell.cachedEquip == item).interactiveButton);
    }
}

/*
 * Checks that the display follows play: skill slots fill and empty, the warning counts only
 * seconds that are played, and a fresh drop restarts the item's flight. Each test gets its own
 * QuietRun through the field and reads the display from the static UIManager.
 */
using static Tarsk.Game.Tests.RunScreens;

namespace Tarsk.Game.Tests;

/// <summary>The display over a run: its skill bar, the boss warning and the flight of a dropped item.</summary>
public sealed class RunDisplayTests : IDisposable
{
    readonly QuietRun game = new();

    static UIInGame Display => Ui.uIInGame;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_new_skill_takes_the_next_slot_of_its_kind_until_the_run_ends()
    {
        // The same skill is picked twice, so one running slot shows that a repeat takes no second
        // slot.
        QuietRun.Pick(EPassiveSkill.Luck_Increase, EPassiveSkill.Luck_Increase);
        var passive = Assert.Single(Display.skillBar.passiveIconSlots, slot => slot.IsRunning);
        Assert.Same(Skills.GetSkillSprite(nameof(EPassiveSkill.Luck_Increase)), passive.Sprite);

        game.GiveUp();
        game.LeaveBy("Retry");

        Assert.False(passive.IsRunning);
        Assert.Single(Display.skillBar.activeIconSlots, slot => slot.IsRunning);
    }

    [Fact]
    public void The_warning_lasts_five_seconds_of_play_however_long_the_pause_in_it()
    {
        Run.StartWarning();
        game.Tap("Pause");
        game.Wait(10);
        game.Tap("Continue");
        game.Wait(5);
        // The 10 paused seconds would have used up the warning twice over, yet after 5 seconds of
        // play it still stands, and 0.4 later it is hiding.
        Assert.Equal(Display.animIdleShow, Display.skeletonGraphic.Playing(3));

        game.Wait(0.4f);
        Assert.Equal(Display.animHide, Display.skeletonGraphic.Playing(0));
    }

    [Fact]
    public void A_second_drop_starts_the_flight_over_and_is_shown_for_its_whole_time()
    {
        var kinds = EquipmentController.Instance.dataBaseEquipment.dataEquipment;
        Display.EquipmentFly(new Equipment(kinds["Core_Chip_Common"]));
        game.Wait(0.1f);

        Display.EquipmentFly(new Equipment(kinds["Mini_Saw_Rare"]));
        // This is 0.8 seconds after the first drop but 0.7 into the second flight, where the item
        // still waits at its start in full size; at 1.2 it is gone.
        game.Wait(0.7f);
        Assert.Same(SpriteManager.Instance.GetEquipmentBG(ERarity.Rare), Display.itemBG.Sprite);
        Assert.Equal((Display.eqFlyStartRect.Position, 1f), (Display.itemRect.Position, Display.itemRect.Scale));

        game.Wait(0.5f);
        Assert.False(Display.itemBG.IsRunning);
    }
}

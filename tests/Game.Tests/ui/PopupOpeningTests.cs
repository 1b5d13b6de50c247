/*
 * Presses a button while its popup is still springing open and expects nothing to happen, then
 * presses it again later and expects an answer. Open brings up the popup that the test data names
 * and returns its screen with a probe that tells whether the press took effect. The second press
 * matters as much as the first, since without it a button that never works would pass.
 */
using static Tarsk.Game.Tests.RunScreens;

namespace Tarsk.Game.Tests;

/// <summary>A popup takes no press until it has sprung wholly into place.</summary>
public class PopupOpeningTests
{
    // Halfway through an opening, whose length the popups' spring and the framework's wait share.
    const int FramesIntoTheOpening = (int)(UIBase.OpenSeconds * 60 / 2);

    // The question springs as the popups do, but opens at the press that asks it.
    const int FramesIntoTheQuestion = 8;

    [Theory]
    [InlineData("boss chest", "Upgrade chest")]
    [InlineData("revive", "Video revive")]
    [InlineData("pause", "Continue")]
    [InlineData("garage", "Close Garage")]
    [InlineData("shop", "Close Shop")]
    public void A_press_on_a_popup_that_is_still_opening_does_nothing(string popup, string button)
    {
        // A popup added to the data must be placed here too: the garage and the shop are opened
        // from home, the rest from inside a run.
        using var game = popup is "garage" or "shop" ? TestGame.AtHome() : TestGame.InRun(GameType.Campaign);
        Run.LockExp();
        FixChestTier(TypeChest.Wooden);
        var (screen, done) = Open(game, popup);
        game.WaitUntil(() => screen.IsRunning, patience: 1);
        game.Step(FramesIntoTheOpening);
        Assert.True(screen.UiAnim!.IsPlaying, "the popup has finished opening already");

        var target = game.Showing<Button>().Single(shown => shown.Node.Name == button);
        // The pixel is worked out after the steps, so the press lands where the button is in
        // mid-spring.
        game.TapAt(TestGame.PixelOf(target.Box));
        // A press wrongly taken needs time to show its effect before the probe is read.
        game.Wait(0.5f);
        Assert.False(done(), $"{button} took a press while {popup} was opening");

        game.Tap(button);
        game.Wait(0.5f);
        Assert.True(done(), $"{button} does not answer a press at all");
    }

    [Fact]
    public void The_give_up_question_takes_no_press_while_it_springs_open()
    {
        using var game = TestGame.InRun(GameType.Campaign);
        game.Tap("Pause");
        game.Tap("Leave");
        game.Step(FramesIntoTheQuestion);

        var giveUp = game.Showing<Button>().Single(shown => shown.Node.Name == "Give up");
        game.TapAt(TestGame.PixelOf(giveUp.Box));
        game.Wait(0.5f);
        Assert.False(Ui.uIPopupEndGame.IsRunning);

        game.Tap("Give up");
        game.WaitUntil(() => Ui.uIPopupEndGame.IsRunning, patience: 1);
    }

    static (UIBase Screen, Func<bool> Done) Open(TestGame game, string popup)
    {
        var closed = (UIBase screen) => () => !screen.IsRunning;
        switch (popup)
        {
            case "boss chest":
                Ui.ShowPopupOpenChestBoss();
                // The chest popup is judged by its upgrade button going away, while the other
                // popups are judged by closing.
                return (Ui.uIPopupOpenChest, () => !Ui.uIPopupOpenChest.buttonUpgrade.Active);
            case "revive":
                Player.Instance.TakeDamage(Player.Instance.MaxHp * 100);
                return (Ui.uIDie, closed(Ui.uIDie));
            case "pause":
                Ui.PauseGame();
                return (Ui.uIPauseInGame, closed(Ui.uIPauseInGame));
            case "garage":
                Ui.OpenSelectCarPopup();
                return (Ui.uISelectVehicle, closed(Ui.uISelectVehicle));
            // Names without a case of their own end up at the shop, so a new popup needs its case
            // above.
            default:
                Ui.OpenPopupShop();
                return (Ui.popupShop, closed(Ui.popupShop));
        }
    }
}

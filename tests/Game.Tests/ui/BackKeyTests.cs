/*
 * Checks that one press of the back key closes one layer. Open brings up a panel and returns the
 * screen under it with a probe that tells whether the panel is still open. Press then holds the
 * key for several frames, and the tests look at which layer is left.
 */
using static Tarsk.Game.Tests.RunScreens;

namespace Tarsk.Game.Tests;

/// <summary>The back key closes what is on top, and only that, on every screen that has something over something else.</summary>
public class BackKeyTests
{
    // A player's press lasts a few frames, and the key counts in every one of them.
    const int PressFrames = 6;

    [Theory]
    [InlineData("fuse mode")]
    [InlineData("garage help")]
    [InlineData("give-up question")]
    public void The_key_takes_back_the_panel_on_top_and_then_the_screen_under_it(string panel)
    {
        using var game = panel == "give-up question" ? TestGame.InRun(GameType.Campaign) : TestGame.AtHome();
        var (screen, isOpen) = Open(game, panel);
        Assert.True(isOpen());

        Press(game);
        game.Wait(0.5f);
        Assert.Equal((false, true), (isOpen(), screen.IsRunning));

        Press(game);
        game.Wait(0.5f);
        Assert.False(screen.IsRunning);
    }

    [Fact]
    public void The_key_turns_down_the_revive_which_ends_the_run()
    {
        using var game = TestGame.InRun(GameType.Campaign);
        game.Die();

        Press(game);
        game.Wait(0.5f);

        Assert.False(Ui.uIDie.IsRunning);
        Assert.True(Ui.uIPopupEndGame.IsRunning);
        // The run is over but time stays stopped under the end popup.
        Assert.Equal(0, Clock.Scale);
    }

    /// <summary>
    /// The probe is a function because the panel's state is read again after each press.
    /// </summary>
    static (UIBase Screen, Func<bool> IsOpen) Open(TestGame game, string panel)
    {
        if (panel == "give-up question")
        {
            game.Tap("Pause");
            game.Tap("Leave");
            game.Wait(0.5f);
            return (Ui.uIPauseInGame, () => game.CanTap("Give up"));
        }

        var garage = Ui.uISelectVehicle;
        game.Tap("Garage");
        game.Tap(panel == "fuse mode" ? "Fuse mode" : "Garage help");
        return (garage, panel == "fuse mode" ? () => garage.MergeUI.Active : () => garage.infoPanel.Active);
    }

    static void Press(TestGame game)
    {
        game.World.Input.SetBackKey(true);
        game.Step(PressFrames);
        game.World.Input.SetBackKey(false);
        // This frame passes with the key up, so that the next Press counts as a new one and not as
        // the same hold.
        game.Step();
    }
}

/*
 * Checks when the timer system sends its frame and tick events, and how freezes of the time scale
 * are undone.
 */
namespace Tarsk.Game.Tests;

public class ClockTests
{
    [Fact]
    public void Nothing_ticks_until_the_consent_is_answered_and_the_cover_has_gone()
    {
        using var game = new TestGame();
        var frames = 0;
        Events.On(Constant.TIMER_UPDATE_EVENT, () => frames++);

        // Setting up takes four frames: after three the player is not ready yet, after the fourth
        // it is, with the cover still showing.
        game.Step(3);
        Assert.False(Player.Instance.IsInitialize);
        game.Step();
        Assert.True(Player.Instance.IsInitialize && UIManager.Instance.uiHome.startScene.Active);

        game.Wait(30);
        Assert.Equal(0, frames);

        game.Boot();
        game.Step();
        Assert.Equal((1, false), (frames, UIManager.Instance.uiHome.startScene.Active));
    }

    [Fact]
    public void The_ticks_of_a_long_frame_follow_one_a_frame_even_while_frozen()
    {
        using var game = TestGame.AtHome();
        var (ticks, frameTimes) = (0, new List<float>());
        Events.On(Constant.TIMER_TICK_EVENT, () => ticks++);
        Events.On(Constant.TIMER_UPDATE_EVENT, () => frameTimes.Add(Events.GetFloat(Constant.TIMER_UPDATE_EVENT)));

        // One frame of 2.5 seconds owes two ticks. The first is sent within that frame and the
        // second in the next, although time stands still by then; the third frame has none left to
        // send.
        game.World.Step(2.5f);
        Assert.Equal(1, ticks);
        Clock.Scale = 0;
        game.Step(2);

        Assert.Equal(2, ticks);
        Assert.Equal([2.5f, 0, 0], frameTimes);
    }

    [Fact]
    public void One_release_undoes_any_number_of_freezes()
    {
        using var game = new QuietRun();
        TimerSystem.Instance.StopTimeScale();
        TimerSystem.Instance.StopTimeScale(0.5f, null);
        // Waits past the half second given to the second freeze, to show that the game is still
        // paused then.
        game.Wait(1);
        Assert.Equal(GameState.Pause, GameplayManager.Instance.State);

        TimerSystem.Instance.ReturnTimeScale();

        Assert.True(TimerSystem.Instance.IsNormalGame());
    }
}

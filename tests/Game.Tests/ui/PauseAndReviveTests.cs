/*
 * Opens the pause and revive popups within a run and checks when they freeze the game, when they
 * let it go on and when the run ends. Each test starts its own run, reaches a popup by a key, a
 * tap or the player's death, and then lets game time pass against the revive countdown. That
 * countdown takes nine steps of 1.1 seconds, 9.9 in all, and the waits below are chosen around
 * that figure.
 */
using static Tarsk.Game.Tests.RunScreens;

namespace Tarsk.Game.Tests;

/// <summary>The pause popup, and the revive popup with its countdown.</summary>
public class PauseAndReviveTests
{
    [Fact]
    public void The_back_key_pauses_and_resumes_and_never_leaves_the_question_behind()
    {
        using var game = TestGame.InRun(GameType.Campaign);
        game.Back();
        Assert.Equal(0, Clock.Scale);

        game.Tap("Pause music");
        Assert.True(Ui.uIPauseInGame.IconMusicOff.Active);
        game.Tap("Leave");
        game.Tap("Back to pause");
        game.Tap("Leave");
        // The question was first left by its own button and is now left by the back key. The next
        // Back must then close the pause itself and set the game running.
        game.Back();
        game.Wait(0.3f);
        game.Back();
        game.Wait(0.3f);
        Assert.True(TimerSystem.Instance.IsNormalGame());

        game.Back();
        game.Wait(0.3f);
        // The pause opened anew must show its own buttons, not the question asked before.
        Assert.True(game.CanTap("Continue"));
    }

    [Fact]
    public void A_wreck_cannot_be_paused_before_its_revive_comes()
    {
        using var game = TestGame.InRun(GameType.Campaign);
        Player.Instance.TakeDamage(Player.Instance.MaxHp * 100);
        game.Tap("Pause");
        // Neither the button nor the key may open the pause while the wreck waits for its revive.
        game.Back();

        game.WaitUntil(() => game.CanTap("No revive"));
        Assert.False(Ui.uIPauseInGame.IsRunning);
    }

    [Fact]
    public void The_pause_shows_each_skill_with_its_level_in_stars()
    {
        using var game = TestGame.InRun(GameType.Campaign);
        QuietRun.Pick(EPassiveSkill.Luck_Increase, EPassiveSkill.Luck_Increase, EPassiveSkill.Revival);

        game.Tap("Pause");

        // Writes each slot as text: a star for a lit one, a dot for one shown unlit, nothing for
        // one that is hidden. Luck picked twice out of five levels reads "**...", Revival with its
        // single level reads "*", and free slots stay empty.
        var stars = Ui.uIPauseInGame.skillContents[1].listSlot.Select(slot => string.Concat(
            slot.listStars.Where(star => star.IsRunning).Select(star => star.IconShow.IsRunning ? '*' : '.')));
        Assert.Equal(["**...", "*", "", "", "", ""], stars);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_lost_revive_ends_the_run_and_leaves_it_frozen(bool refused)
    {
        using var game = TestGame.InRun(GameType.Campaign);
        game.Die();
        if (refused)
            game.Tap("No revive");

        // Shorter than the 9.9 seconds of the countdown, so only a refusal can have ended the run
        // by now.
        game.Wait(9.4f);
        Assert.Equal(refused, Ui.uIPopupEndGame.IsRunning);
        game.WaitUntil(() => game.CanTap("Retry"));
        Assert.Equal((GameState.Pause, 0), (Run.State, Clock.Scale));

        // The popup must freeze the next run as it did this one.
        game.LeaveBy("Retry");
        game.Die();
        game.Tap("Video revive");
        game.Wait(0.3f);
        Assert.True(TimerSystem.Instance.IsNormalGame());
    }

    [Theory]
    [InlineData("choice")]
    [InlineData("chest")]
    [InlineData("pause")]
    [InlineData("revive")]
    public void Every_popup_of_a_run_freezes_it(string popup)
    {
        using var game = TestGame.InRun(GameType.Campaign);
        Run.LockExp();
        (UIBase shown, Action open) = popup switch
        {
            "choice" => (Ui.uISelectSkill, Ui.ShowPopupSelectSkill),
            "chest" => (Ui.uIPopupOpenChest, Ui.ShowPopupOpenChestBoss),
            "pause" => (Ui.uIPauseInGame, () => game.Tap("Pause")),
            _ => ((UIBase)Ui.uIDie, (Action)game.Die),
        };

        open();
        game.Wait(0.5f);
        Assert.Equal((true, 0f, GameState.Pause), (shown.IsRunning, Clock.Scale, Run.State));
    }

    [Fact]
    public void The_countdown_runs_nine_steps_of_a_second_and_a_tenth()
    {
        using var game = TestGame.InRun(GameType.Campaign);
        game.Die();
        Assert.Equal("9", Ui.uIDie.textCountDown.Text);

        // At "1" eight steps have passed and the last has just begun. One second later it still
        // runs, and at 1.2 seconds it is over.
        game.WaitUntil(() => Ui.uIDie.textCountDown.Text == "1");
        game.Wait(1);
        Assert.False(Ui.uIPopupEndGame.IsRunning);
        game.Wait(0.2f);
        Assert.True(Ui.uIPopupEndGame.IsRunning);
    }

    [Fact]
    public void A_revive_at_the_last_moment_stops_the_countdown()
    {
        using var game = TestGame.InRun(GameType.Campaign);
        // With this skill held the revive is free, and the popup offers no video.
        Skills.AddSkillByString(nameof(EPassiveSkill.Revival));
        game.Die();
        Assert.False(game.CanTap("Video revive"));
        game.WaitUntil(() => Ui.uIDie.textCountDown.Text == "1");
        game.Wait(1);

        game.Tap("Free revive");
        // Goes well past the 0.1 seconds that were left, so a countdown still running would have
        // ended the run.
        game.Wait(1);

        Assert.False(Ui.uIPopupEndGame.IsRunning);
        Assert.True(Player.Instance.CurrentHp > 0);
    }

    [Fact]
    public void A_watched_video_revives_although_it_outlasts_the_countdown()
    {
        using var game = InRunWithAds();
        game.Die();
        // Leaves a single step of 1.1 seconds, so the countdown would run out during the ad if it
        // went on.
        game.WaitUntil(() => Ui.uIDie.textCountDown.Text == "1");

        game.Tap("Video revive");
        game.SitThroughAd();

        Assert.False(Ui.uIPopupEndGame.IsRunning);
        Assert.True(Player.Instance.CurrentHp > 0);
    }

    [Fact]
    public void The_countdown_waits_for_the_result_of_a_video()
    {
        using var game = TestGame.InRun(GameType.Campaign);
        var ads = SDKQLManager.Instance.AdsManager;
        game.Die();

        ads.IsShowingAdReward = true;
        // Longer than the whole countdown of 9.9 seconds, so only the flag set above can be
        // holding back the end.
        game.Wait(12);
        Assert.False(Ui.uIPopupEndGame.IsRunning);

        ads.IsShowingAdReward = false;
        // One frame is enough, as the time had run out long before and only the result was
        // awaited.
        game.Step();
        Assert.True(Ui.uIPopupEndGame.IsRunning);
    }
}

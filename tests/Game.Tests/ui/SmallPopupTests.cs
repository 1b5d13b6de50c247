/*
 * Taps through popups and checks what they leave behind, such as a stored setting, an opened link
 * or a reported answer, and whether they close. Each test has its own game, which starts on the
 * home screen and is disposed after it. The hint, the consent prompt and the loading bar are
 * looked up among the inactive nodes too and shown by hand. The store's review is replaced by the
 * Review record, and opened links are read from the test device. Several tests also watch or set
 * Clock.Scale, which is 0 while the game is frozen.
 */
namespace Tarsk.Game.Tests;

/// <summary>Settings, rating, more games, the hint popup and the two prompts that the game keeps in reserve.</summary>
public sealed class SmallPopupTests : IDisposable
{
    readonly TestGame game = TestGame.AtHome();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_switch_flips_once_however_often_the_settings_were_opened()
    {
        game.Tap("Settings");
        game.Tap("Close Settings");
        // A handler added at each opening would run twice after this second one, and a single tap
        // would flip the switch back to where it was.
        game.Tap("Settings");

        game.Tap("Switch music");

        var (popup, player) = (UIManager.Instance.uIHomeSetting, Player.Instance);
        Assert.Equal((false, true, true), (player.GetMusicSetting(), player.GetSoundSetting(), player.GetVibrateSetting()));
        Assert.Equal((false, true), (popup.msBtnOn.IsRunning, popup.msBtnOff.IsRunning));
    }

    [Theory]
    [InlineData(4)]
    [InlineData(5)]
    public void The_rating_lights_the_chosen_stars_and_closes_when_no_review_follows(int stars)
    {
        var popup = UIManager.Instance.popupRate;
        game.Tap("Rate");
        Assert.True(Player.Instance.playerData.rated);

        // Choosing five first means that a choice of four has to put the fifth star out again.
        game.Tap("Star 5");
        game.Tap($"Star {stars}");
        game.Wait(0.5f);
        Assert.Equal((stars, stars), (popup.resultRate, popup.stars.Count(star => star.Node.Scale > 0)));

        game.Tap("Send rating");
        game.WaitUntil(() => !popup.IsRunning);

        // Five stars lead on to a review, and none came up.
        Assert.Equal(stars < PopupRate.TopRate, game.Texts.Contains("Thanks for your support"));
    }

    [Theory]
    [InlineData("ticket", true, true)]
    [InlineData("ticket", false, false)]
    [InlineData(null, true, false)]
    public void Five_stars_stay_open_only_while_the_store_s_review_is_up(string? ticket, bool launches, bool staysOpen)
    {
        var manager = SDKQLManager.Instance;
        // Only the review service is swapped. The popup may stay open only with a ticket and a
        // launch that reports true, so the null ticket closes it although its launch would
        // succeed.
        manager.services = manager.services with { Review = new Review(ticket, launches) };
        game.Tap("Rate");

        // No star is tapped, so the rating sent is the one the popup opens with.
        game.Tap("Send rating");
        game.Wait(1);

        Assert.Equal(staysOpen, UIManager.Instance.popupRate.IsRunning);
        // Hiding brings up the thanks only if the popup was still open; where it had closed by
        // itself, this second call must show nothing.
        UIManager.Instance.popupRate.Hide();
        game.Wait(0.5f);
        Assert.Equal(staysOpen, game.Texts.Contains("Thanks for your support"));
    }

    [Fact]
    public void The_shipped_settings_lead_from_home_to_more_games()
    {
        game.ComeHome();

        game.Tap("More games");
        game.Tap("Visit more games");

        Assert.Equal([QuorlenConfig.MoreGamesLink], game.Setup.Device.OpenedLinks);
    }

    [Theory]
    [InlineData("https://example.com/games", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("calc.exe", false)]
    public void Only_a_web_link_opens_for_more_games(string link, bool opens)
    {
        ((Dictionary<string, string>)SDKQLManager.Instance.services.Analytics.ActiveSettings)["linkmoregame"] = link;
        UIManager.Instance.OpenPopupMoreGames();

        game.Tap("Visit more games");

        // A refused link shows as an empty list on the device, not as an error.
        Assert.Equal(opens ? [link] : [], game.Setup.Device.OpenedLinks);
    }

    [Fact]
    public void A_hint_freezes_the_game_and_clicks_its_button_once_after_closing()
    {
        var (hint, button) = (game.World.Root.Find<PopupTut>(includeInactive: true)!, UIManager.Instance.uiHome.ShopButton);
        var (clicks, steps) = (0, 0);
        button.Clicked += () => clicks++;
        hint.OnClicked += () => steps++;
        hint.Show();
        hint.InitTut("Go shopping", true, true, button.Node, default, button, activeHand: true, hideOnClick: true);
        game.Wait(0.3f);
        Assert.Equal((0, button.Position), (Clock.Scale, hint.rectTut.Position));

        // The first tap starts the closing and the second falls into it. The button's own click is
        // held back until the hint is gone, so none is counted yet, and afterwards there is
        // exactly one click and one step.
        game.Tap(button);
        game.Tap(button);
        Assert.Equal(0, clicks);

        game.Wait(0.3f);
        Assert.Equal((1, 1, 1f), (clicks, steps, Clock.Scale));
        // The hint must leave no Canvas behind on the button that it pointed at.
        Assert.Null(button.Node.Get<Canvas>());
    }

    [Fact]
    public void A_hint_over_the_pause_leaves_the_game_paused_after_it_closes()
    {
        game.Tap("Play");
        game.WaitUntil(() => game.CanTap("Pause"));
        game.Tap("Pause");
        var hint = game.World.Root.Find<PopupTut>(includeInactive: true)!;
        hint.Show();
        hint.InitTut("Take a break", false, false, null, default, null, activeHand: false, hideOnClick: true);
        game.Wait(0.3f);

        game.Tap("Next hint");
        game.Wait(0.3f);

        // The pause had already set the scale to 0, so the closing hint must not start time again
        // by setting it to 1.
        Assert.Equal((false, GameState.Pause, 0f), (hint.IsRunning, GameplayManager.Instance.State, Clock.Scale));
    }

    [Theory]
    [InlineData("Ad consent yes", true, true)]
    [InlineData("Ad consent no", true, false)]
    [InlineData("Ad consent yes", false, null)]
    [InlineData("Ad consent no", false, null)]
    public void The_consent_prompt_reports_its_answer_if_asked_and_closes(string button, bool asked, bool? expected)
    {
        var prompt = game.World.Root.Find<UIConsentIS>(includeInactive: true)!;
        bool? answer = null;
        // Without a callback the answer stays null, and the prompt still has to close on either
        // button.
        prompt.Show(asked ? consents => answer = consents : null);

        game.Tap(button);

        Assert.Equal((expected, false), (answer, prompt.IsRunning));
    }

    [Fact]
    public void The_loading_bar_takes_a_second_more_than_its_time_and_stands_still_while_frozen()
    {
        var bar = game.World.Root.Find<UIFakeLoading>(includeInactive: true)!;
        var ends = 0;
        bar.Show(null, () => ends++);
        game.Wait(3);
        Clock.Scale = 0;
        game.Wait(10);
        // The fill must stand where 3 seconds brought it, with none of the 10 frozen seconds
        // added.
        Assert.Equal(0.45f, bar._imgBar.Fill, 0.01f);

        Clock.Scale = 1;
        // 3 seconds before the freeze and 3.9 after it make 6.9, just short of the end; 0.2 more
        // pass it at 7, which is the bar's 6 seconds and the one on top.
        game.Wait(3.9f);
        Assert.Equal(0, ends);
        game.Wait(0.2f);
        Assert.Equal((1, false), (ends, bar.IsRunning));
    }

    /// <summary>
    /// Both answers are finished tasks, so the popup gets them without waiting for a store. A null
    /// ticket plays a request that brought nothing.
    /// </summary>
    sealed record Review(string? Ticket, bool Launches) : IReviewService
    {
        public Task<string?> Request() => Task.FromResult(Ticket);

        public Task<bool> Launch(string ticket) => Task.FromResult(Launches);
    }
}

/*
 * Launches the game with healthy, slow, broken or misconfigured services and checks that it still
 * plays and reports what it should. Results are read from the log in Game.Logged and from the
 * Journal of events, where Reported picks the lines of one event. SetRemote writes the settings
 * file that a later launch reads. Tests that launch repeatedly rely on saved data, remote values
 * and the journal lasting from one launch to the next.
 */
namespace Tarsk.Game.Tests;

/// <summary>The start of the services, remote settings and reported events.</summary>
public sealed class AnalyticsTests : ServicesFixture
{
    [Fact]
    public void A_new_player_finds_the_tower_open_and_a_run_is_reported_without_a_key_in_sight()
    {
        Launch();
        Assert.True(TowerController.Instance.IsActiveEvent);

        Game.StartRun(GameType.Campaign);

        Assert.Equal(1, (int)Assert.Single(Reported("level_start"))["parameters"]!["level"]!);
        Assert.Single(Reported("Tarsk_Endvale_Mode_Play_Campaign"));
        // Both places where text is written are searched, the log and the journal.
        Assert.DoesNotContain("placeholder-", string.Concat(Game.Logged) + string.Concat(Journal));
    }

    [Theory]
    [InlineData("silent")]
    [InlineData("late")]
    [InlineData("unavailable")]
    [InlineData("throws")]
    public void The_game_plays_on_its_defaults_when_the_analytics_check_goes_wrong(string fault)
    {
        // The four faults differ in this task: "silent" never completes it, "late" completes it
        // with true only after the game has started, "unavailable" has it answer false from the
        // start, and "throws" fails before any task is returned.
        var check = new TaskCompletionSource<bool>();
        if (fault == "unavailable")
            check.SetResult(false);

        TamperWith(all => all with
        {
            Analytics = Tampered.Of(all.Analytics, "CheckDependencies", _ =>
                fault == "throws" ? throw new IOException("The analytics platform is missing.") : check.Task),
        });
        Launch("The analytics platform");
        Game.Wait(4);
        if (fault == "late")
            check.SetResult(true);

        Game.StartRun(GameType.Campaign);
        Game.Wait(3);

        Assert.InRange(GameplayManager.Instance.CurrentTimePlay, 2, 4);
        // A healthy launch has the event active for a new player, so this shows that the built-in
        // defaults are in use.
        Assert.False(TowerController.Instance.IsActiveEvent);
        Assert.Single(Game.Logged, line => line.Contains("The analytics platform"));
        // No event of the game itself may reach the journal, not even when the check succeeds
        // late: by then the launch has settled on going without analytics.
        Assert.Equal(["ad_revenue"], Journal.Select(line => (string?)line["event"]).Distinct());
    }

    [Fact]
    public void The_game_boots_and_plays_when_the_start_of_every_service_throws()
    {
        // Wraps one member so that it throws an error naming the service type and the member,
        // which tells the failures apart in the log.
        static T Broken<T>(T service, string member) where T : class =>
            Tampered.Of(service, member, object? (_) => throw new IOException($"Broken {typeof(T).Name}.{member}"));

        TamperWith(all => all with
        {
            Attribution = Broken(all.Attribution, "Init"),
            Mediation = Broken(all.Mediation, "Start"),
            Analytics = Broken(all.Analytics, "Fetch"),
            SecondAds = Broken(Broken(all.SecondAds, "Start"), "UpdateConsentInformation"),
        });
        Launch("Broken");

        Game.StartRun(GameType.Campaign);
        Game.Wait(3);

        Assert.InRange(GameplayManager.Instance.CurrentTimePlay, 2, 4);
        Assert.False(Analytics.IsLog());
        // Five members are broken but six lines are expected, so one failure is met or logged more
        // than once. Breaking another member changes this count.
        Assert.Equal(6, Game.Logged.Count(line => line.Contains("IOException: Broken")));
    }

    [Fact]
    public async Task The_services_answer_later_and_the_platform_from_a_thread_of_its_own()
    {
        var activatedOn = new List<int>();
        TamperWith(all => all with
        {
            Analytics = Tampered.Of(all.Analytics, "Activate", _ =>
            {
                // Notes the thread and then calls the real Activate, so the launch goes on as
                // usual.
                activatedOn.Add(Environment.CurrentManagedThreadId);
                return all.Analytics.Activate();
            }),
        });
        Launch();
        Assert.NotEqual(Environment.CurrentManagedThreadId, Assert.Single(activatedOn));

        var answers = 0;
        Services.SecondAds.UpdateConsentInformation(_ => answers++);
        // Success and failure both count, since only the moment of the answer matters. With the
        // consent answer that makes two.
        Services.SecondAds.LoadAppOpenAd("", _ => answers++, _ => answers++);
        var id = AnalyticsPlatformManager.GetAnalyticsInstanceId();
        // Nothing may answer inside the call itself; the callbacks and the task complete on the
        // next step.
        Assert.Equal((0, false), (answers, id.IsCompleted));

        Game.Step();
        Assert.Equal((2, true), (answers, id.IsCompleted));
        Assert.Equal("local-instance", await id);
    }

    [Fact]
    public void An_attribution_event_goes_out_once_to_an_install_unless_it_is_forced()
    {
        // Forced, the event goes out and leaves no mark, so the first unforced one still goes (2).
        // The second unforced one is held back (still 2), and force sends again (3). The launch in
        // each round shows that the mark is saved.
        foreach (var (force, sent) in new[] { (true, 1), (false, 2), (false, 2), (true, 3) })
        {
            Launch();
            Analytics.AttributionFilter("first_win", force);
            Assert.Equal(sent, Reported("first_win").Count);
        }
    }

    [Theory]
    [InlineData("STATIC_JOYSTICK", "true", true)]
    [InlineData("STATIC_JOYSTICK", "1", true)]
    [InlineData("STATIC_JOYSTICK", "\"1\"", true)]
    [InlineData("MOVING_JOYSTICK", "false", false)]
    [InlineData("MOVING_JOYSTICK", "0", false)]
    [InlineData("MOVING_JOYSTICK", "\"0\"", false)]
    [InlineData("MOVING_JOYSTICK", "\"eh\"", true)]
    public void A_switch_takes_true_false_one_and_zero_and_keeps_its_default_for_anything_else(string key, string value, bool read)
    {
        // The value goes in without added quotes, so the rows can serve a JSON boolean, a number
        // or a string.
        SetRemote($$"""{"{{key}}": {{value}}}""");
        Launch();

        // The default is the opposite of what each readable row serves, so a switch that was
        // ignored would fail the row. Only "eh" is meant to leave the default, true.
        Assert.Equal(read, RemoteConfigReader.GetBoolConfig(key, defaultValue: key == "MOVING_JOYSTICK"));
    }

    [Fact]
    public void An_edited_remote_file_counts_at_the_next_launch_and_a_broken_one_leaves_the_earlier_values()
    {
        Launch();
        SetRemote("""{"STATIC_JOYSTICK": true, "time_wait_ads": "soon", "min_value_revenue": "0.5", "MOVING_JOYSTICK": "eh"}""");
        // The running game keeps the values it started with.
        Assert.False(Constant.STATIC_JOYSTICK);

        Launch();
        Assert.True(Constant.STATIC_JOYSTICK && Constant.MOVING_JOYSTICK);
        // "soon" is no number, so the caller's default comes back, while "0.5" is read although it
        // was served as a string.
        Assert.Equal(15, RemoteConfigReader.GetIntConfig("time_wait_ads", 15));
        Assert.Equal(0.5f, RemoteConfigReader.GetFloatConfig("min_value_revenue", 1));

        SetRemote("{ not json");
        Load();
        // Before the boot the built-in default applies. The boot then brings back the value
        // fetched earlier, since the broken file supplies nothing.
        Assert.False(Constant.STATIC_JOYSTICK);
        Game.Boot();
        Assert.True(Constant.STATIC_JOYSTICK);
        Assert.Contains(Game.Logged, line => line.Contains(LocalAnalytics.ServerFile));
    }

    [Fact]
    public void Interstitial_revenue_is_saved_up_until_there_is_enough_or_the_day_turns()
    {
        static void Earn(double revenue, AdFormatQL format = AdFormatQL.interstitial) =>
            Analytics.SendEvent(new ImpressionData { Revenue = revenue }, format);

        Launch();
        // 0.4 is held, the 5 of a rewarded video does not count, and 0.7 brings the sum to 1.1,
        // which is over the threshold and sent. The 0.1 after that is held until the day has
        // turned.
        Earn(0.4);
        Earn(5, AdFormatQL.video_rewarded);
        Earn(0.7);
        Earn(0.1);
        Setup.Clock.Advance(TimeSpan.FromHours(12));

        // A real interstitial, to show that it is reported under its true format.
        Ads.ShowInterstitial("Test");
        Game.Step();

        // Only the lines for the analytics service are totalled, and rounding removes the error of
        // adding binary fractions.
        var totals = Reported("Interstitial_threshold").Where(line => (string?)line["service"] == "analytics");
        Assert.Equal([1.1, 0.1], totals.Select(line => Math.Round((double)line["parameters"]!["value"]!, 4)));
    }

    [Fact]
    public void The_journal_stays_bounded_and_keeps_the_latest_events()
    {
        Launch();
        // 400 names of 8000 characters are 3.2 million characters, enough to force old events out.
        for (var i = 0; i < 400; i++)
            Analytics.LogEventByName(new string('x', 8000));

        Analytics.LogLevelWin(3, 12.5f);

        // The limit is twice MaxFileBytes because all files that start with "events" are added up.
        // The lower bound catches a journal that was lost altogether.
        Assert.InRange(
            new DirectoryInfo(DataFolder).GetFiles("events*").Sum(file => file.Length), 1, 2 * EventJournal.MaxFileBytes);
        Assert.Equal(12.5, (double)Journal[^1]["parameters"]!["time"]!);
    }

    [Fact]
    public void A_second_root_destroys_itself()
    {
        Launch();
        var first = SDKQLManager.Instance;
        var scene = new Node("Another scene");
        // Builds a second services root beside the living one, on the same services. Two steps
        // later the first must be the one that is left.
        ServicesScene.Build(scene, Setup.Options, Services);
        scene.Enter();
        Game.Step(2);

        Assert.Same(first, Assert.Single(Game.Showing<SDKQLManager>()));
    }
}

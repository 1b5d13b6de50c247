/*
 * Serves settings that parse but make no sense and checks three things: the default is used, the
 * refusal is logged, and it stays on one line of the log. The first test covers plain numbers
 * through the helper Read, and the others cover arithmetic in a run, time windows and text with
 * line breaks. SetRemote has to come before Launch, which reads the file.
 */
namespace Tarsk.Game.Tests;

/// <summary>Remote settings of the right type and a wrong size, served from the local remote-settings file: each is logged
/// and its default used, and no arithmetic on one runs over.</summary>
public sealed class RemoteRangeTests : ServicesFixture
{
    const string ZoneKey = "TARSK_ENDVALER_LEVEL_APPLY_STATS";
    const string TowerKey = "TARSK_ENDVALER_time_config_event_tower";

    // The test clock starts at 2027-03-10 12:00 UTC, which is 1804680000.
    const long Now = 1804680000;

    // Longer than the log shows of it, with a pair of surrogates where it is cut short.
    const string Forty = "xxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxx";
    const string CutInAPair = Forty + "xxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxx😀";

    [Theory]
    [InlineData(ZoneKey, "-2147483648", 4)]
    [InlineData(ZoneKey, "0", 4)]
    [InlineData(ZoneKey, "2147483647", 4)]
    [InlineData(ZoneKey, "1", 1)]
    [InlineData(ZoneKey, "1000000", 1000000)]
    [InlineData("TARSK_ENDVALER_MULTIPLE_ZONE", "-7", 1)]
    [InlineData("TARSK_ENDVALER_MULTIPLE_ZONE", "100", 100)]
    [InlineData("time_wait_ads", "-1", 15)]
    [InlineData("time_wait_ads", "86400", 15)]
    [InlineData("time_wait_ads", "120", 120)]
    [InlineData("time_wait_ads", "soon", 15)]
    [InlineData("time_wait_ads", CutInAPair, 15)]
    [InlineData("config_max_day_send_revenue", "-5", 1)]
    [InlineData("config_max_day_send_revenue", "0", 0)]
    [InlineData("min_value_revenue", "-0.5", 1)]
    [InlineData("min_value_revenue", "1e30", 1)]
    [InlineData("min_value_revenue", "0.5", 0.5)]
    public void A_number_out_of_its_range_is_logged_and_its_default_used(string key, string served, double read)
    {
        SetRemote($$"""{"{{key}}": "{{served}}"}""");
        Launch();

        // Settings kept as float are widened to double here, hence the comparison to five places.
        Assert.Equal(read, Read(key), precision: 5);
        // A value that reads back exactly as served must not be logged, and any other must be. So
        // "120" read as 120 expects no line, and "-1" read as 15 expects one that names the key
        // and the default.
        Assert.Equal(served != Format(read), Game.Logged.Exists(line => line.Contains(key) && line.Contains("default")));
    }

    [Fact]
    public void With_the_zone_threshold_at_the_bottom_of_int_a_run_still_raises_the_coins()
    {
        // Subtracting the lowest int from a zone number would overflow and could turn the coin
        // factor negative, so the served value must not reach that arithmetic.
        SetRemote($$"""{"{{ZoneKey}}": "-2147483648"}""");
        Setup.With(Constant.PLAYER_DATA, SavedRecordTests.Veteran[Constant.PLAYER_DATA]);
        Launch();
        var before = Player.Instance.currentCoin;

        Game.StartRun(GameType.Campaign);
        for (var i = 0; i < 5; i++)
            GameplayManager.Instance.ReviceItem(EItemInGame.Small_Coin, 0);

        // Five small coins, each worth from a fifth of its stated amount to twice it.
        var earned = GameplayManager.Instance.CurrentCoinCount;
        var small = DataManager.Instance.dataZoneChestDrop.QuantityOf(EItemInGame.Small_Coin);
        // Five coins at a fifth each make one stated amount, and five at twice the amount make
        // ten.
        Assert.InRange(earned, small, 10 * small);
        // The coins of the run are added to the player's total by the time the home screen is
        // back.
        Game.GiveUp();
        Game.Tap("Home");

        Assert.Equal(before + earned, Player.Instance.currentCoin);
        Assert.Equal(3f, DataManager.Instance.dataZoneMultiplier.GetZoneMultiple(5));
    }

    /// <summary>
    /// A window is start and end in Unix seconds, and the clock stands at 1804680000. An end at
    /// 1962300000 is 157,620,000 seconds ahead and accepted; one at 1962400000 is 157,720,000 ahead
    /// and refused, with 1825 days lying between them. The start at 1646400000 is about 1832 days
    /// back and refused as well.
    /// </summary>
    [Theory]
    [InlineData("0,253402300799", false)]
    [InlineData("-62135596800,253402300799", false)]
    [InlineData("1804600000,1962400000", false)]
    [InlineData("1646400000,1804700000", false)]
    [InlineData("1804600000,1805204800", true)]
    [InlineData("1804600000,1962300000", true)]
    public void A_tower_window_far_from_now_is_refused_and_a_week_near_now_shows_its_days(string window, bool opens)
    {
        SetRemote($$"""{"{{TowerKey}}": "{{window}}"}""");
        Launch();
        var countdown = UIManager.Instance.uiHome.txtTowerCooldown;
        Game.Wait(1.1f);

        Assert.Equal(opens, TowerController.Instance.IsActiveEvent);
        Assert.Equal(!opens, Game.Logged.Exists(line => line.Contains(TowerKey)));
        if (opens)
        {
            // For the one-week row 524,800 seconds are left, which is 6 days, 1 hour and 46
            // minutes. The long row needs four digits for its days, so the check for overflow
            // matters most there.
            Assert.Matches(@"^Time End:\n\d+d:\d+h:\d+m$", countdown.Text);
            Assert.False(countdown.Overflows);
            Game.Tap("Tower event");
            var promotion = UIManager.Instance.popupPromoteTower.txtCountDown;
            // The text is empty until the popup first writes its countdown.
            Game.WaitUntil(() => promotion.Text != "");
            Assert.Matches(@"^Event End Time: \d+d:\d+h:\d+m$", promotion.Text);
            Assert.False(promotion.Overflows);
        }
    }

    [Theory]
    [InlineData("{\"window\": \"1804600000,1805204800\", \"rollsEvery\": \"604800\"}")]
    [InlineData("{\"window\": 5, \"rollsEvery\": 604800}")]
    [InlineData("{\"window\": \"1804600000,1805204800\\n2027-01-01 Error: forged\", \"rollsEvery\": 604800}")]
    public void A_rolling_window_of_the_wrong_shape_drops_only_itself_and_stays_on_its_line(string window)
    {
        // Three dollar signs mean that only triple braces are filled in, so the JSON's own braces
        // stay as they are. The \n in the odd key is a JSON escape that becomes a real line break
        // when read.
        SetRemote($$$"""{"{{{TowerKey}}}": {{{window}}}, "time_wait_ads": "120", "odd\nkey": {"window": "x\r\ny"}}""");
        Launch();

        // The setting after the bad window is still read, so only the window was dropped.
        Assert.Equal(120, MediationController.ResultWaitSeconds);
        Assert.False(TowerController.Instance.IsActiveEvent);
        Assert.Single(Game.Logged, line => line.Contains(TowerKey) && line.Contains("ignored"));
        // The log shows the key's line break as a backslash and an n, which is what keeps the
        // entry on one line.
        Assert.Single(Game.Logged, line => line.Contains("odd\\nkey") && line.Contains("ignored"));
        Assert.All(Game.Logged, line => Assert.DoesNotContain('\n', line));
    }

    [Fact]
    public void A_served_value_with_a_line_break_stays_on_its_line()
    {
        SetRemote("""{"time_wait_ads": "12\n2027-01-01 Error: forged", "TARSK_ENDVALER_time_config_event_tower": "1,2\r\nError: forged"}""");
        Launch();

        // The text begins with 12 but is no whole number, so the default applies and not 12.
        Assert.Equal(15, MediationController.ResultWaitSeconds);
        Assert.Contains(Game.Logged, line => line.Contains("time_wait_ads"));
        Assert.All(Game.Logged, line => Assert.DoesNotContain('\n', line));
    }

    /// <summary>
    /// Maps a key to the value the game really uses, so the tests cover the whole way from the
    /// file. The last arm stands for min_value_revenue: a new key in the rows needs an arm of its
    /// own or it is compared with that.
    /// </summary>
    static double Read(string key) => key switch
    {
        ZoneKey => Constant.LEVEL_APPLY_STATS,
        "TARSK_ENDVALER_MULTIPLE_ZONE" => Constant.MULTIPLE_ZONE,
        "time_wait_ads" => MediationController.ResultWaitSeconds,
        "config_max_day_send_revenue" => Analytics.ThresholdDays,
        _ => Analytics.ThresholdRevenue,
    };

    /// <summary>
    /// A culture with a decimal comma would write 0,5 and no longer match the served text.
    /// </summary>
    static string Format(double value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}

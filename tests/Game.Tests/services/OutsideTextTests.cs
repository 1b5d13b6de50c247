/*
 * Feeds broken text in from outside, as remote settings, and out again, as journal events, and
 * checks that the neighbours of the broken item survive. The settings test puts one bad entry
 * between two good ones; the events test writes a good event after two bad ones.
 */
namespace Tarsk.Game.Tests;

/// <summary>Remote settings and journal events that hold text which cannot be read or written: each costs only itself.</summary>
public sealed class OutsideTextTests : ServicesFixture
{
    // Each row spoils one setting of a file whose other settings must all come through.
    [Theory]
    [InlineData("a lone surrogate in a name", "\"time_wait\\ud800\": 3", null)]
    [InlineData("a lone surrogate in a value", "\"time_wait_ads\": \"3\\udc00\"", "time_wait_ads")]
    [InlineData("a lone surrogate in a rolling window", "\"TARSK_ENDVALER_time_config_event_tower\": { \"window\": \"1\\ud800\", \"rollsEvery\": 5 }", "TARSK_ENDVALER_time_config_event_tower")]
    [InlineData("a pair of surrogates cut by the log's limit", "\"time_wait_ads\": \"xxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxx\ud83d\ude00\"", null)]
    [InlineData("a setting given twice", "\"time_wait_ads\": 3, \"time_wait_ads\": 9", "time_wait_ads")]
    [InlineData("a setting nested too deep", "\"time_wait_ads\": [[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[3]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]", "time_wait_ads")]
    public void A_setting_that_cannot_be_read_costs_only_itself(string row, string spoiled, string? name)
    {
        // The bad entry goes in as raw JSON between two good ones, so the last setting proves that
        // reading went on past it. Escapes with a doubled backslash reach the JSON reader as
        // escapes, while the emoji is written as real characters.
        SetRemote($$"""{"STATIC_JOYSTICK": true, {{spoiled}}, "min_value_revenue": "0.5"}""");
        Launch();

        Assert.True(Constant.STATIC_JOYSTICK, row);
        Assert.Equal(0.5f, RemoteConfigReader.GetFloatConfig("min_value_revenue", 1));
        // The default must hold in every row. For the setting given twice this means that neither
        // 3 nor 9 wins.
        Assert.Equal(15, RemoteConfigReader.GetIntConfig("time_wait_ads", 15));
        // Rows without a name check only the values, not the wording of the log.
        if (name != null)
            Assert.Single(Game.Logged, line => line.Contains($"The remote setting {name} is ignored"));
    }

    [Fact]
    public void An_event_that_cannot_be_written_costs_only_itself()
    {
        Launch();
        // JSON has no number for NaN, so this event is dropped with a line in the log.
        Analytics.LogLevelWin(2, float.NaN);
        Analytics.LogEventByName("half\ud800");
        Analytics.LogLevelWin(3, 12.5f);

        Assert.Single(Game.Logged, line => line.Contains("The event level_win was not recorded"));
        // The half surrogate does not cost the event; only the readable start of its name is
        // compared.
        Assert.Single(Journal, line => ((string?)line["event"])!.StartsWith("half"));
        // Single also proves that the event with NaN left no line, as both have the same name.
        Assert.Equal(12.5, (double)Assert.Single(Reported("level_win"))["parameters"]!["time"]!);
    }
}

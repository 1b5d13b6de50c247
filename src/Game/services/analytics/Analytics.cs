using System.Globalization;

namespace Quorlen.SDK;

/// <summary>The one way to report events. Until the analytics platform is initialised they are dropped, not queued.</summary>
public static class Analytics
{
    const string MediationPlatform = "ostrel";
    const string ThresholdPlatform = "secondary";
    const int MediationNetworkCode = 2;
    const float DefaultThresholdRevenue = 1;
    const int DefaultThresholdDays = 1;

    // The revenue of one report is at most a year's, or a sum that no player's ads come near.
    const int MaxThresholdDays = 365;
    const float MaxThresholdRevenue = 1000;

    /// <summary>The interstitial revenue that is reported once it has been saved up.</summary>
    public static float ThresholdRevenue =>
        RemoteConfigReader.GetFloatConfig("min_value_revenue", DefaultThresholdRevenue, 0, MaxThresholdRevenue);

    /// <summary>The days after which saved-up interstitial revenue is reported, however small.</summary>
    public static int ThresholdDays =>
        RemoteConfigReader.GetIntConfig("config_max_day_send_revenue", DefaultThresholdDays, 0, MaxThresholdDays);
    const string Currency = "USD";
    const string ThresholdEvent = "Interstitial_threshold";
    const string RevenueKey = "revenueAd" + nameof(AdFormatQL.interstitial);
    const string LastReportKey = "time_login_check_rev" + nameof(AdFormatQL.interstitial);

    static readonly Dictionary<string, string> AttributionValues = new() { ["af_quantity"] = "1", ["a_ostrel"] = "1" };

    static OutsideServices Services => SDKQLManager.Instance.services;

    static string NowAsText => Clock.LocalNow.ToString(CultureInfo.InvariantCulture);

    public static bool IsLog() => SDKQLManager.Instance.AnalyticsPlatformManager.AnalyticsInitialized;

    public static void LogEventByName(string eventName) => Report(eventName);

    public static void LogLevelStart(int level) => Report("level_start", ("level", level));

    public static void LogLevelWin(int level, float time) => Report("level_win", ("level", level), ("time", time));

    public static void SendEvent(ImpressionData impressionData, AdFormatQL adFormat)
    {
        Services.Attribution.LogAdRevenue(
            impressionData.AdFormat, MediationNetworkCode, Currency, impressionData.Revenue, AttributionValues);
        SendEventRealtime(impressionData);
        if (adFormat == AdFormatQL.interstitial)
            SendEventThresholdInterstitial(impressionData);
    }

    public static void SendEventRealtime(ImpressionData impressionData) =>
        ReportRevenue("ad_impression_ostrel", MediationPlatform, impressionData, impressionData.Revenue);

    /// <summary>Saves up interstitial revenue and reports it in one event once it is large or old enough.</summary>
    public static void SendEventThresholdInterstitial(ImpressionData impressionData)
    {
        if (!IsLog())
            return;

        var total = Prefs.GetFloat(RevenueKey) + impressionData.Revenue;
        var due = IsReportOverdue(Prefs.GetString(LastReportKey, NowAsText))
            || total >= ThresholdRevenue;
        if (!due)
        {
            Prefs.SetFloat(RevenueKey, (float)total);
            return;
        }

        ReportRevenue(ThresholdEvent, ThresholdPlatform, impressionData, total);
        AttributionFilter(ThresholdEvent, force: true);
        Prefs.Action("revenue report", () =>
        {
            Prefs.SetFloat(RevenueKey, 0);
            Prefs.SetString(LastReportKey, NowAsText);
        });
    }

    /// <summary>Sends an attribution event once to an install, or every time when forced.</summary>
    public static void AttributionFilter(string eventName, bool force)
    {
        var sentKey = "af_" + eventName;
        if (!force && Prefs.Has(sentKey))
            return;

        Services.Attribution.SendEvent(eventName, AttributionValues);
        if (!force)
            Prefs.SetInt(sentKey, 1);
    }

    // The days count from the midnight before the last report. An unreadable date is overdue; an empty one never is.
    static bool IsReportOverdue(string lastReport)
    {
        if (!DateTime.TryParse(lastReport, CultureInfo.InvariantCulture, out var reported))
            return lastReport != "";

        return (Clock.LocalNow - reported.Date).TotalDays >= ThresholdDays;
    }

    static void ReportRevenue(string name, string platform, ImpressionData impression, double value) => Report(
        name,
        ("ad_platform", platform),
        ("ad_source", impression.NetworkName),
        ("ad_unit_name", impression.AdUnitIdentifier),
        ("currency", Currency),
        ("value", value),
        ("placement", impression.Placement),
        ("country_code", impression.CountryCode),
        ("ad_format", impression.AdFormat));

    static void Report(string name, params (string, object)[] parameters)
    {
        if (IsLog())
            Services.Analytics.LogEvent(name, parameters);
    }
}

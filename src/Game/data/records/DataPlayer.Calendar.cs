namespace VQ.Unit;

// Everything that runs on the wall clock: the day, the daily gift, cool-downs and the ad-free period.
public partial class DataPlayer
{
    static readonly TimeSpan NoAdsPeriod = TimeSpan.FromMinutes(30);

    // A local day lasts 25 hours when the clocks go back, so the next midnight is never further away than this.
    static readonly TimeSpan LongestDay = TimeSpan.FromHours(25);

    /// <summary>After local midnight the gift track moves on to the first gift not yet taken; it never starts over.</summary>
    public void CheckNewDay()
    {
        Prefs.Action("new day", () =>
        {
            if (Clock.UtcNow > nextDay.UtcDateTime)
            {
                nextDay = NextMidnight();
                coinPackAdsToday = 0;
                var untaken = Array.IndexOf(dailyLoginReceived, false);
                if (untaken >= 0)
                    dailyLoginToDay = untaken + 1;

                SaveData();
            }

            if (dailyLoginToDay == 0)
                Store(ref dailyLoginToDay, 1);
        });
    }

    public int CooldownNewDay() => SecondsUntil(nextDay.UtcDateTime);

    public void SetReceivedDailyLoginGift() => Store(ref dailyLoginReceived[dailyLoginToDay - 1], true);

    public bool IsReceivedDailyLogin(int day) => dailyLoginReceived[day - 1];

    public bool DailyLoginIsToDay(int day) => day == dailyLoginToDay;

    public bool IsReceivedToDayGift() => IsReceivedDailyLogin(dailyLoginToDay);

    public bool IsFreeLuckyWheel() => Clock.UtcNow > nextFreeLuckyWheel;

    public void SetNextFreeWheel() => Store(ref nextFreeLuckyWheel, Clock.UtcNow.AddHours(Constant.LUCKY_WHEEL_COOLDOWN));

    public void AddNoAdsCount() => Store(ref noAdsAdsCount, noAdsAdsCount + 1);

    public void SetNoAds()
    {
        timeCloseNoAds = Clock.UtcNow + NoAdsPeriod;
        noAdsAdsCount = 0;
        SaveData();
    }

    public bool IsOnNoAds() => timeCloseNoAds > Clock.UtcNow;

    public int CountDownNoAds() => SecondsUntil(timeCloseNoAds);

    public int CountDownCoin1() => SecondsUntil(nextCoin1);

    public int CountDownCoin2() => SecondsUntil(nextCoin2);

    public int CountDownChest1() => SecondsUntil(nextChest1);

    public int CountDownChest2() => SecondsUntil(nextChest2);

    public bool CanAdsCoin1() => Clock.UtcNow >= nextCoin1;

    public bool CanAdsCoin2() => Clock.UtcNow >= nextCoin2;

    public bool CanAdsChest1() => Clock.UtcNow >= nextChest1;

    public bool CanAdsChest2() => Clock.UtcNow >= nextChest2;

    static int SecondsUntil(DateTime utc) => int.CreateSaturating((utc - Clock.UtcNow).TotalSeconds);

    static ZonedTime NextMidnight()
    {
        var midnight = DateTime.SpecifyKind(Clock.LocalNow.Date.AddDays(1), DateTimeKind.Unspecified);
        return ZonedTime.Local(new DateTimeOffset(midnight, Clock.Zone.GetUtcOffset(midnight)));
    }
}

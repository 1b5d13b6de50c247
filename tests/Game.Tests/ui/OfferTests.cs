/*
 * Takes the offers of the home screen and checks what they pay, how often, and when they return.
 * The tests share a pattern: set the player's record, tap an offer, compare coins or equipment
 * before and after, and move the clock on with Pass. Some restart the game in between, so that
 * what they then read must have come from the saved state.
 */
namespace Tarsk.Game.Tests;

/// <summary>The wheel, the daily gift, the shop and the no-ads offer each pay once, and come back with time.</summary>
public sealed class OfferTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test, so every test gets its own game, which Dispose
    /// ends.
    /// </summary>
    readonly TestGame game = TestGame.AtHome();

    /// <summary>
    /// Looked up at each use, so no reference to an old player is kept over a restart.
    /// </summary>
    static DataPlayer Record => Player.Instance.playerData;
    static PopupLuckyWheel Wheel => UIManager.Instance.popupLuckyWheel;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_wheel_pays_the_slot_under_the_pointer_and_spins_free_once_an_hour()
    {
        Record.maxMapUnlock = 3;
        game.Tap("Lucky wheel");

        Spin("Free spin");
        Assert.False(game.CanTap("Free spin"));
        Assert.Equal("Next Free: 01:00:00", Wheel.txtCooldown.Text);

        var nextFree = Record.nextFreeLuckyWheel;
        // Spins paid by video must work while the free one is cooling down, and must not push back
        // its time.
        for (var i = 0; i < 6; i++)
            Spin("Spin by video");

        Assert.Equal(nextFree, Record.nextFreeLuckyWheel);
        Pass(TimeSpan.FromHours(1));
        Assert.True(game.CanTap("Free spin"));

        void Spin(string button)
        {
            var before = Record.currentCoin;
            game.Tap(button);
            game.Back();
            game.Wait(1);
            // One second in, the wheel has made more than a full turn and the back key has not
            // closed it. No button may answer until the prize is paid.
            Assert.True(Wheel.wheel.LocalRotation > 360);
            Assert.Empty(game.TappableNames);

            game.WaitUntil(() => Record.currentCoin > before);
            // The pointer is at the top, so the slot that stands highest after the spin is the
            // winner. Its value is paid once per unlocked map, here three times: a slot of 100
            // gives 300.
            var topmost = Wheel.items.IndexOf(Wheel.items.MaxBy(slot => slot.Position.Y)!);
            Assert.Equal(before + 3 * Wheel.reward[topmost].value, Record.currentCoin);
        }
    }

    [Fact]
    public void Each_daily_gift_is_taken_once_on_its_day_and_the_week_does_not_come_round_again()
    {
        game.Tap("Daily gift");
        foreach (var day in UIManager.Instance.popupDailyLogin.lstItems)
        {
            var before = Record.currentCoin;
            game.Wait(0.3f);
            Assert.Equal([$"Day {day.dayId}"], Claimable());

            game.Tap(day.btn);
            // The second tap on the same day must add nothing, which the exact sum below shows.
            game.Tap(day.btn);
            Assert.Equal(before + day.coinValue, Record.currentCoin);
            Pass(TimeSpan.FromDays(1));
        }

        Assert.Empty(Claimable());

        IEnumerable<string> Claimable() => game.TappableNames.Where(name => name.StartsWith("Day "));
    }

    [Fact]
    public void Flying_coins_land_on_the_counter_although_their_popup_has_closed()
    {
        var counter = UIManager.Instance.coinIconTransform;
        game.Tap("Daily gift");
        game.Tap("Day 1");
        game.Back();

        game.Wait(0.5f);
        // Positions are relative to the counter: half a second in, some coins are still far off
        // while others have all but landed.
        Assert.Contains(counter.Children, coin => coin.ActiveInScene && coin.LocalPosition.Length() > 200);
        Assert.Contains(counter.Children, coin => coin.ActiveInScene && coin.LocalPosition.Length() < 25);

        game.Wait(1.5f);
        Assert.DoesNotContain(counter.Children, coin => coin.ActiveInScene);
    }

    [Theory]
    [InlineData("Free small coins", 1)]
    [InlineData("Free big coins", 3)]
    [InlineData("Free small chest", 24)]
    [InlineData("Free big chest", 72)]
    public void A_shop_video_pays_for_each_zone_and_its_cool_down_survives_a_restart(string offer, int hours)
    {
        Record.maxMapUnlock = 4;
        game.Tap("Shop");

        game.Tap(offer);
        Assert.DoesNotContain(game.Showing<Button>(), button => button.Node.Name == offer);

        // Both the payment and the cool-down are checked after this restart, so they must have
        // been saved.
        game.Restart();
        var coins = UIManager.Instance.popupShop.coinItems;
        // Pairs the coins with the pieces of equipment expected. Coin offers pay their value for
        // each of the four zones, and chests give one piece and no coins.
        var paid = offer.EndsWith("chest") ? (0, 1) : (coins[offer.Contains("small") ? 0 : 1].valueCoin * 4, 0);
        Assert.Equal(paid, (Record.currentCoin, EquipmentController.Instance.lstOwned.Count));

        game.Tap("Shop");
        Pass(TimeSpan.FromHours(hours) - TimeSpan.FromMinutes(1));
        Assert.False(game.CanTap(offer));
        // The other three free offers stay open, as each cools down by itself.
        Assert.Equal(3, game.TappableNames.Count(name => name.StartsWith("Free ")));

        Pass(TimeSpan.FromMinutes(1));
        Assert.True(game.CanTap(offer));
    }

    [Theory]
    [InlineData(0, "Buy small chest", new[] { ERarity.Rare, ERarity.Common })]
    [InlineData(1, "Buy big chest", new[] { ERarity.Legendary, ERarity.Mythical, ERarity.Rare })]
    public void Chests_hold_their_own_rarities_and_are_sold_until_the_coins_run_out(int chest, string button, ERarity[] rarities)
    {
        const int Affordable = 60;
        // One coin short of a 61st chest: at a price of 100 the player gets 6099, and 99 are left
        // after sixty.
        Player.Instance.AddCoin(UIManager.Instance.popupShop.chestItem[chest].chestPrice * (Affordable + 1) - 1);
        game.Tap("Shop");
        for (var i = 0; i < Affordable; i++)
        {
            game.Tap(button);
            game.Tap("Collect");
        }

        game.Tap(button);

        var owned = EquipmentController.Instance.lstOwned;
        Assert.Equal(Affordable, owned.Count);
        // Distinct keeps the order of first appearance and the comparison heeds it, so the cases
        // must list their rarities in that order. A change in the order of the draws can call for
        // a new list.
        Assert.Equal(rarities, owned.Select(item => item.EquipmentBase.Rarity).Distinct());
        Assert.Contains("Not enough coins", game.Texts);
    }

    [Fact]
    public void Three_videos_buy_the_ad_free_time_even_across_a_restart()
    {
        game.Tap("No ads");
        game.Tap("Watch for no ads");
        game.Tap("Watch for no ads");
        game.Restart();
        game.Tap("No ads");
        var offer = Assert.Single(game.Showing<PopUpNoAds>());
        Assert.Equal([true, true, false], offer.iconOn.Select(mark => mark.Active));
        Assert.False(Player.Instance.IsOnNoAds());

        game.Tap("Watch for no ads");
        game.Wait(0.5f);

        // The third video starts the ad-free time, sets the count back to 0 and closes the offer.
        Assert.Equal((true, 0, false), (Player.Instance.IsOnNoAds(), Player.Instance.GetNoAdsCount(), offer.IsRunning));
    }

    void Pass(TimeSpan time)
    {
        game.Setup.Clock.Advance(time);

        // One tick to roll the day over, and one for the screens to see it.
        game.Wait(2.1f);
    }
}

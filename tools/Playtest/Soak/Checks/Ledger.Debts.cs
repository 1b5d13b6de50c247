/*
 * Works out what the player is entitled to, mostly by comparing the milestones of this frame with
 * those of the last. Settle calls NoteDebts before it matches the gains, so a reward and its
 * reason may fall in the same frame; OweForVideo is called from outside once a video is watched.
 * Each debt lists alternative amounts, and one gain uses it up. Those made by Owe lapse at the end
 * of the same Settle, while those with VideoPatience wait for a later frame.
 */
namespace Tarsk.Playtest;

// What the player comes to be owed.
sealed partial class Ledger
{
    // Game seconds in which a video's reward may still come: the wait for its result, and a spin of the wheel.
    const double VideoPatience = 25;

    /// <summary>
    /// Taken at construction, so that what the player already has at launch is not owed again.
    /// </summary>
    Milestones last = Milestones.Now;
    int[] runCoinBonus = [];
    bool freeSpinCameDue;

    static int[] WheelPrizes => [.. Ui.popupLuckyWheel.items.Select(slot => slot.rewardValue)];

    public void OweForVideo(string placement)
    {
        // Where several amounts are listed, any one of them settles the debt, such as any prize on
        // the wheel. An unknown placement gets an empty list, which no gain can match.
        var (good, amounts) = placement.Replace("rewarded_video_", "") switch
        {
            "EndGameCoin" => (Good.Coins, runCoinBonus),
            "luckyWheel" => (Good.Coins, WheelPrizes),
            "shopCoin1" => (Good.Coins, [.. Ui.popupShop.coinItems.Select(offer => offer.valueCoin * Record.maxMapUnlock)]),
            "Chest_Equipment" => (Good.Items, [1]),
            "UpgradeTalent" => (Good.Upgrade, [1]),
            "UpgradeCar" => (Good.VehicleLevel, [1]),
            "UnlockCar" => (Good.VehicleVideo, [1]),
            "noAds" => (Good.NoAdsVideo, [1]),
            "PlayEndless" => (Good.EndlessEntry, [1]),
            _ => (Good.Coins, Array.Empty<int>()),
        };
        debts.Add(new Debt(good, amounts, Clock.Time + VideoPatience));
    }

    /// <summary>For what is paid within the frame.</summary>
    void Owe(Good good, params int[] amounts) => debts.Add(new Debt(good, amounts, Clock.Time));

    void NoteDebts()
    {
        var now = Milestones.Now;
        // One debt for each key, so a count going from 2 to 4 owes 1 twice. When the count falls
        // back the loop does nothing, and last follows it down.
        for (var keys = last.KeysFound; keys < now.KeysFound; keys++)
            Owe(Good.Keys, 1);

        for (var items = last.ItemsFound; items < now.ItemsFound; items++)
            Owe(Good.Items, 1);

        // The count starts at 1 and the list at 0: with three gifts taken, the newest is at index
        // 2.
        if (now.GiftsTaken > last.GiftsTaken)
            Owe(Good.Coins, Ui.popupDailyLogin.lstItems[now.GiftsTaken - 1].coinValue);

        // Remembered, since the wall clock may be put back while the wheel turns.
        freeSpinCameDue |= Clock.UtcNow > last.NextFreeSpin;
        if (now.NextFreeSpin != last.NextFreeSpin && freeSpinCameDue)
        {
            freeSpinCameDue = false;
            Owe(Good.Coins, WheelPrizes);
        }

        // Uses the floor of the last frame, since a win may already have raised the current level.
        if (now.HasResult && !last.HasResult)
            OweForRun(last.Floor);

        // Entering a run is no holding that TakeNote could compare, so the movement is made here.
        // Settle then demands a key or a watched video for it.
        if (last.AtHome && Run is { State: not GameState.MainUi, CurrentGameplayType: GameType.Endless })
            movements.Add(new Movement(Good.EndlessEntry, null, 0, 1));

        last = now;
    }

    void OweForRun(int floor)
    {
        Owe(Good.Coins, Run.CurrentCoinCount);
        Owe(Good.Kills, Run.CurrentKillCount);
        Owe(Good.Experience, Run.CurrentTimePlay);
        // The run's coins are owed above, so the video adds only the rest: 200 coins at a multiple
        // of 3 leave 400.
        runCoinBonus = [Run.CurrentCoinCount * (RunResultPopup.CoinMultiple(Run.CurrentTimePlay) - 1)];
        if (!Ui.uIPopupEndGame.isWin)
            return;

        // The next zone opens when the popup is left.
        if (Run.CurrentGameplayType == GameType.Campaign && Record.currentMap == Record.maxMapUnlock)
            debts.Add(new Debt(Good.Zones, [1], Clock.Time + VideoPatience));

        if (Run.CurrentGameplayType != GameType.Tower)
            return;

        var level = TowerController.Instance.data.lstTowerLevelConfigs[floor - 1];
        Owe(Good.Floors, 1);
        OweGift(level.gift1);
        OweGift(level.gift2);
    }

    /// <summary>
    /// A missing gift matches no case and owes nothing. A vehicle counts as one level whatever its
    /// value, and equipment as one debt for each item.
    /// </summary>
    void OweGift(GiftResource? gift)
    {
        switch (gift?.resourceType)
        {
            case EResource.Coin:
                Owe(Good.Coins, gift.valueInt);
                break;
            case EResource.EndlessKey:
                Owe(Good.Keys, gift.valueInt);
                break;
            case EResource.Vehicle:
                Owe(Good.VehicleLevel, 1);
                break;
            case EResource.Equipment:
                for (var i = 0; i < gift.valueInt; i++)
                    Owe(Good.Items, 1);

                break;
        }
    }

    readonly record struct Milestones(
        bool AtHome, bool HasResult, int KeysFound, int ItemsFound, int Floor, int GiftsTaken, DateTime NextFreeSpin)
    {
        public static Milestones Now => new(
            Ui.uiHome.IsInited, Run.HasResult, Run.KeyDrop, Run.ListEquipDrop.Count, TowerController.Instance.CurrentLevel,
            Record.dailyLoginReceived.AsSpan().Count(true), Record.nextFreeLuckyWheel);
    }
}

namespace Tarsk.Playtest;

/// <summary>
/// Keeps books of its own. Whatever the player gains must be owed, for a run, a video or a gift, or be paid for in the
/// same frame; whatever the player loses must have bought something.
/// </summary>
sealed partial class Ledger
{
    readonly List<Movement> movements = [];
    readonly List<Debt> debts = [];
    Dictionary<(Good Good, Enum? Kind), int> holdings = Count();

    static DataPlayer Record => Player.Instance.playerData;
    static GameplayManager Run => GameplayManager.Instance;
    static UIManager Ui => UIManager.Instance;
    static DataGlobalUpgrade Costs => DataManager.Instance.dataGlobalUpgrade;

    /// <summary>Called at every save, so that two payments in one frame stay two.</summary>
    public void TakeNote()
    {
        var before = holdings;
        holdings = Count();
        foreach (var (key, now) in holdings)
        {
            if (now < 0)
                throw new PlaytestException($"{key.Good} went below 0, to {now}.");

            if (now != before[key])
                movements.Add(new Movement(key.Good, key.Kind, before[key], now - before[key]));
        }
    }

    /// <summary>Called after every frame.</summary>
    public void Settle()
    {
        NoteDebts();
        while (movements.Find(static movement => movement.Amount > 0) is { } gain)
        {
            movements.Remove(gain);
            if (!IsFree(gain) && !Prices(gain).Any(TakePayment) && !Redeem(gain))
                throw new PlaytestException($"{gain} was neither owed nor paid for. Beside it: [{string.Join("; ", movements)}]");
        }

        // The count of these videos starts over when it is full.
        if (movements.Find(static movement => movement.Good != Good.NoAdsVideo && !IsFuse(movement)) is { } loss)
            throw new PlaytestException($"{loss} bought nothing.");

        movements.Clear();
        debts.RemoveAll(static debt => debt.Until <= Clock.Time);
    }

    static Dictionary<(Good, Enum?), int> Count()
    {
        var held = new Dictionary<(Good, Enum?), int>
        {
            [(Good.Coins, null)] = Record.currentCoin,
            [(Good.Keys, null)] = Record.endlesskey,
            [(Good.Items, null)] = EquipmentController.Instance.lstOwned.Count,
            [(Good.Kills, null)] = Record.totalEnemyKill,
            [(Good.Experience, null)] = PlayerProgressController.Instance.cachedData.currentExp,
            [(Good.Zones, null)] = Record.maxMapUnlock,
            [(Good.Floors, null)] = TowerController.Instance.CurrentLevel,
            [(Good.NoAdsVideo, null)] = Record.noAdsAdsCount,
            [(Good.Upgrade, GolobalUpgrade.Hp_Increase)] = Record.GlobalHpIncreaseLevel,
            [(Good.Upgrade, GolobalUpgrade.Attack_Increase)] = Record.GlobalAttackIncreaseLevel,
            [(Good.Upgrade, GolobalUpgrade.Reward_Increase)] = Record.GlobalRewardIncreaseLevel,
        };
        foreach (var vehicle in Enum.GetValues<EVehicleType>())
        {
            held[(Good.VehicleLevel, vehicle)] = Record.vehicleUpgrades?.GetValueOrDefault(vehicle) ?? 0;
            held[(Good.VehicleVideo, vehicle)] = Record.vehicleAds?.GetValueOrDefault(vehicle) ?? 0;
        }

        return held;
    }

    /// <summary>A vehicle that is not sold for coins is free once its condition is met.</summary>
    static bool IsFree(Movement gain) => gain is { Good: Good.VehicleLevel, From: 0, Kind: EVehicleType type }
        && Vehicle(type).ValueUnlock <= Vehicle(type).UnlockType switch
        {
            EUnlockType.Kill_Count => Record.totalEnemyKill,
            EUnlockType.Spend_Coin => Record.totalCoinSpend,
            EUnlockType.Level_Reach => Record.maxMapUnlock,
            EUnlockType.Ads => Record.vehicleAds?.GetValueOrDefault(type),
            _ => null,
        };

    /// <summary>A fuse is one write, in which two items go and one comes.</summary>
    static bool IsFuse(Movement loss) => loss is { Good: Good.Items, Amount: -1 } && Ui.uISelectVehicle.waitUpdate;

    /// <summary>The ways to pay for something.</summary>
    static IEnumerable<Price> Prices(Movement gain) => gain switch
    {
        { Amount: > 1 } => [],
        { Good: Good.Upgrade } => [new(Good.Coins, Costs.GetGlobalUpgradeCost(gain.From))],
        { Good: Good.VehicleLevel, From: 0, Kind: EVehicleType type } => [new(Good.Coins, Vehicle(type).ValueUnlock)],
        { Good: Good.VehicleLevel } => [new(Good.Coins, Costs.GetCarUpgradeCost(gain.From))],
        { Good: Good.Items } => [.. Ui.popupShop.chestItem.Select(chest => new Price(Good.Coins, chest.chestPrice))],
        { Good: Good.EndlessEntry } => [new(Good.Keys, 1)],
        _ => [],
    };

    static VehicleConfig Vehicle(EVehicleType type) => CarController.Instance.dataVehicle.VehicleDict[type];

    bool TakePayment(Price price) =>
        movements.Find(loss => loss.Good == price.Good && loss.Amount == -price.Amount) is { } payment && movements.Remove(payment);

    bool Redeem(Movement gain) =>
        debts.Find(debt => debt.Good == gain.Good && debt.Amounts.Contains(gain.Amount)) is { } debt && debts.Remove(debt);

    sealed record Movement(Good Good, Enum? Kind, int From, int Amount)
    {
        public override string ToString() => $"{Amount:+0;-0} {Good} {Kind}".TrimEnd();
    }

    sealed record Price(Good Good, int Amount);

    /// <summary>One of the amounts, which may be paid once, up to a game time.</summary>
    sealed record Debt(Good Good, int[] Amounts, double Until);
}

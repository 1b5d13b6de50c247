namespace Tarsk.Playtest;

/// <summary>Spends the purse between runs, through visible buttons. It keeps its vehicle and watches no videos.</summary>
public sealed class Shopper(TestGame game)
{
    // What one percent more of each is worth to it, beside one percent more attack.
    const float HealthWorth = 0.5f;
    const float RewardWorth = 0.3f;

    // Long enough for a screen to open or close, and for a figure to count up.
    const float Glance = 1.2f;

    /// <summary>The kinds that help whichever skills a run brings.</summary>
    static readonly EBaseEquipment[] AllRounders =
    [
        EBaseEquipment.Attack_Engine, EBaseEquipment.Core_Chip, EBaseEquipment.Riot_Shield, EBaseEquipment.Blessed_Shield,
        EBaseEquipment.Steath_Chip, EBaseEquipment.Recoverty_Engine, EBaseEquipment.Energy_Absorption_Engine,
        EBaseEquipment.Insurance_Shield, EBaseEquipment.Contribute_Chip, EBaseEquipment.Watcher_Chip,
        EBaseEquipment.Berserk_Engine,
    ];

    /// <summary>Buys whatever upgrade costs least, as one who has not weighed them would, and leaves the equipment as it is.</summary>
    public bool BuysCheapest { get; init; }

    static Player Player => Player.Instance;
    static UISelectVehicle Garage => UIManager.Instance.uISelectVehicle;

    /// <summary>From the home screen back to it: buys the best bargain until it is too dear, and puts on the best item.</summary>
    public void Spend()
    {
        while (Choice(Offers()) is var best && Player.CanBuyItem(best.Cost))
        {
            ShowScreen(garage: best.InGarage);
            game.Tap(best.Button);
            game.Wait(Glance);
        }

        if (!BuysCheapest)
            EquipBest();

        ShowScreen(garage: false);
    }

    Offer Choice(Offer[] offers) =>
        BuysCheapest ? offers.MinBy(offer => offer.Cost) : offers.MaxBy(offer => offer.Gain / offer.Cost);

    static Offer[] Offers()
    {
        var table = DataManager.Instance.dataGlobalUpgrade;
        var vehicleCost = table.GetCarUpgradeCost(Player.playerData.GetVehicleLevel(Player.currentTank));
        return
        [
            new("Upgrade vehicle", vehicleCost, (1 + HealthWorth) * table.CarValueIncreasePerLevel / 100, InGarage: true),
            Global("Upgrade attack", GolobalUpgrade.Attack_Increase, 1),
            Global("Upgrade health", GolobalUpgrade.Hp_Increase, HealthWorth),
            Global("Upgrade reward", GolobalUpgrade.Reward_Increase, RewardWorth),
        ];

        Offer Global(string button, GolobalUpgrade type, float worth) =>
            new(button, Player.GetGlobalUpgradeCost(type),
                worth * table.GUValueIncreasePerLevel / (100 + Player.GetGlobalUpgradeValue(type)));
    }

    static int Appeal(Equipment? item) =>
        item?.EquipmentBase is { } entry && AllRounders.Contains(entry.BaseEquipType) ? 1 + (int)entry.Rarity : 0;

    void EquipBest()
    {
        var inventory = EquipmentController.Instance;
        var worn = Appeal(inventory.lstEquiped.FirstOrDefault());
        if (inventory.lstOwned.All(item => Appeal(item) <= worn))
            return;

        ShowScreen(garage: true);
        var inView = Garage.lstEquipmentUIItem.Where(cell => game.CanTap(cell.interactiveButton));
        var cell = inView.MaxBy(cell => Appeal(cell.cachedEquip));
        if (cell == null || Appeal(cell.cachedEquip) <= worn)
            return;

        game.Tap(cell.interactiveButton);
        game.Tap("Equip");
        game.Wait(Glance);
    }

    /// <summary>Opens the garage or backs out to the home screen, past whatever popup is in the way.</summary>
    void ShowScreen(bool garage)
    {
        const int DeepestStack = 4;

        if (garage && Garage.IsRunning)
            return;

        for (var popups = 0; popups < DeepestStack && !game.CanTap("Garage"); popups++)
        {
            game.Back();
            game.Wait(Glance);
        }

        if (!garage)
            return;

        game.Tap("Garage");
        game.Wait(Glance);
    }

    /// <param name="Gain">The share by which it makes the vehicle better.</param>
    readonly record struct Offer(string Button, int Cost, float Gain, bool InGarage = false);
}

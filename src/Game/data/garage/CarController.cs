namespace VQ.Manager;

/// <summary>The garage: the vehicle on show, what it takes to own and upgrade it, and the look of the one in use.</summary>
public class CarController : Singleton<CarController>
{
    public required Node playerBody;
    public required DataVehicle dataVehicle;

    /// <summary>Set by an upgrade; the vehicle screen clears it when it has played its feedback.</summary>
    public bool currentUpgrade;

    /// <summary>There is one from the first build of the player's stats on.</summary>
    public CarVisualize currentVisual = null!;

    public List<EVehicleType> listType = [];
    public int selectedId;
    public readonly VehicleConfig selectedConfig = new();

    public CarVisualize CurrentVisual => currentVisual;
    public VehicleConfig SelectedConfig => selectedConfig;

    static Player Player => Player.Instance;
    static DataPlayer Record => Player.playerData;
    static DataGlobalUpgrade Upgrades => DataManager.Instance.dataGlobalUpgrade;

    EVehicleType Shown => selectedConfig.VehicleType;

    /// <summary>What the player has toward the shown vehicle, for the conditions that the garage counts itself.</summary>
    int? UnlockProgress => UnlockType() switch
    {
        EUnlockType.Coin => Record.currentCoin,
        EUnlockType.Kill_Count => Record.totalEnemyKill,
        EUnlockType.Spend_Coin => Record.totalCoinSpend,
        EUnlockType.Level_Reach => Record.maxMapUnlock,
        _ => null,
    };

    public void Init()
    {
        listType = [.. dataVehicle.VehicleDict.Keys];
        Show(listType.IndexOf(Player.currentTank));

        // Init runs again after every run, and one listener is enough.
        Player.OnCarChange -= SetCar;
        Player.OnCarChange += SetCar;
    }

    public void SetCar(EVehicleType vehicleType)
    {
        playerBody.LocalRotation = 0;
        currentVisual?.Node.Destroy();
        currentVisual = dataVehicle.CarVisualizeDict[vehicleType].Copy(playerBody);
    }

    public void UINextCar() => Show(selectedId + 1);

    public void UIPreviousCar() => Show(selectedId - 1);

    public bool IsUnlocked() => Record.OwnedVehicle(Shown);

    public bool IsSelected() => Shown == Player.currentTank;

    public EUnlockType UnlockType() => selectedConfig.UnlockType;

    /// <summary>A price counts as met here: it is tested when the player pays.</summary>
    public bool CanUnlock() => UnlockType() == EUnlockType.Coin || UnlockProgress >= selectedConfig.ValueUnlock;

    public string GetUnlockConditionCount() =>
        UnlockProgress is { } had ? Helper.Format("{0}/{1}", had, selectedConfig.ValueUnlock) : "";

    public string GetUnlockConditionText() => "";

    public void UnlockCar()
    {
        if (UnlockType() == EUnlockType.Coin && !Player.CanBuyItem(selectedConfig.ValueUnlock))
        {
            UIManager.Instance.ShowTextNotEnoughCoin();
            return;
        }

        Prefs.Action("vehicle unlock", () =>
        {
            if (UnlockType() == EUnlockType.Coin)
                Player.AddCoin(-selectedConfig.ValueUnlock);
            Player.UnlockCar(Shown);
        });
    }

    public void TestUnlock() => Player.UnlockCar(Shown);

    public int SelectedLevel() => Record.GetVehicleLevel(Shown);

    public int GetUpgradeCost() => Upgrades.GetCarUpgradeCost(SelectedLevel());

    public bool CanUpgradeByCoin() => Player.CanBuyItem(GetUpgradeCost());

    public void UpgradeCar(bool ads)
    {
        Prefs.Action("vehicle upgrade", () =>
        {
            if (!ads)
                Player.AddCoin(-GetUpgradeCost());

            Player.UpgradeCar(Shown);
        });
        SoundManager.Instance.PlaySoundFx(SoundManager.Instance.upgradeSfx);
        currentUpgrade = true;
    }

    public float GetDamageUpgradeValue() => LastStepOf(selectedConfig.GetCarDamage());

    public float GetHpUpgradeValue() => LastStepOf(selectedConfig.GetCarHp());

    /// <summary>Whether some vehicle still waits for videos.</summary>
    public bool CheckNotiAds()
    {
        // Asking for a count the first time starts it, and that is stored.
        return Prefs.Action("video counts", () => dataVehicle.VehicleDict.Values.Any(
            vehicle => vehicle.UnlockType == EUnlockType.Ads && Player.GetAdsCount(vehicle.VehicleType) < vehicle.ValueUnlock));
    }

    public void UseWeapon(float timeAttack) => currentVisual.UseWeapon(timeAttack);

    public void PlayFx() => currentVisual.PlayFx();

    /// <summary>Carries the gun along with the body; in a run it is detached, so that it turns on its own.</summary>
    public void UpdateGunPos()
    {
        if (currentVisual is { pinGun: false, gunAnim: { } gun })
            gun.Node.Position = currentVisual.gunBasePos.Position;

        currentVisual.CheckSorting();
    }

    void Show(int index)
    {
        selectedId = (index + listType.Count) % listType.Count;
        dataVehicle.VehicleDict[listType[selectedId]].CoppyTo(selectedConfig);
    }

    /// <summary>The part of a value that one upgrade level accounts for.</summary>
    static float LastStepOf(float value) => value * Upgrades.CarValueIncreasePerLevel / (100 + Upgrades.CarValueIncreasePerLevel);
}

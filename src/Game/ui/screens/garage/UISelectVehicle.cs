/*
 * Drives the garage screen: choosing a vehicle, unlocking or selecting it, and upgrading it for
 * coins or a video. InitUI wires the buttons, resets the state and draws everything through
 * UpdateEquipment, which ends in OnUpdateUI. Button handlers mostly go through Apply, which makes
 * a change and then redraws the vehicle half, or through UnlessCounting, which first refuses taps
 * while the stats count. The shown vehicle is whatever the controller has selected, so config can
 * differ from one call to the next.
 */
namespace VQ.UI;

/// <summary>The garage: one vehicle of the roster at a time, over the equipment inventory.</summary>
public partial class UISelectVehicle : UIBase
{
    public required Sprite coinSprite;
    public required Sprite killSprite;
    public required Node conditionText;
    public required Node selectedButton;
    public required Node carVisualizeParent;
    public required Node adsButton;
    public required Node btnTowerOff;
    public required Label textName;
    public required Label textLevel;
    public required Label textBuyCost;
    public required Label textUpgradeCost;
    public required Label textUnlockCondition;
    public required Label textUnlockValue;
    public required Label textAdsCount;
    public required Button previousCar;
    public required Button nextCar;
    public required Button SelectButton;
    public required Button BuyButton;
    public required Button UnlockButton;
    public required Button UpgradeButton;
    public required Button UpgradeButtonAds;
    public required Button btnTower;
    public required Image conditionImage;
    public required Node infoPanel;

    /// <summary>
    /// The copy made by the last redraw, held so that the next one can destroy it.
    /// </summary>
    Node? currentVisualize;

    static CarController controller => CarController.Instance;
    static VehicleConfig config => controller.selectedConfig;

    public override void InitUI()
    {
        // Hide clears the listener group, so the buttons have to be wired again before the screen
        // can be used another time.
        WireButtons();
        currentUpgrade = false;
        // Both this reset and firstOpen come before UpdateEquipment: a set waitUpdate would stop
        // the drawing, and firstOpen makes ShowStats write the numbers without counting up.
        ResetFusePanel();
        firstOpen = true;
        UpdateEquipment();
        listeners.On(Constant.ON_EQUIP_CHANGE, UpdateEquipment);
    }

    public override void Hide()
    {
        // With the help open, a call closes only the help and the garage stays, listeners
        // included. It takes a second call to leave.
        if (infoPanel.Active)
        {
            ClickInfoClose();
            return;
        }

        listeners.Clear();
        base.Hide();
    }

    /// <summary>The help and the fuse panel stand over the garage, so the key closes them first, one at a time.</summary>
    public override void OnBackKey()
    {
        if (infoPanel.Active)
            ClickInfoClose();
        else if (isMergeUI)
            OnClickMerge();
        else
        {
            Hide();
            return;
        }

        // Reached when only a panel was closed and the garage itself stays open.
        HoldBackKey();
    }

    /// <summary>Redraws the vehicle half.</summary>
    public void OnUpdateUI()
    {
        // Without this, each redraw would leave another model under carVisualizeParent. A vehicle
        // with no iconVisual leaves the field null.
        currentVisualize?.Destroy();
        currentVisualize = config.iconVisual?.Copy(carVisualizeParent);
        textName.Text = config.nameCar.ToUpperInvariant();
        var level = controller.SelectedLevel();
        // A level below 1 leaves the label empty.
        textLevel.Text = level >= 1 ? $"LEVEL {level}" : "";
        ShowAction();
        ShowUpgradeOffer();
        ShowStats();
        MergeUI.Active = isMergeUI;
        // Cleared after ShowStats has read it, so only the first drawing skips the count.
        firstOpen = false;
    }

    public void PreviousCar() => UnlessCounting(controller.UIPreviousCar);

    public void NextCar() => UnlessCounting(controller.UINextCar);

    public void SelectCar() => Apply(() => Player.Instance.SelectCar(config.VehicleType));

    public void UnlockCar() => Apply(controller.UnlockCar);

    public void TestUnlock() => Apply(controller.TestUnlock);

    public void UpgradeCar() => UnlessCounting(() => controller.UpgradeCar(ads: false));

    public void UpgradeAds()
    {
        // The count is checked at the tap, not again when the video pays out.
        if (!IsCounting)
            OfferVideo("rewarded_video_UpgradeCar", UpgradeForFree, Player.Instance.playerData.UpgradeVehicle);
    }

    public void AdsCar() => OfferVideo("rewarded_video_UnlockCar", AddAds, Player.Instance.AddVehicleAds);

    /// <summary>Counts one watched video towards the shown vehicle.</summary>
    public void AddAds() => Apply(() => Player.Instance.AddVehicleAds(config.VehicleType));

    public void OnClickTower() => UIManager.Instance.OpenPopupTowerLevel();

    public void OnClickInfo() => infoPanel.Active = true;

    public void ClickInfoClose() => infoPanel.Active = false;

    /// <param name="lateReward">Books the reward if its vehicle has gone off show while the result was awaited.</param>
    void OfferVideo(string placement, Action reward, Action<EVehicleType> lateReward)
    {
        // Remembered now, because the player may have moved to another vehicle by the time the
        // video ends.
        var vehicle = config.VehicleType;
        GameplayManager.Instance.ShowRewardedAd(Pay, placement);

        void Pay()
        {
            // If vehicle A was on show at the tap and still is, the reward acts on it and redraws.
            // If B is on show or the screen is no longer initialised, lateReward books it for A
            // and nothing is drawn.
            if (IsInited && config.VehicleType == vehicle)
                reward();
            else
                lateReward(vehicle);
        }
    }

    void UpgradeForFree() => Apply(() => controller.UpgradeCar(ads: true));

    void Apply(Action change)
    {
        // The change comes first, as OnUpdateUI reads the controller and the config afresh.
        change();
        OnUpdateUI();
    }

    void UnlessCounting(Action change)
    {
        // A tap during a count is dropped, not kept for later.
        if (!IsCounting)
            Apply(change);
    }

    void WireButtons()
    {
        listeners.OnClick(previousCar, PreviousCar);
        listeners.OnClick(nextCar, NextCar);
        listeners.OnClick(SelectButton, SelectCar);
        listeners.OnClick(BuyButton, UnlockCar);
        listeners.OnClick(UnlockButton, UnlockCar);
        listeners.OnClick(UpgradeButton, UpgradeCar);
        listeners.OnClick(UpgradeButtonAds, UpgradeAds);
        listeners.OnClick(btnTower, OnClickTower);
    }

    /// <summary>Shows the one action that fits the vehicle's state.</summary>
    void ShowAction()
    {
        // All of these are hidden first, so each branch below only switches on its own. A new
        // action node belongs in this list, or it would stay visible when the next vehicle is
        // shown.
        Node[] actions =
        [
            adsButton, SelectButton.Node, selectedButton, BuyButton.Node, UnlockButton.Node,
            btnTower.Node, btnTowerOff, conditionText,
        ];
        foreach (var action in actions)
            action.Active = false;

        // The first match wins, so a price or condition is only looked at for a vehicle that is
        // neither selected nor unlocked.
        if (controller.IsSelected())
        {
            selectedButton.Active = true;
        }
        else if (controller.IsUnlocked())
        {
            SelectButton.Node.Active = true;
        }
        else if (!controller.CanUnlock())
        {
            // Coin has no case in ShowCondition, so a coin vehicle that can't be unlocked yet
            // shows no action at all.
            ShowCondition();
        }
        else if (config.UnlockType == EUnlockType.Coin)
        {
            BuyButton.Node.Active = true;
            textBuyCost.SetNumber(config.ValueUnlock);
        }
        else
        {
            UnlockButton.Node.Active = true;
        }
    }

    void ShowCondition()
    {
        textUnlockValue.Text = controller.GetUnlockConditionCount();
        switch (config.UnlockType)
        {
            case EUnlockType.Kill_Count:
                Describe("desc_condition_count_kill", killSprite);
                break;
            case EUnlockType.Spend_Coin:
                Describe("desc_condition_count_coin", coinSprite);
                break;
            case EUnlockType.Level_Reach:
                Describe("desc_condition_count_level");
                break;
            case EUnlockType.Ads:
                var watched = Player.Instance.GetAdsCount(config.VehicleType);
                // With 5 videos asked for, 3 watched show the video button and \"3 / 5\"; at 5 the
                // unlock button takes its place.
                adsButton.Active = watched < config.ValueUnlock;
                UnlockButton.Node.Active = !adsButton.Active;
                textAdsCount.Text = Helper.Format("{0} / {1}", watched, config.ValueUnlock);
                break;
            case EUnlockType.Tower:
                Describe("desc_condition_Tower");
                // Exactly one of the two tower buttons shows, depending on whether the event is
                // running.
                btnTower.Node.Active = TowerController.Instance.IsActiveEvent;
                btnTowerOff.Active = !btnTower.Node.Active;
                break;
        }
    }

    void Describe(string conditionKey, Sprite? icon = null)
    {
        conditionText.Active = true;
        conditionImage.Sprite = icon;
        // Conditions without a picture, such as a level, hide the image so that no empty frame or
        // earlier icon remains.
        conditionImage.Node.Active = icon != null;
        textUnlockCondition.Text = Helper.Format(Helper.GetTranslation(conditionKey), config.ValueUnlock);
    }

    void ShowUpgradeOffer()
    {
        // An owned vehicle offers either the coin button or the video button, and one not owned
        // offers neither.
        var (owned, affordable) = (controller.IsUnlocked(), controller.CanUpgradeByCoin());
        UpgradeButton.Node.Active = owned && affordable;
        UpgradeButtonAds.Node.Active = owned && !affordable;
        textUpgradeCost.SetNumber(controller.GetUpgradeCost());
    }
}

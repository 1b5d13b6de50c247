/*
 * Shows one permanent upgrade with its bonus and price, and sells it. InitUI picks icon and title
 * by UpgradeType and subscribes to upgrade changes, after which OnUpgradeChange keeps price and
 * affordability current. BuyUpgrade takes coins when there are enough and otherwise offers a
 * video.
 */
namespace VQ.UI;

/// <summary>One global upgrade on the home screen, bought with coins or, without enough of them, for a video.</summary>
public class UiGlobalUpgradeItem : Component
{
    public required Sprite damageIcon;
    public required Sprite hpIcon;
    public required Sprite rewardIcon;
    public required GolobalUpgrade UpgradeType;
    public required Image icon;
    public required Label titleText;
    public required Label valueText;
    public required Label costText;
    public required Node iconCost;
    public required Node iconAds;
    public required Node iconNoti;
    public required Node handTutObj;

    readonly ListenerGroup listeners = new();

    int Cost => Player.Instance.GetGlobalUpgradeCost(UpgradeType);

    public void InitUI()
    {
        (icon.Sprite, var title) = UpgradeType switch
        {
            GolobalUpgrade.Hp_Increase => (hpIcon, "tit_glbUpgrade_hp"),
            GolobalUpgrade.Attack_Increase => (damageIcon, "tit_glbUpgrade_damage"),
            _ => (rewardIcon, "tit_glbUpgrade_reward"),
        };
        titleText.Text = Helper.GetTranslation(title);
        OnUpgradeChange();
        // Cleared before subscribing, so that a repeated InitUI doesn't leave two handlers.
        listeners.Clear();
        listeners.On(Constant.ON_ADD_GLOBAL_UPGRADE, OnUpgradeChange);
    }

    public void OnUpgradeChange()
    {
        var player = Player.Instance;
        var affordable = player.CanBuyItem(Cost);
        iconNoti.Active = iconCost.Active = affordable;
        iconAds.Active = !affordable;
        // The hand points at the attack upgrade only, and goes away once its first level is owned
        // or coins run short.
        handTutObj.Active =
            affordable && UpgradeType == GolobalUpgrade.Attack_Increase && player.playerData.GlobalAttackIncreaseLevel == 0;
        valueText.Text = $"+{player.GetGlobalUpgradeValue(UpgradeType)}%";
        costText.SetNumber(Cost);
    }

    public void BuyUpgrade()
    {
        // Cost is worked out anew at each reading, so the price is fixed here, before
        // AddGlobalUpgrade can change it.
        var (player, cost) = (Player.Instance, Cost);
        if (!player.CanBuyItem(cost))
        {
            // The video pays for the level, so no coins are taken on this path.
            GameplayManager.Instance.ShowRewardedAd(() => player.AddGlobalUpgrade(UpgradeType), "rewarded_video_UpgradeTalent");
            return;
        }

        Prefs.Action("global upgrade", () =>
        {
            player.AddGlobalUpgrade(UpgradeType);
            player.AddCoin(-cost);
        });
    }

    /// <summary>
    /// A disabled item no longer hears of upgrades; InitUI has to run again to subscribe it.
    /// </summary>
    protected override void OnDisabled() => listeners.Clear();
}

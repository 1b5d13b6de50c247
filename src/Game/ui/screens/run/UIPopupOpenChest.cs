/*
 * Runs one chest from draw to payout. InitUI draws a tier and places its chest; a watched video
 * may swap it for the next tier while the upgrade button shows. OnOpenClick blocks input and waits
 * for the chest's OnOpenChest event, which starts IEReveal to show the cards, grant the skills and
 * free the close button. The celebration follows once the popup has hidden.
 */
namespace VQ.UI;

/// <summary>Opens a boss chest: draws its tier, offers a better one for a video, and grants the skills inside.</summary>
public class UIPopupOpenChest : UIBase
{
    const float RevealSeconds = 0.3f;

    public required Node chestUI;
    public required UIChest WoodenChest;
    public required UIChest SilverChest;
    public required UIChest GoldenChest;
    public required Node buttonUpgrade;
    public required Node buttonOpen;
    public required Node buttonClose;
    public required Node panelSkill;
    public float iconStartScale = 0.1f;
    public float scaleDuration = 1.5f;
    public required SkillSlotItem[] skillSlotItems;
    public required Node content;
    public required Label textCountOpen;
    public required Label textCountUpgrade;

    TypeChest currentChestType;
    List<UpgradeResult> dicSkill = [];
    bool takeSkill;
    UIChest? currentChest;

    /// <summary>
    /// Back stays refused until IEReveal has shown the close button and made it pressable. A close
    /// node without a Button counts as pressable once active.
    /// </summary>
    public override bool CanBack => base.CanBack && buttonClose.Active && buttonClose.Get<Button>() is not { Interactable: false };

    public override void InitUI()
    {
        takeSkill = false;
        SetChest(DrawTier());
        buttonOpen.Active = true;
        buttonUpgrade.Active = currentChestType != TypeChest.Golden;
        // Adding one gives the next tier up, so TypeChest must list the tiers in rising order.
        // Golden has none above it, which is why its button is off.
        textCountUpgrade.Text = buttonUpgrade.Active ? Promise(currentChestType + 1) : "";
        buttonClose.Active = panelSkill.Active = false;
        foreach (var card in skillSlotItems)
        {
            card.Node.Active = false;
            card.Node.Scale = iconStartScale;
        }

        content.KillTweens();
        content.Scale = iconStartScale;
    }

    public override void AfterHideAction() => SkillRewards.Celebrate();

    public void OnAdsClick() => GameplayManager.Instance.ShowRewardedAd(OnVideoWatched, "rewarded_video_BossChest");

    public void OnOpenClick()
    {
        buttonOpen.Active = buttonUpgrade.Active = false;
        blockPanel.Active = true;
        // Subscribed before the chest is told to open, so that an event raised at once is not
        // missed. IEReveal unsubscribes.
        currentChest!.OnOpenChest += OnOpenChest;
        currentChest.OnClickedOpenChest();
    }

    protected override void OnDisabled() => currentChest?.Node.Destroy();

    /// <summary>
    /// These counts must agree with the texts in Promise, which tell the player what the chest
    /// holds.
    /// </summary>
    static int RewardsIn(TypeChest tier) => tier switch { TypeChest.Wooden => 1, TypeChest.Silver => 3, _ => 5 };

    static string Promise(TypeChest tier) =>
        tier switch { TypeChest.Wooden => "GET 1 SKILL", TypeChest.Silver => "GET 3 SKILLS", _ => "GET 5 SKILLS" };

    /// <summary>Luck draws a second time and keeps the likelier of the two tiers.</summary>
    static TypeChest DrawTier()
    {
        var weights = DataManager.Instance.dataZoneChestDrop.RateChestBoss;
        var first = Helper.GetRandomByPercent(weights);
        if (!Helper.IsLuckApply())
            return first;

        var second = Helper.GetRandomByPercent(weights);
        return weights[second] > weights[first] ? second : first;
    }

    void SetChest(TypeChest tier)
    {
        currentChest?.Node.Destroy();
        currentChestType = tier;
        var template = tier switch { TypeChest.Wooden => WoodenChest, TypeChest.Silver => SilverChest, _ => GoldenChest };
        currentChest = template.Copy(chestUI);
        textCountOpen.Text = Promise(tier);
    }

    void OnVideoWatched()
    {
        GameplayManager.Instance.OnAdsInterShow();

        // A late reward must not swap a chest that is already opening: its lid would never fly, and the popup never close.
        if (!buttonUpgrade.ActiveInScene)
            return;

        // Hiding the button limits a chest to one upgrade: Wooden becomes Silver, going from 1
        // skill to 3, and stops there.
        buttonUpgrade.Active = false;
        textCountUpgrade.Text = "";
        SetChest(currentChestType + 1);
    }

    void OnOpenChest()
    {
        Interstitials.ShowIfDue();
        Run(IEReveal());
    }

    IEnumerator<Wait> IEReveal()
    {
        buttonOpen.Active = false;
        // The waits and tweens of the reveal run in real time, so it moves even while the game's
        // time is frozen.
        yield return Wait.RealSeconds(RevealSeconds);

        panelSkill.Active = true;
        currentChest!.OnOpenChest -= OnOpenChest;
        content.ScaleTo(1, scaleDuration).RealTime();
        dicSkill = SkillController.Instance.GetChestSkill(RewardsIn(currentChestType));
        // Zip stops at the shorter list, so with 3 rewards and 5 cards the last two stay hidden as
        // InitUI left them.
        foreach (var (card, reward) in skillSlotItems.Zip(dicSkill))
        {
            card.Node.ScaleTo(1, scaleDuration).RealTime();
            card.Node.Active = true;
            card.InitSkill(reward.key, reward.level, canClick: false);
        }

        // Skills are granted here, not on close, and takeSkill keeps them to one payout per
        // InitUI.
        if (!takeSkill)
        {
            takeSkill = true;
            foreach (var reward in dicSkill)
                SkillRewards.Grant(reward.key);
        }

        blockPanel.Active = false;
        buttonClose.Active = true;

        // The close button shows at once, but takes a press only once the cards have grown to be read.
        if (buttonClose.Get<Button>() is not { } close)
            yield break;

        close.Interactable = false;
        yield return Wait.RealSeconds(scaleDuration);
        close.Interactable = true;
    }
}

namespace VQ.UI;

/// <summary>A skill card: picked in the level-up popup, only shown in the boss chest's.</summary>
public class SkillSlotItem : Component, ILateUpdate
{
    public const string SelectedState = "Selected";
    public const string UnSelectedState = "UnSelected";

    const float HalfFlipSeconds = 0.5f;

    public UISelectSkill? uiSelectSkill;
    public required Label textTile;
    public required Label textDesc;
    public required Image backGroundImage;
    public required Image Icon;
    public required List<IconStar> listStar;
    public required Node evoleCondition;
    public required List<Image> evoleSkillsIcon;
    public required StateAnimator anim;
    public required Node newText;
    public required Sprite activeBG;
    public required Sprite passiveBG;
    public required Sprite evoleBG;

    /// <summary>Covers a card that flips in with nothing on it yet.</summary>
    public Node? cardBack;

    /// <summary>Grows the card's face in whenever it is shown.</summary>
    public StateAnimator? dealing;

    public bool isChestItem;
    public string currentCode = "";
    public bool isEvoleSkill;
    public bool clicked;

    bool awaitsPick;
    Button? button;

    static SkillController Skills => SkillController.Instance;

    /// <summary>Offers the skill's next level, at once or by turning the card over.</summary>
    public void InitSkill(string skillCode, bool reroll)
    {
        var level = Skills.GetCurrentLevel(skillCode) + 1;
        if (!reroll)
        {
            InitSkill(skillCode, level, canClick: true);
            return;
        }

        clicked = true;
        anim.Enabled = false;
        Node.KillTweens();
        Node.ScaleTo(new Vector2(0, 1), HalfFlipSeconds).RealTime().OnDone(() =>
        {
            InitSkill(skillCode, level, canClick: false);
            Node.ScaleTo(1, HalfFlipSeconds).RealTime().OnDone(EndFlip);
        });
    }

    public void InitSkill(string skillCode, int level, bool canClick)
    {
        currentCode = skillCode;
        clicked = !canClick;
        isEvoleSkill = Skills.IsEvoleSkill(skillCode);
        cardBack?.Active = false;
        textDesc.Node.Active = !isChestItem || skillCode == Constant.COIN_CHEST;
        textTile.Text = Helper.GetTranslation($"{skillCode}_name").ToUpperInvariant();
        if (skillCode == Constant.COIN_CHEST)
            DressAsPickup(ObjectPooler.Instance.iconBigCoin, Description(GameplayManager.Instance.GetBigCoinValue()));
        else if (skillCode == Constant.HP_CHEST)
            DressAsPickup(ObjectPooler.Instance.iconHeal, Description());
        else
            DressAsSkill(level);

        ShowPartners();
        Icon.SetNativeSize();
    }

    public void OnClick()
    {
        if (clicked)
            return;

        // An interstitial that comes late may close over a later offer, in which this card was not tapped.
        awaitsPick = true;
        Interstitials.ShowIfDue(then: () =>
        {
            if (awaitsPick)
                uiSelectSkill?.SelectSkill(this);
        });
    }

    public void SetSelect() => anim.Play(SelectedState);

    // A press that began before the face was whole, or while it turned, was not meant for this card: its button does
    // not take it, and so its release picks nothing. Set after the frame's animation, for the next frame's input.
    void ILateUpdate.LateUpdate()
    {
        button ??= Node.Get<Button>();
        button?.Interactable = !clicked && dealing is not { IsPlaying: true };
    }

    public void SetUnSelect()
    {
        if (Node.ActiveInScene)
            anim.Play(UnSelectedState);
    }

    // Nothing is left for the next offer: a flip still running would put its skill on that card.
    protected override void OnDisabled()
    {
        Node.KillTweens();
        Node.Scale = 1;
        awaitsPick = newText.Active = false;
        anim.Enabled = true;
    }

    static bool CanBeHad(string key) => Helper.TryToEnum(key, out EActiveSkill skill)
        && (Skills.dataSkill.ActiveSkillConfigData[skill].IsFreeToDrop || Skills.activeSkillList.Contains(key));

    void EndFlip()
    {
        clicked = false;
        anim.Enabled = true;
    }

    void DressAsPickup(Sprite icon, string description)
    {
        IconStar.HideRow(listStar);
        (Icon.Sprite, textDesc.Text, backGroundImage.Sprite) = (icon, description, activeBG);
    }

    void DressAsSkill(int level)
    {
        var isPassive = Helper.TryToEnum(currentCode, out EPassiveSkill passive);
        Icon.Sprite = Skills.GetSkillSprite(currentCode);
        textDesc.Text = isPassive ? Description(Skills.dataSkill.PassiveSkillData[passive].ValuePerLevel)
            : level == 1 || isEvoleSkill ? Description()
            : Upgrades(level);
        backGroundImage.Sprite = isPassive ? passiveBG : isEvoleSkill ? evoleBG : activeBG;
        newText.Active = isEvoleSkill || level == 1;
        IconStar.ShowRow(listStar, currentCode, level);
        listStar.ElementAtOrDefault(level - 1)?.StarBlink();
    }

    string Description() => Helper.GetTranslation($"{currentCode}_desc");

    string Description(object value) => Helper.Format(Description(), value);

    string Upgrades(int level)
    {
        var effects = isChestItem ? Skills.GetLevelUpEffect(currentCode, level) : Skills.GetLevelUpEffect(currentCode);
        return string.Concat(effects!.Select(effect => Helper.GetTranslation($"{effect}_Upgrade_desc") + "\n"));
    }

    /// <summary>Shows the active skills that this passive evolves, as far as the run can come by them.</summary>
    void ShowPartners()
    {
        var partners = Skills.dataSkill.DicEvole.GetValueOrDefault(currentCode) ?? [];
        for (var i = 0; i < evoleSkillsIcon.Count; i++)
        {
            var slot = evoleSkillsIcon[i];
            slot.Node.Active = i < partners.Count && CanBeHad(partners[i]);
            if (!slot.Node.Active)
                continue;

            slot.Sprite = Skills.GetSkillSprite(partners[i]);
            slot.SetNativeSize();
        }

        evoleCondition.Active = evoleSkillsIcon.Exists(slot => slot.Node.Active);
    }
}

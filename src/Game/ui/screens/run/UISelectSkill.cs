/*
 * Deals skill cards on a level-up and grants the picked one. InitUI chooses the keys, from a
 * beginner's list, a weighted draw or a shuffled re-roll, and Deal puts them on the cards.
 * SelectSkill records the first pick and hides the popup; AfterHideAction then grants currentCode.
 * A watched video deals a new set over the old.
 */
namespace VQ.UI;

/// <summary>The level-up popup. The player leaves it only by a pick, which takes effect once it has closed.</summary>
public class UISelectSkill : UIBase
{
    const int LastBeginnerLevel = 17;

    static readonly string[] Consolations = [Constant.COIN_CHEST, Constant.HP_CHEST];

    public required SkillSlotItem[] slotItems;
    public required CurrentSkillBar skillBar;
    public required Node rerollButton;

    bool Selected;
    string currentCode = "";

    static GameplayManager Game => GameplayManager.Instance;
    static SkillController Skills => SkillController.Instance;

    /// <summary>
    /// On map 1 the beginner's list lasts through level 17, and level 18 gets the ordinary draw; a
    /// tutorial run keeps it at any level.
    /// </summary>
    static bool IsBeginner => Player.Instance.currentTank == EVehicleType.Machine_Gun_Vehicle
        && (Game.CurrentGameplayType == GameType.Tutorial || (Game.CurrentMap == 1 && Game.CurrentLevel <= LastBeginnerLevel));

    public override void InitUI()
    {
        Selected = false;
        skillBar.InitUI();
        foreach (var card in slotItems)
        {
            card.uiSelectSkill = this;
            card.Node.Active = false;
        }

        if (IsBeginner)
        {
            // It may still show from an offer of an earlier run, and would re-roll out of the beginner's list.
            rerollButton.Active = false;
            Deal(Shuffled(Skills.GetTutSkillNew(Game.CurrentLevel)));
            return;
        }

        var candidates = Skills.GetAviableSkillRateDic();
        // With no more candidates than an offer holds, each one is dealt and the re-roll button
        // stays off.
        var hasSpares = candidates.Count > SkillController.CardsPerOffer;
        rerollButton.Active = hasSpares;
        // On luck the cards come from the re-roll's list in place of the weighted draw.
        if (candidates.Count > 0 && Helper.IsLuckApply() && hasSpares)
            ReRoll();
        else
            Deal(hasSpares ? Helper.GetRandomListByPercent(candidates, SkillController.CardsPerOffer)! : [.. candidates.Keys]);
    }

    public override void ActionAfterShow()
    {
        if (Game.CurrentGameplayType != GameType.Tutorial)
            return;

        var milestone = Game.CurrentLevel switch
        {
            2 => Constant.TUT_ON_FIRST_LEVEL_REACH,
            3 => Constant.TUT_ON_SECONDS_LEVEL_REACH,
            4 => Constant.TUT_ON_THIRD_LEVEL_REACH,
            _ => null,
        };
        if (milestone != null)
            Events.Emit(milestone);

        if (slotItems.Any(card => card.Node.Active && card.isEvoleSkill))
            Events.Emit(Constant.TUT_ON_FIRST_SKILL_MAX);
    }

    public override void AfterHideAction()
    {
        // A choice that opened as the vehicle died is closed by the end of the run, with nothing picked.
        if (!Selected)
            return;

        SkillRewards.Celebrate();
        SkillRewards.Grant(currentCode);
    }

    public void SelectSkill(SkillSlotItem item)
    {
        // The first pick is final. A later press leaves currentCode alone and just asks to hide
        // again.
        if (!Selected)
        {
            Selected = true;
            currentCode = item.currentCode;
            foreach (var card in slotItems)
            {
                card.clicked = true;
                if (card == item)
                    card.SetSelect();
                else
                    card.SetUnSelect();
            }
        }

        Hide();
    }

    public void ReRoll() => Deal(Shuffled(Skills.GetListSkillReRoll()), flip: true);

    public void OnClick()
    {
        if (!Selected)
            Game.ShowRewardedAd(OnVideoWatched, "rewarded_video_ReRollSkill");
    }

    /// <summary>
    /// Reorders the caller's list in place and returns that same list.
    /// </summary>
    static List<string> Shuffled(List<string> keys)
    {
        for (var i = 0; i < keys.Count - 1; i++)
        {
            var other = Rng.Range(0, keys.Count);
            (keys[i], keys[other]) = (keys[other], keys[i]);
        }

        return keys;
    }

    void OnVideoWatched()
    {
        ReRoll();
        Game.OnAdsInterShow();
    }

    void Deal(IReadOnlyList<string> keys, bool flip = false)
    {
        // With no card the popup would have no way out.
        if (keys.Count == 0 && !flip)
            keys = Consolations;

        // Zip stops at the shorter list: two consolations fill two cards and leave a third hidden
        // after InitUI. An empty re-roll leaves the shown cards as they are.
        foreach (var (card, key) in slotItems.Zip(keys))
        {
            // Read before the card is activated: in a flipped deal, a card still hidden comes in
            // with its back on, while one already on show does not.
            card.cardBack?.Active = flip && !card.Node.Active;
            card.Node.Active = true;
            card.InitSkill(key, flip);
        }
    }
}

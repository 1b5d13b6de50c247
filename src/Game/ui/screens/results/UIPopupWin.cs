/*
 * Shows a campaign or tutorial win, with its coins counted up from zero and its equipment laid out
 * in a grid. Opening it credits experience and the record, while coins and kills wait for
 * TakeReward. The count writes each step into currentCoin, the same field that PayOut credits, so
 * both DoubleReward and TakeReward complete the running count before they use it.
 */
namespace VQ.UI;

/// <summary>A plainer popup for a campaign win, which pays only when it is left.</summary>
public class UIPopupWin : RunResultPopup
{
    const float CountUpSeconds = 1;
    const string ReturnHome = "RETURN HOME";

    public required Node noThanks;
    public required Label noThanksText;
    public required Box bgRect;
    public float startRectY = 600;
    public required Box equipmentRect;
    public required UIEquipmentItem equipmentItemPref;

    readonly List<UIEquipmentItem> lstEquipmentItems = [];

    public override void InitUI()
    {
        TakeStock();
        SoundManager.Instance.PlaySoundFx(SoundManager.Instance.winSfx);
        RewardButton.Active = !IsTutorial;
        noThanks.Active = IsTutorial;
        noThanksText.Text = IsTutorial ? ReturnHome : "NO THANKS";
        // In the tutorial there is no offer, so the way out is shown at once; otherwise it is
        // hidden and comes back after the delay.
        if (!IsTutorial)
            Run(IEActiveNoThanks(noThanks));

        textZone.Text = $"CHAPTER {Player.Instance.CurrentMap}";
        Player.Instance.AddRecord(Game.CurrentTimePlay);
        // TakeStock has put the full sum on show, so it is set back to zero for the count.
        ShowCoins(0);
        CountUp.Start(this, 0, Game.CurrentCoinCount, CountUpSeconds, ShowCoins).RealTime();
        Run(IEShowEquipment());
        Analytics.LogLevelWin(Player.Instance.CurrentMap, Game.CurrentTimePlay);
    }

    public override void AfterHideAction()
    {
        foreach (var cell in lstEquipmentItems)
            cell.Despawn();

        // Emptied so that the next hide does not despawn the same cells again.
        lstEquipmentItems.Clear();
    }

    public override void DoubleReward()
    {
        // It is the run's coins that are multiplied and paid, not wherever their count has got to.
        CompleteTweens();
        // Blocks input while the coins count up; CountUpToMultiple lifts the block when the count
        // is done.
        blockPanel.Active = true;
        CountUpToMultiple();
        noThanksText.Text = ReturnHome;
    }

    public void TakeReward()
    {
        // Left in the middle of a count, currentCoin would hold a partial sum and PayOut would
        // credit only that.
        CompleteTweens();
        PayOut();
        BreakUnlessVideoWatched();
    }

    IEnumerator<Wait> IEShowEquipment()
    {
        foreach (var item in Game.ListEquipDrop)
        {
            var cell = Helper.Spawn(equipmentItemPref, Vector2.Zero, 0, equipmentRect);
            cell.Node.Scale = 1;
            cell.Init(item, inventory: false, mergUI: false);
            lstEquipmentItems.Add(cell);
        }

        equipmentRect.Get<GridLayout>()?.Arrange();
        yield return Wait.Frame;
        // Read a frame after the grid is arranged, so that the height includes the new cells: 600
        // plus a grid 200 high gives 800.
        bgRect.Size = bgRect.Size with { Y = startRectY + equipmentRect.Size.Y };
    }
}

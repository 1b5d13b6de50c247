/*
 * Redraws the chest and coin offers on opening and again at each timer tick, so that cooldowns
 * stay current; Hide stops the routines and the tick listener before the base class closes.
 */
namespace VQ.UI;

/// <summary>The shop: two equipment chests and two coin offers.</summary>
public class PopupShop : UIBase
{
    public required ShopChestItem[] chestItem;
    public required ShopCoinItem[] coinItems;

    public override void InitUI()
    {
        listeners.On(Constant.TIMER_TICK_EVENT, OnUpdateUI);
        OnUpdateUI();
    }

    public override void Hide()
    {
        StopRoutines();
        listeners.Clear();
        base.Hide();
    }

    public void OnUpdateUI()
    {
        foreach (var chest in chestItem)
            chest.InitUI();

        foreach (var coins in coinItems)
            coins.InitUI();
    }
}

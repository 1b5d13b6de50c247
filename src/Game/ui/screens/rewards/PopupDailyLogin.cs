/*
 * Refreshes the seven days and the countdown on each timer tick while the popup is open, so a new
 * day shows without reopening it. InitUI subscribes to the tick and Hide drops the subscription.
 */
namespace VQ.UI;

/// <summary>Seven days of gifts, of which today's can be taken.</summary>
public class PopupDailyLogin : UIBase
{
    public required List<DailyLogginUIItem> lstItems;
    public required Label txtCooldown;

    public override void InitUI()
    {
        InitDays();
        listeners.On(Constant.TIMER_TICK_EVENT, OnTick);
    }

    public override void Hide()
    {
        base.Hide();
        listeners.Clear();
    }

    public void OnTick()
    {
        txtCooldown.Text = Helper.ConvertTimer(Player.Instance.playerData.CooldownNewDay());
        InitDays();
    }

    void InitDays() => lstItems.ForEach(static day => day.Init());
}

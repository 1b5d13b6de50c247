namespace VQ.UI;

/// <summary>Seven days of gifts, of which today's can be taken.</summary>
public class PopupDailyLogin : UIBase
{
    public required List<DailyLogginUIItem> lstItems;
    public required Label txtCooldown;

    public override void InitUI()
    {
        InitDays();
        if (!IsInited)
            Events.On(Constant.TIMER_TICK_EVENT, OnTick);
    }

    public override void Hide()
    {
        base.Hide();
        Events.Off(Constant.TIMER_TICK_EVENT, OnTick);
    }

    public void OnTick()
    {
        txtCooldown.Text = Helper.ConvertTimer(Player.Instance.playerData.CooldownNewDay());
        InitDays();
    }

    void InitDays() => lstItems.ForEach(static day => day.Init());
}

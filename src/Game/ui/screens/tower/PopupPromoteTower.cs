namespace VQ.UI;

/// <summary>Advertises the tower event and the time it has left.</summary>
public class PopupPromoteTower : UIBase
{
    public required Label txtCountDown;

    public override void InitUI() => listeners.On(Constant.TIMER_TICK_EVENT, OnTick);

    public override void AfterHideAction() => listeners.Clear();

    /// <summary>Once the event has closed, there is no time left to show, and the popup says that it is over.</summary>
    public void OnTick() => txtCountDown.Text = TowerController.Instance.GetTimeCooldownEvent() is { } left
        ? $"Event End Time: {left}"
        : Helper.GetTranslation("tower_event_ended");

    public void GoTower()
    {
        if (TowerController.Instance.IsActiveEvent)
            UIManager.Instance.OpenPopupTowerLevel();

        Hide();
    }
}

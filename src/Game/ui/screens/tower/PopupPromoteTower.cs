namespace VQ.UI;

/// <summary>Advertises the tower event and the time it has left.</summary>
public class PopupPromoteTower : UIBase
{
    public required Label txtCountDown;

    public override void InitUI() => listeners.On(Constant.TIMER_TICK_EVENT, OnTick);

    public override void AfterHideAction() => listeners.Clear();

    public void OnTick() => txtCountDown.Text = $"Event End Time: {TowerController.Instance.GetTimeCooldownEvent()}";

    public void GoTower()
    {
        if (TowerController.Instance.IsActiveEvent)
            UIManager.Instance.OpenPopupTowerLevel();

        Hide();
    }
}

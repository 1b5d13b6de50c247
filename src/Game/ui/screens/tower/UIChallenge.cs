/*
 * Opens the endless mode or the tower, and shows one of two tower buttons by the event's state at
 * the moment InitUI runs.
 */
namespace VQ.UI;

/// <summary>The choice between the endless mode and the tower.</summary>
public class UIChallenge : UIBase
{
    public required Node btnPlayTower;
    public required Node btnPlayTowerOff;

    public override void InitUI()
    {
        btnPlayTower.Active = TowerController.Instance.IsActiveEvent;
        btnPlayTowerOff.Active = !btnPlayTower.Active;
    }

    public void OnClickEndless() => UIManager.Instance.OpenPopupEndless();

    public void OnClickTower() => UIManager.Instance.OpenPopupTowerLevel();
}

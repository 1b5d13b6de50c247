namespace VQ.UI;

/// <summary>One slot of the fuse machine.</summary>
public class ItemUIMerge : Component
{
    public required Image iconBg;
    public required Image iconItem;
    public required Button btn;
    public required Box canvasGroup;

    Equipment? currentEquipment;

    public Equipment? CachedEquipment => currentEquipment;

    public void InitItem(Equipment? e)
    {
        if (e == null)
            return;

        canvasGroup.Alpha = 1;
        Hold(e);
    }

    public void ClearEquip() => Hold(null);

    public void OnClicked()
    {
        ClearEquip();
        UIManager.Instance.uISelectVehicle.UpdateEquipment();
    }

    protected override void OnEnabled()
    {
        ClearEquip();
        btn.Interactable = false;
    }

    // The grid is redrawn before the panel opens again, and must not find the last visit's items here.
    protected override void OnDisabled() => currentEquipment = null;

    void Hold(Equipment? item)
    {
        currentEquipment = item;
        btn.Interactable = true;
        EquipmentPicture.Show(item, iconBg, iconItem);
    }
}

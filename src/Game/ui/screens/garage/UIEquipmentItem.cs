namespace VQ.UI;

/// <summary>A cell that shows one item, or none. A tap opens its details or, while fusing, picks it.</summary>
public class UIEquipmentItem : PoolingObject
{
    public required Button interactiveButton;
    public required Image bg;
    public required Image icon;

    /// <summary>Covers an item that cannot be picked for fusing.</summary>
    public required Node blackCover;

    public required Node checkObj;

    bool isInventory;
    bool mergeUI;

    public Equipment? cachedEquip { get; private set; }

    static UISelectVehicle ui => UIManager.Instance.uISelectVehicle;

    public void Init(Equipment? e, bool inventory, bool mergUI)
    {
        (cachedEquip, isInventory, mergeUI) = (e, inventory, mergUI);
        EquipmentPicture.Show(e, bg, icon);
        blackCover.Active = mergeUI && e != null && !ui.CanFuse(e);
        checkObj.Active = mergeUI && e != null && ui.IsInFuseSlot(e);
        interactiveButton.Interactable = e != null && !blackCover.Active;
    }

    public void OnClicked()
    {
        if (cachedEquip == null)
            return;

        if (mergeUI)
            ui.ClickEquipOnMergeUI(cachedEquip);
        else
            UIManager.Instance.popupEquipmentInfo.ShowUI((Box)Node, cachedEquip, activeUseButton: isInventory);
    }
}

/*
 * Draws the inventory as a grid of cells and the first equipped item in its own slot.
 * UpdateEquipment does nothing while a fuse plays, and otherwise ends in OnUpdateUI, so one call
 * redraws the whole screen.
 */
namespace VQ.UI;

public partial class UISelectVehicle
{
    public const int CellsPerRow = 5;
    public const int FewestCells = 10;

    public required Button btnEquiped;
    public required UIEquipmentItem equipmentItemPref;
    public required Node equipmentParent;
    public required Image equipedBG;
    public required Image equipedIcon;

    public readonly List<UIEquipmentItem> lstEquipmentUIItem = [];

    static EquipmentController Inventory => EquipmentController.Instance;

    /// <summary>Redraws the grid and the equipped slot, then the vehicle half.</summary>
    public void UpdateEquipment()
    {
        if (waitUpdate)
            return;

        var free = Inventory.lstOwned.Except(Inventory.lstEquiped).ToList();
        // The division rounds up: 11 free items give (11 + 4) / 5 = 3 rows, and the loop then asks
        // for (3 + 1) * 5 = 20 cells, one spare row included.
        var filledRows = (free.Count + CellsPerRow - 1) / CellsPerRow;
        while (lstEquipmentUIItem.Count < Math.Max(FewestCells, (filledRows + 1) * CellsPerRow))
            lstEquipmentUIItem.Add(equipmentItemPref.Copy(equipmentParent));

        // Cells are kept when the inventory shrinks, so those past the last free item get null and
        // are drawn empty.
        for (var i = 0; i < lstEquipmentUIItem.Count; i++)
        {
            var item = free.ElementAtOrDefault(i);
            lstEquipmentUIItem[i].Init(item, inventory: true, mergUI: isMergeUI && item != null);
        }

        var equipped = Inventory.lstEquiped.FirstOrDefault();
        btnEquiped.Interactable = equipped != null;
        EquipmentPicture.Show(equipped, equipedBG, equipedIcon);
        OnUpdateUI();
    }

    public void OnClickEquipped() => Inventory.UnEquip();

    public void HackEquipment() => Inventory.GetNewEquipByRarity(Helper.From(DataBaseEquipment.GetDropRate()));
}

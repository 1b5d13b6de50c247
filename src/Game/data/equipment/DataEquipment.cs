namespace VQ.Equip;

/// <summary>The saved inventory: the ids of the owned items in the order gained, and of the equipped one.</summary>
public class DataEquipment
{
    public List<string> lstEquipmentOwned = [];
    public List<string> equipmentEquiped = [];

    /// <summary>Puts right a stored record that holds null for a list or an id, or more than the one equipped item.</summary>
    public void Repair()
    {
        (lstEquipmentOwned ??= []).RemoveAll(id => id == null);
        (equipmentEquiped ??= []).RemoveAll(id => id == null);
        if (equipmentEquiped.Count > 1)
        {
            var mend = new Mending(Constant.EQUIPMENT_DATA);
            mend.Note($"{nameof(equipmentEquiped)} count", equipmentEquiped.Count, 1);
            equipmentEquiped.RemoveRange(1, equipmentEquiped.Count - 1);
            mend.Report();
        }
    }
}

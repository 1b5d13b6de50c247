namespace VQ.Equip;

/// <summary>The saved inventory: the ids of the owned items in the order gained, and of the equipped one.</summary>
public class DataEquipment
{
    public List<string> lstEquipmentOwned = [];
    public List<string> equipmentEquiped = [];

    /// <summary>Puts right a stored record that holds null for a list or an id.</summary>
    public void Repair()
    {
        (lstEquipmentOwned ??= []).RemoveAll(id => id == null);
        equipmentEquiped ??= [];
    }
}

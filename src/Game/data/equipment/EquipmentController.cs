using System.Diagnostics.CodeAnalysis;

namespace VQ.Equip;

/// <summary>The player's equipment: what is owned, the one slot, new items and fusing. Every change is saved at once.</summary>
public class EquipmentController : Singleton<EquipmentController>
{
    public required DataBaseEquipment dataBaseEquipment;

    /// <summary>Rarest first, then by kind.</summary>
    public List<Equipment> lstOwned = [];

    /// <summary>Empty, or one of the very objects of <see cref="lstOwned"/>.</summary>
    public List<Equipment> lstEquiped = [];

    public DataEquipment equipmentData = new();

    public void Init()
    {
        equipmentData = SavedRecords.Load<DataEquipment>(Constant.EQUIPMENT_DATA) ?? new();
        equipmentData.Repair();
        LoadData();
    }

    public void LoadData()
    {
        lstOwned = [.. equipmentData.lstEquipmentOwned.Select(dataBaseEquipment.GetEquipByID).OfType<Equipment>()];
        SortEquip();
        lstEquiped = [.. equipmentData.equipmentEquiped.Select(id => lstOwned.Find(item => item.ID == id)).OfType<Equipment>()];
    }

    public void SaveData()
    {
        equipmentData.equipmentEquiped = lstEquiped.ConvertAll(item => item.ID);
        SavedRecords.Save(Constant.EQUIPMENT_DATA, equipmentData);
    }

    public void SortEquip() => lstOwned =
        [.. lstOwned.OrderByDescending(item => item.EquipmentBase.Rarity).ThenBy(item => item.EquipmentBase.BaseEquipType)];

    public void Equip(Equipment ownedEquip)
    {
        lstEquiped = [ownedEquip];
        SaveAndAnnounce();
    }

    public void UnEquip()
    {
        lstEquiped = [];
        SaveAndAnnounce();
    }

    public void AddEquipment(Equipment newEquipment)
    {
        lstOwned.Add(newEquipment);
        if (GameplayManager.Instance.State == GameState.MainUi && UIManager.Instance.uiHome.Node.Active)
            UIManager.Instance.ShowNewEquipment(newEquipment);

        SortEquip();
        equipmentData.lstEquipmentOwned.Add(newEquipment.ID);
        SaveAndAnnounce();
    }

    public void RemoveEquip(Equipment ownedEquip)
    {
        lstOwned.Remove(ownedEquip);
        equipmentData.lstEquipmentOwned.Remove(ownedEquip.ID);
        SaveData();
    }

    /// <summary>Grants an item of a random kind.</summary>
    public Equipment GetNewEquipByRarity(ERarity rarity) => Grant(Rng.Pick(dataBaseEquipment.equipmentDic[rarity]));

    /// <summary>Fuses two items into one of the next rarity: of their kind if they share one, else of any.</summary>
    public Equipment GetEquipmentMerge(Equipment e1, Equipment e2)
    {
        return Prefs.Action("fuse", () =>
        {
            var kind = e1.EquipmentBase.BaseEquipType;
            var rarity = e1.EquipmentBase.Rarity + 1;
            var fused = kind == e2.EquipmentBase.BaseEquipType
                ? Grant(dataBaseEquipment.dataEquipment[BaseEquipment.IdOf(kind, rarity)])
                : GetNewEquipByRarity(rarity);

            RemoveEquip(e1);
            RemoveEquip(e2);
            return fused;
        });
    }

    public bool IsEquipped(EBaseEquipment equipType) => IsEquipped(equipType, out _);

    public bool IsEquipped(EBaseEquipment equipType, [NotNullWhen(true)] out Equipment? e)
    {
        e = lstEquiped.Find(item => item.EquipmentBase.BaseEquipType == equipType);
        return e != null;
    }

    /// <summary>The summed effect of the equipped items of one kind; 0 without any.</summary>
    public float EquippedValue(EBaseEquipment equipType)
    {
        var sum = 0f;
        foreach (var item in lstEquiped)
        {
            if (item.EquipmentBase.BaseEquipType == equipType)
                sum += item.EquipmentBase.valueEffect;
        }

        return sum;
    }

    Equipment Grant(BaseEquipment entry)
    {
        var item = new Equipment(entry);
        AddEquipment(item);
        return item;
    }

    void SaveAndAnnounce()
    {
        SaveData();
        Events.Emit(Constant.ON_EQUIP_CHANGE);
    }
}

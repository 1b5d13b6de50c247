using System.Text.Json.Serialization;

namespace VQ.Data;

/// <summary>One vehicle: its weapon, its price and its numbers at upgrade level 1.</summary>
public class VehicleConfig
{
    public EVehicleType VehicleType;
    public EActiveSkill LinkedSkill = EActiveSkill.Machine_Gun;
    public EUnlockType UnlockType;

    /// <summary>Coins, kills, a zone or videos, as <see cref="UnlockType"/> says.</summary>
    public int ValueUnlock;

    public float BaseHp;
    public float BaseAttack;
    public float BaseMoveSpeed;

    [JsonIgnore]
    public Box? iconVisual;

    public string nameCar = "";

    /// <summary>Given to every new player, beside the first vehicle.</summary>
    public bool OwnedFromStart;

    public void CoppyTo(VehicleConfig config)
    {
        config.VehicleType = VehicleType;
        config.LinkedSkill = LinkedSkill;
        config.UnlockType = UnlockType;
        config.ValueUnlock = ValueUnlock;
        config.BaseHp = BaseHp;
        config.BaseAttack = BaseAttack;
        config.BaseMoveSpeed = BaseMoveSpeed;
        config.iconVisual = iconVisual;
        config.nameCar = nameCar;
        config.OwnedFromStart = OwnedFromStart;
    }

    public float GetCarHp() => Developed(BaseHp, EBaseEquipment.Riot_Shield);

    public float GetCarDamage() => Developed(BaseAttack, EBaseEquipment.Attack_Engine);

    /// <summary>A base value compounded by the vehicle's upgrades, then raised by the equipped item of the given kind.</summary>
    float Developed(float value, EBaseEquipment booster)
    {
        var step = 1 + DataManager.Instance.dataGlobalUpgrade.CarValueIncreasePerLevel / 100f;
        for (var level = Player.Instance.playerData.GetVehicleLevel(VehicleType); level > 1; level--)
            value *= step;

        return value * (1 + EquipmentController.Instance.EquippedValue(booster));
    }
}

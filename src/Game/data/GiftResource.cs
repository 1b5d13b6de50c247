using System.Globalization;

/// <summary>One reward. It grants itself and knows its icon.</summary>
public class GiftResource(EResource resourceType, string valueString, int valueInt)
{
    public EResource resourceType = resourceType;

    /// <summary>The name of the vehicle, or of the rarity of the items to draw.</summary>
    public string valueString = valueString;

    public int valueInt = valueInt;

    /// <summary>The item that an equipment reward shows. The player owns it already.</summary>
    public Equipment? equipmentResource;

    public GiftResource(Equipment item) : this(EResource.Equipment, "", 1) => equipmentResource = item;

    /// <summary>A reward written as "kind/text/amount".</summary>
    public GiftResource(string text) : this(Field(text, 0), Field(text, 1), Field(text, 2))
    {
    }

    public GiftResource(string kind, string valueString, string amount)
        : this(Named<EResource>(kind), valueString, int.TryParse(amount, CultureInfo.InvariantCulture, out var n) ? n : 0)
    {
    }

    /// <summary>The rarity that a reward of random equipment promises.</summary>
    public ERarity Rarity => Named<ERarity>(valueString);

    public void ReceivedReward()
    {
        switch (resourceType)
        {
            case EResource.Coin:
                Player.Instance.AddCoin(valueInt);
                UIManager.Instance.PlayFxCoin(UIManager.Instance.uITowerLevel.gift1.Node);
                break;
            case EResource.EndlessKey:
                Player.Instance.AddEndlessKey(valueInt);
                break;
            case EResource.Vehicle:
                Player.Instance.UnlockCar(Named<EVehicleType>(valueString));
                break;
        }
    }

    public Sprite GetIconReward()
    {
        var sprites = SpriteManager.Instance;
        return resourceType switch
        {
            EResource.Coin => sprites.coinGiftIcon,
            EResource.Exp => sprites.ExpGiftIcon,
            EResource.Vehicle => sprites.VehicleGiftIcon,
            EResource.EndlessKey => sprites.keyGiftIcon,
            _ when equipmentResource is { } item => sprites.GetEquipmentIcon(item.EquipmentBase.BaseEquipType),
            _ => sprites.GetEquipmentRandomIcon(Rarity),
        };
    }

    static string Field(string text, int index) => text.Split('/').ElementAtOrDefault(index) ?? "";

    /// <summary>The member of that name, or the first member when there is none.</summary>
    static T Named<T>(string name) where T : struct, Enum => Helper.TryToEnum(name, out T member) ? member : default;
}

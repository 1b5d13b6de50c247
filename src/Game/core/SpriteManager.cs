/*
 * Maps gameplay values to the sprites, colours and sorting orders used to draw them. Pickup types
 * and experience values go through switches, rarities index into arrays, and equipment icons are
 * fetched by a path built from the kind. The lookups only read the public fields, so those must be
 * filled in before the first call.
 */
namespace VQ.Manager;

/// <summary>Which picture stands for a pickup, a gift, an equipment kind or a rarity.</summary>
public class SpriteManager : Singleton<SpriteManager>
{
    public required Sprite iconSmallExp;
    public required Sprite iconNormalExp;
    public required Sprite iconLargeExp;
    public required Sprite iconHugeExp;
    public required Sprite iconSmallCoin;
    public required Sprite iconNormalCoin;
    public required Sprite iconBigCoin;
    public required Sprite iconMagnetic;
    public required Sprite iconBomb;
    public required Sprite iconHeal;
    public required Sprite iconBossChest;
    public required Sprite iconKey;

    // Sorting orders.
    public int expSO;
    public int coinSO;
    public int itemSO;
    public int bossChestSO;

    // By rarity.
    public required Sprite[] equipmentBgs;
    /// <summary>
    /// Indexed by the rarity's numeric value, as are the arrays on either side, so a new rarity
    /// needs an entry at the same position in all three.
    /// </summary>
    public required Color[] equipmentColors;
    public required Sprite[] equipmentRandoms;

    public required string pathEquipment;

    public required Sprite coinGiftIcon;
    public required Sprite ExpGiftIcon;
    public required Sprite VehicleGiftIcon;
    public required Sprite keyGiftIcon;

    // The colours of a stat that rises and of one that falls.
    public Color healTextColor = Color.Green;
    public Color critHitColor = Color.Red;

    /// <summary>
    /// The first bound that holds wins, and bounds are inclusive: 10 gives the normal sprite, 11
    /// the large and 21 the huge. Zero and negative values give the small one.
    /// </summary>
    public Sprite GetSpriteExp(int value) => value switch
    {
        <= 5 => iconSmallExp,
        <= 10 => iconNormalExp,
        <= 20 => iconLargeExp,
        _ => iconHugeExp,
    };

    /// <summary>None for a gem, whose look depends on its value.</summary>
    public Sprite? GetSpriteItem(EItemInGame type) => type switch
    {
        EItemInGame.Small_Coin => iconSmallCoin,
        EItemInGame.Normal_Coin => iconNormalCoin,
        EItemInGame.Big_Coin => iconBigCoin,
        EItemInGame.Magnetic => iconMagnetic,
        EItemInGame.Bomb => iconBomb,
        EItemInGame.Heal => iconHeal,
        EItemInGame.Boss_Chest => iconBossChest,
        EItemInGame.EndlessKey => iconKey,
        _ => null,
    };

    public int GetSortingOder(EItemInGame type) => type switch
    {
        EItemInGame.Small_Coin or EItemInGame.Normal_Coin or EItemInGame.Big_Coin => coinSO,
        EItemInGame.Magnetic or EItemInGame.Bomb or EItemInGame.Heal or EItemInGame.EndlessKey => itemSO,
        EItemInGame.Exp => expSO,
        EItemInGame.Boss_Chest => bossChestSO,
        _ => 0,
    };

    /// <summary>
    /// The kind's enum name is appended as it stands, so the path must bring any separator itself,
    /// and renaming an enum member changes the sprite requested.
    /// </summary>
    public Sprite GetEquipmentIcon(EBaseEquipment kind) => Art.Sprite(pathEquipment + kind);

    public Sprite GetEquipmentBG(ERarity rarity) => equipmentBgs[(int)rarity];

    public Color GetEquipmentColor(ERarity rarity) => equipmentColors[(int)rarity];

    public Sprite GetEquipmentRandomIcon(ERarity rarity) => equipmentRandoms[(int)rarity];
}

namespace VQ.Pooling;

// The scene's shared templates and settings for floating text, pickups and common effects.
public partial class ObjectPooler
{
    public required TextDamage textDamagePrefabs;
    public required Node textImpactParent;
    public float fadeTime = 0.2f;
    public float textRandomOffset = 0.25f;
    public float normalTextSize = 18;
    public float critTextSize = 25;
    public Color normalHitColor = Color.White;
    public Color critHitColor = Color.Red;
    public Color healTextColor = Color.Green;
    public Color hitPlayerTextColor = Color.Red;

    /// <summary>The rows that floating numbers take near one another.</summary>
    public NumberStack numberStack = new();

    FloatingNumbers? floatingNumbers;

    /// <summary>The system that moves the floating numbers, which lives beside the pools.</summary>
    internal FloatingNumbers FloatingNumbers => floatingNumbers ??= Node.Add(new FloatingNumbers());

    public required ItemInGame ingameItemPrefabs;
    public required ChestInGame chestTemplate;
    public required BossChestDirection bossChestDirection;
    public float itemFlySpeed;
    public float itemFlySpeedIncrease;

    /// <summary>The glow of a special pickup.</summary>
    public required AnimationEffect fxItem;

    /// <summary>Plays on the vehicle when it collects a special pickup.</summary>
    public required AnimationEffect fxReviceItem;

    public required AnimationEffect fxReviceSkill;
    public required AnimationEffect fxUiUpgare;
    public required AnimationEffect fxEnemyDie;

    public required Sprite iconBigCoin;
    public required Sprite iconHeal;
    public required Sprite[] ElectricShockSprite;
}

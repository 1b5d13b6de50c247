/*
 * Creates the services that the rest of the scene draws on. Build adds the clock, the object
 * pooler, the sprite manager and the sound manager under the root, and wires them to art, clips
 * and templates from the content classes. BuildCamera is a separate call because it needs the
 * vehicle, the canvas and the map looper as arguments, so these must exist first. The floating
 * number and the sound effect source are templates that the pooler and the sound manager receive.
 */
namespace VQ.Content;

/// <summary>The scene objects that everything else stands on: clock, pools, pictures, sound and camera.</summary>
public static class CoreScene
{
    // World units to a point of font size, for the floating numbers.
    const float NumberScale = 0.021f;

    /// <summary>
    /// Becomes equipmentColors in this order. ByRarity sorts its pictures by the values of ERarity,
    /// so the colours must follow the same order if one index is to serve for colours, frames and
    /// random pictures alike.
    /// </summary>
    static readonly int[] RarityColors = [0xC4CDE0, 0x45A8FF, 0xB48CFF, 0xFFC531, 0xFF6A5E, 0x4FE8BE, 0xFF9F45];

    // Heavy digits with a dark rim and a drop under them, which read over a white-hot burst as over the darkest horde.
    static readonly TextDamage FloatingNumber = Template.Of(() =>
    {
        // The label sits on a child node, while TextDamage and the pooling key belong to the root,
        // which is what the pool hands out.
        var number = new Node("Floating number");
        var face = new Node("Face", number).Add(new Label { Order = Layers.FloatingNumbers, Shadow = 0.08f });
        return number.Add(new TextDamage
        {
            poolingKey = number.Name,
            textDamage = face,
            enemyLayer = Layers.Effects,
            vehicleLayer = Layers.Numbers,
            critOutline = Color.Hex(0x7A0C22),
            rowHeight = 14,
        });
    });

    static readonly AudioSourcePoolingObj EffectSource = Template.Of(() =>
    {
        var source = new Node("Sound effect");
        // The inner Add runs first and returns the SoundSource, so the pooled object holds a
        // reference to the source on its own node.
        return source.Add(new AudioSourcePoolingObj { poolingKey = source.Name, audioSource = source.Add(new SoundSource()) });
    });

    public static void Build(Node root)
    {
        new Node("Clock", root).Add(new TimerSystem());
        BuildPooler(root);
        BuildSprites(root);
        BuildSound(root);
    }

    /// <summary>
    /// Not part of Build. The camera, follower and confiner made here are passed on to
    /// ResolutionManager, which thus works on the same objects that follow the vehicle.
    /// </summary>
    public static void BuildCamera(Node root, Node vehicle, Box canvas, MapLooper map)
    {
        var node = new Node("Camera", root) { Depth = -10 };
        // Half the height of the view, so 2 * 9.5 = 19 world units are visible from top to bottom.
        var camera = node.Add(new Camera { HalfHeight = 9.5f });
        // Starts switched off, though the follower and ResolutionManager both hold it; until it is
        // enabled it is in place but idle.
        var confiner = node.Add(new Confiner { Enabled = false });
        // Comes after the camera and the confiner because it needs references to both.
        var follower = node.Add(new FollowCamera { Camera = camera, Target = vehicle, Confiner = confiner, Damping = 0.12f });
        node.Add(new ScreenSizeHelper());
        node.Add(new ResolutionManager
        {
            mainCam = camera,
            canvasScreenSize = canvas,
            mapLooper = map,
            virtualCamera = follower,
            confiner2D = confiner,
            highPanelZoom = 11,
            uiPanelZoom = 4.5f,
            zoomTime = 0.8f,
            softZoneUI = Vector2.Zero,
            softZoneGame = new Vector2(0.2f, 0.12f),
        });
    }

    /// <summary>
    /// The numbers hang on a node beside Pools, not under it, and that node's scale turns font
    /// points into world units: a plain hit of 15 is 15 * 0.021 = 0.315 units and a critical one of
    /// 24 is 0.504. Change NumberScale and both sizes shift together. The templates and effects
    /// given here come from Pickups and Effects, so their looks are edited there.
    /// </summary>
    static void BuildPooler(Node root) => new Node("Pools", root).Add(new ObjectPooler
    {
        textDamagePrefabs = FloatingNumber,
        textImpactParent = new Node("Floating numbers", root) { Scale = NumberScale },
        // A horde's numbers stay under the vehicle, the enemy shots and the sky, and live 0.3 s. Plain hits
        // are a pale lilac that no shot, gem or vehicle wears; critical ones are nearly twice as large, in gold rimmed
        // with red. They start faint, so the many that are only beginning do not flicker. Hits near one another stack
        // in rows, so the drift that spreads them is small.
        textRandomOffset = 0.12f,
        fadeTime = 0.15f,
        normalTextSize = 15,
        critTextSize = 24,
        normalHitColor = Color.Hex(0xEDE8FF).WithAlpha(0.2f),
        critHitColor = Color.Hex(0xFFD23A).WithAlpha(0.2f),
        healTextColor = Palette.Green,
        hitPlayerTextColor = Color.Hex(0xFF7B72),
        ingameItemPrefabs = Pickups.Item,
        chestTemplate = Pickups.Chest,
        bossChestDirection = Pickups.BossChestArrow,
        itemFlySpeed = 5,
        itemFlySpeedIncrease = 24,
        fxItem = Effects.ItemGlow,
        fxReviceItem = Effects.PickupFlash,
        fxReviceSkill = Effects.SkillGained,
        fxUiUpgare = Effects.Upgrade,
        fxEnemyDie = Effects.EnemyDeath,
        iconBigCoin = Art.Sprite("pickups/coin_big"),
        iconHeal = Art.Sprite("pickups/heal"),
        ElectricShockSprite = [Art.Sprite("enemies/shock_0"), Art.Sprite("enemies/shock_1"), Art.Sprite("enemies/shock_2")],
    });

    /// <summary>
    /// The sort orders rise from gems, under the horde, through coins and items to the boss chest
    /// on top. The big coin, the heal picture and the heal colour are also given to ObjectPooler in
    /// BuildPooler, so a change to one of them has to be made in both places to stay consistent.
    /// The critical colour differs on purpose of place: red here, gold there.
    /// </summary>
    static void BuildSprites(Node root) => new Node("Sprites", root).Add(new SpriteManager
    {
        iconSmallExp = Art.Sprite("pickups/gem_small"),
        iconNormalExp = Art.Sprite("pickups/gem_normal"),
        iconLargeExp = Art.Sprite("pickups/gem_large"),
        iconHugeExp = Art.Sprite("pickups/gem_huge"),
        iconSmallCoin = Art.Sprite("pickups/coin_small"),
        iconNormalCoin = Art.Sprite("pickups/coin_normal"),
        iconBigCoin = Art.Sprite("pickups/coin_big"),
        iconMagnetic = Art.Sprite("pickups/magnet"),
        iconBomb = Art.Sprite("pickups/bomb"),
        iconHeal = Art.Sprite("pickups/heal"),
        iconBossChest = Art.Sprite("pickups/boss_chest"),
        iconKey = Art.Sprite("pickups/key"),
        expSO = Layers.UnderTheHorde,
        coinSO = Layers.OverTheHorde,
        itemSO = Layers.OverTheHorde + 1,
        bossChestSO = Layers.OverTheHorde + 2,
        equipmentBgs = ByRarity("equipment/frame_"),
        equipmentColors = [.. RarityColors.Select(rgb => Color.Hex(rgb))],
        equipmentRandoms = ByRarity("equipment/random_"),
        pathEquipment = "equipment/",
        coinGiftIcon = Art.Sprite("ui/gift_coin"),
        ExpGiftIcon = Art.Sprite("ui/gift_exp"),
        VehicleGiftIcon = Vehicles.GaragePicture(DataTower.Prize),
        keyGiftIcon = Art.Sprite("ui/gift_key"),
        healTextColor = Palette.Green,
        critHitColor = Palette.Red,
    });

    static void BuildSound(Node root)
    {
        var node = new Node("Sound", root);
        // The two music sources are separate components on this same node, added before the
        // manager that refers to them. Sound effects go through copies of EffectSource instead, so
        // they do not occupy a music source.
        node.Add(new SoundManager
        {
            music_1 = node.Add(new SoundSource()),
            music_2 = node.Add(new SoundSource()),
            musicHome = Sounds.Clip("music/home"),
            musicBattle = [Sounds.Clip("music/battle_1"), Sounds.Clip("music/battle_2")],
            musicTower = [Sounds.Clip("music/tower")],
            audioPrefabs = EffectSource,
            buttonSfx = Sounds.Clip("sfx/button"),
            openChestSfx = Sounds.Clip("sfx/open_chest"),
            revicedItemSfx = Sounds.Clip("sfx/pickup_item"),
            revicedSkillSfx = Sounds.Clip("sfx/skill_gained"),
            upgradeSfx = Sounds.Clip("sfx/upgrade"),
            revicedCoinSfx = Sounds.Clip("sfx/coin"),
            coinMultiSfx = Sounds.Clip("sfx/coin_multi"),
            revicedExpSfx = Sounds.Clip("sfx/gem"),
            reviveSfx = Sounds.Clip("sfx/revive"),
            dieSfx = Sounds.Clip("sfx/die"),
            winSfx = Sounds.Clip("sfx/win"),
            loseSfx = Sounds.Clip("sfx/lose"),
            warningSfx = Sounds.Clip("sfx/warning"),
            fuseSfx = Sounds.Clip("sfx/fuse"),
        });
    }

    /// <summary>
    /// The enum member's name completes the path, so renaming a rarity means renaming its pictures.
    /// GetValues sorts by value, which fixes the order of the array whatever order the members are
    /// declared in.
    /// </summary>
    static Sprite[] ByRarity(string prefix) => [.. Enum.GetValues<ERarity>().Select(rarity => Art.Sprite(prefix + rarity))];
}

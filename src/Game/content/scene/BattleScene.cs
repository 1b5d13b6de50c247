/*
 * Assembles the part of the scene that a run is played with, as four nodes under the root:
 * progress, run, player and skills. Build is the entry point and makes them in that order, so the
 * DataManager with its tables is in the tree before the player and the skills. The private methods
 * add components to the node they are given and wire them together by direct reference.
 */
namespace VQ.Content;

/// <summary>The scene objects of runs and of lasting progress: the tables' holders, the player and the skills.</summary>
public static class BattleScene
{
    public static void Build(Node root)
    {
        BuildProgress(new Node("Progress", root));
        new Node("Run", root).Add(new GameplayManager { enemyDropExpPerSec = 12 });
        BuildPlayer(new Node("Player", root));
        BuildSkills(new Node("Skills", root));
    }

    static void BuildProgress(Node node)
    {
        // The same templates that Effects holds are listed here, so a shared effect that is to be
        // found through DataEffect has to be added to this list.
        var effects = new DataEffect
        {
            listEffect =
            [
                Effects.EnemyDeath, Effects.Explosion, Effects.ChestBreak,
                Effects.PickupFlash, Effects.SkillGained, Effects.Upgrade,
            ],
        };
        // Called once listEffect is filled and before DataManager receives the object; an effect
        // added to the list later would come after this call.
        effects.GenDic();

        node.Add(new DataManager
        {
            dataZoneMultiplier = new DataZone { lstMapSpawner = [.. Zones.All], lstWeatherEffect = [.. Weather.All] },
            dataZoneChestDrop = Tables.Drops(),
            dataGlobalUpgrade = Tables.Upgrades(),
            dataEffect = effects,
        });
        node.Add(new PlayerProgressController { lvl1Exp = 180, stepExp = 60, stepDistance = 5 });
        node.Add(new EquipmentController { dataBaseEquipment = Tables.Catalogue() });
        node.Add(new TowerController { data = Tables.Tower() });
    }

    static void BuildPlayer(Node node)
    {
        // A child node for the vehicle's picture, shared by CarController and TankMovement, so it
        // can be moved or turned apart from the player's own node and collider.
        var body = new Node("Body", node);
        node.Add(new Interpolated());
        node.Add(new CircleCollider { Radius = 0.42f, Layer = Layers.Player });
        node.Add(new CarController { playerBody = body, dataVehicle = Tables.Garage() });

        // Starts inactive and has a node of its own, so switching it on or off leaves the player's
        // other collider alone.
        var killZone = new Node("Kill zone", node) { Active = false };
        killZone.Add(new CircleCollider { Radius = 4, Layer = Layers.KillZone });
        killZone.Add(new PlayerKillZone());

        var healthBar = Vehicles.HealthBar();
        healthBar.Node.SetParent(node, keepPlace: false);

        // The arguments are evaluated first, so TankMovement and TankRange are on the node before
        // Player is added with references to them.
        node.Add(new Player
        {
            tankMovement = node.Add(new TankMovement { Icon = body }),
            tankRange = node.Add(new TankRange { layerEnemy = Layers.Enemies }),
            hpBar = healthBar,
            baseAbsorbRange = 2.2f,
            graveStone = Hidden(node, "pickups/gravestone"),
            cachedShieldObj = Hidden(node, "fx/common/shield_revive"),
            shieldInsurance = Hidden(node, "fx/common/shield_insurance"),
            killZone = killZone,
        });
    }

    /// <summary>
    /// Weapon and support skills are joined into one list for the active and one for the evolved,
    /// weapons first. The tutorial skills are stored by name, and nameof keeps those strings in
    /// step when an enum member is renamed. The skillVip flags are combined with a bitwise or, so
    /// one value holds all five.
    /// </summary>
    static void BuildSkills(Node node) => node.Add(new SkillController
    {
        dataSkill = Tables.Skills(),
        activeSkills = [.. WeaponSkills.Active, .. SupportSkills.Active],
        evoleSkills = [.. WeaponSkills.Evolved, .. SupportSkills.Evolved],
        activeParent = new Node("Active", node),
        evoleParent = new Node("Evolved", node),
        skillTut =
            [nameof(EActiveSkill.Machine_Gun), nameof(EActiveSkill.Shock_Zone_Support), nameof(EActiveSkill.Molotov_Support)],
        skillVip = SkillController.EskillFlags.Saw_Blade_Support | SkillController.EskillFlags.Shock_Zone_Support |
            SkillController.EskillFlags.Cooldown_Increase | SkillController.EskillFlags.Bullet_Damage_Increase |
            SkillController.EskillFlags.Projectile_Number_Increase,
    });

    /// <summary>A picture on the vehicle that a rule shows when its time comes.</summary>
    static Node Hidden(Node vehicle, string sprite)
    {
        // Only the picture's node is switched off, so the vehicle stays visible and the holder of
        // the returned node sets Active to reveal it.
        var node = vehicle.Picture(sprite, Layers.Vehicle, Layers.OverTheVehicle).Node;
        node.Active = false;
        return node;
    }
}

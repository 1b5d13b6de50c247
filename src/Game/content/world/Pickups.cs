namespace VQ.Content;

/// <summary>What lies about on the map: the pickup, the breakable crate and the arrow to a boss chest.</summary>
public static class Pickups
{
    // Above the marks on the ground.
    const int CrateOrder = 19_000_000;

    /// <summary>One template for every kind; it is given its picture when it is spawned.</summary>
    public static readonly ItemInGame Item = Template.Of(() =>
    {
        var node = new Node("Pickup");
        return node.Add(new ItemInGame
        {
            poolingKey = node.Name,
            icon = node.Picture("pickups/gem_small", Layers.Horde),
            _collider = node.Add(new CircleCollider { Radius = 0.25f, Layer = Layers.Pickup }),
        });
    });

    public static readonly ChestInGame Chest = Template.Of(() =>
    {
        var node = new Node("Crate");
        node.Picture("pickups/crate", Layers.Ground, CrateOrder);
        node.Add(new CircleCollider { Radius = 0.45f, Layer = Layers.Chest });
        return node.Add(new ChestInGame { poolingKey = node.Name, fxChestExplose = Effects.ChestBreak });
    });

    /// <summary>A small upright chest, with the arrow swinging round it.</summary>
    public static readonly BossChestDirection BossChestArrow = Template.Of(() =>
    {
        var node = new Node("Boss chest arrow");
        var marker = new Node("Marker", node);
        marker.Picture("pickups/boss_chest", Layers.Numbers).Node.Scale = 0.6f;

        var pointer = new Node("Pointer", marker);
        pointer.Picture("pickups/chest_arrow", Layers.Numbers).Node.LocalPosition = new Vector2(0.72f, 0);
        return node.Add(new BossChestDirection
        {
            poolingKey = node.Name,
            offsetX = 1.2f,
            offsetY = 3.8f,
            direction = pointer,
            icon = marker,
        });
    });
}

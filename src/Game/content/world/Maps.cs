namespace VQ.Content;

/// <summary>The terrain: its tiles, the tower's arena and the objects that lay them out.</summary>
public static class Maps
{
    const float ArenaRadius = 10.4f;
    const float GateDistance = 15;
    const int Gates = 24;
    const float WallThickness = 0.9f;
    const float WallClearance = 0.65f;
    const string Wasteland = "terrain/wasteland";

    /// <summary>A box with a ring of wasteland about it, so that the camera can keep the vehicle clear of the display.</summary>
    public static readonly MapElement DeadBoxTile = Tile("Dead box", Enclose);

    static readonly MapElement WorldTile = Tile("World tile");
    static readonly MapElement BridgeTile = Tile("Bridge tile");
    static readonly string[] Themes = ["meadow", "desert", "snow", "swamp", "volcano", "city"];

    static readonly TowerMapElement Arena = Template.Of(() =>
    {
        var arena = new Node("Arena");
        var floor = arena.Picture("terrain/arena", Layers.Terrain);
        return arena.Add(new TowerMapElement
        {
            spawnTransform = [.. Enumerable.Range(0, Gates).Select(Gate)],
            moveRadius = ArenaRadius,
            colliderCam = Bounds(floor.Size),
        });

        Node Gate(int i) => new("Gate", arena) { LocalPosition = Geometry.Direction(360f * i / Gates) * GateDistance };
    });

    /// <summary>A rectangle about the origin, as a polygon for the camera to stay in.</summary>
    public static Vector2[] Bounds(Vector2 size) =>
        [-size / 2, new Vector2(size.X, -size.Y) / 2, size / 2, new Vector2(-size.X, size.Y) / 2];

    /// <summary>The camera's bounds for a dead box: the box and its surround.</summary>
    public static Vector2[] BoxBounds(Vector2 size) => Bounds(size + 2 * Art.Sprite(Wasteland).Size);

    public static MapLooper Build(Node root, DataZone zones)
    {
        var map = new Node("Map", root);
        var looper = map.Add(new MapLooper
        {
            endlessMapPrefab = WorldTile,
            bridgeMapPrefab = BridgeTile,
            towerMapElementPrefabs = Arena,
            endlessBG = [.. Themes.Select(theme => Art.Sprite($"terrain/{theme}"))],
        });

        map.Add(new MapController { zoneData = zones, mapLooper = looper });
        return looper;
    }

    // Every box is of one size, a whole number of wasteland tiles each way.
    static void Enclose(SpriteView box)
    {
        // The vehicle's centre can reach the edge of the box, so the picture is drawn larger, with its wall beyond that.
        var size = Art.Sprite("terrain/box_factory").Size;
        box.Size = (size + new Vector2(2 * WallClearance)) * size / (size - new Vector2(2 * WallThickness));

        var step = Art.Sprite(Wasteland).Size;
        var last = (size / step + Vector2.One) / 2;
        for (var x = -last.X; x <= last.X; x++)
        {
            for (var y = -last.Y; y <= last.Y; y++)
            {
                if (Math.Abs(x) == last.X || Math.Abs(y) == last.Y)
                    box.Node.Picture(Wasteland, Layers.Terrain, order: -1).Node.LocalPosition = new Vector2(x, y) * step;
            }
        }
    }

    static MapElement Tile(string key, Action<SpriteView>? dress = null) => Template.Of(() =>
    {
        var tile = new Node(key);
        var icon = tile.Add(new SpriteView { Layer = Layers.Terrain });
        dress?.Invoke(icon);
        return tile.Add(new MapElement { poolingKey = key, icon = icon });
    });
}

namespace VQ.Content;

/// <summary>The terrain: its tiles, the tower's arena and the objects that lay them out.</summary>
public static class Maps
{
    const float ArenaRadius = 10.4f;
    const float GateDistance = 15;
    const int Gates = 24;

    public static readonly MapElement DeadBoxTile = Tile("Dead box");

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
    public static Vector2[] Bounds(Vector2 size) => [-size / 2, new Vector2(size.X, -size.Y) / 2, size / 2, new Vector2(-size.X, size.Y) / 2];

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

    static MapElement Tile(string key) => Template.Of(() =>
    {
        var tile = new Node(key);
        return tile.Add(new MapElement { poolingKey = key, icon = tile.Add(new SpriteView { Layer = Layers.Terrain }) });
    });
}

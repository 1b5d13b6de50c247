/*
 * Builds the terrain for the current layout and keeps it around the screen. InitMap clears the old
 * tiles, builds the new layout and ends with CheckVisual, which is then called repeatedly as the
 * view moves. For endless and bridge maps, CheckVisual works out a window of tile ids from the
 * screen's edges, and FillWindow spawns and returns tiles to match. A dead box is a single tile
 * and the arena a separate object, so neither needs following. The sizes set while building also
 * serve the movement and spawn bounds.
 */
namespace VQ.Game;

/// <summary>Builds the terrain, keeps only the tiles near the screen alive, and knows the bounds of the playable area.</summary>
public partial class MapLooper : Component
{
    const float EndlessPixelsPerUnit = 50;
    const float DeadBoxPixelsPerUnit = 80;

    public required MapElement endlessMapPrefab;
    public required MapElement bridgeMapPrefab;
    public required TowerMapElement towerMapElementPrefabs;
    public TowerMapElement? towerMapElement;

    /// <summary>The terrains of endless runs.</summary>
    public required Sprite[] endlessBG;

    // The size of one tile, or of the dead box.
    public float mapWidth;
    public float mapHeight;

    // The window of tile ids near the screen, now and at the last rebuild.
    int currentTopId, currentBottomId, currentLeftId, currentRightId;
    /// <summary>
    /// Compared with the current ids so that FillWindow can stop early while the window is
    /// unchanged.
    /// </summary>
    int lastTopId, lastBottomId, lastLeftId, lastRightId;

    /// <summary>
    /// The live tiles by column and row. FillWindow and ReturnTiles rely on each spawned tile being
    /// listed here.
    /// </summary>
    readonly Dictionary<(int X, int Y), MapElement> childMaps = [];
    Sprite? currentEndlessBG;
    Sprite? sp;
    /// <summary>
    /// Shifts the endless grid by half a tile, both when ids are computed and when tiles are
    /// placed; the two must use the same offset.
    /// </summary>
    Vector2 startOffset;

    public float ScreenLeft => ResolutionManager.Instance.ScreenLeftEdge;
    public float ScreenRight => ResolutionManager.Instance.ScreenRightEdge;
    public float ScreenTop => ResolutionManager.Instance.ScreenTopEdge;
    public float ScreenBottom => ResolutionManager.Instance.ScreenBottomEdge;
    public MapSpawner currentConfig => MapController.Instance.currentConfig;

    /// <summary>The mode whose map applies. Between runs that is the selected zone's, as in a campaign run.</summary>
    static GameType Mode =>
        GameplayManager.Instance.State == GameState.MainUi ? GameType.Campaign : GameplayManager.Instance.CurrentGameplayType;

    /// <summary>The layout shown; none for the tower's arena.</summary>
    EMapType? Layout => Mode switch
    {
        GameType.Campaign => currentConfig.mapType,
        GameType.Tower => null,
        _ => EMapType.EndlessWord,
    };

    public void InitMap()
    {
        // Only the dead box and the arena set a camera collider, so the previous one is switched
        // off before any layout is built.
        ResolutionManager.Instance.DactiveColliderCam();
        ReturnTiles();
        switch (Layout)
        {
            case EMapType.EndlessWord: BuildEndlessWorld(); break;
            case EMapType.DeadBox: BuildDeadBox(); break;
            case EMapType.Bridge: BuildBridge(); break;
            default: BuildArena(); break;
        }

        CheckVisual();
    }

    public void CheckVisual()
    {
        switch (Layout)
        {
            case EMapType.EndlessWord: CheckEndlessWorld(); break;
            case EMapType.DeadBox: CheckDeadBox(); break;
            case EMapType.Bridge: CheckBridge(); break;
            default: CheckTower(); break;
        }
    }

    /// <summary>
    /// The arena is not in childMaps, so ReturnTiles leaves it alone and it is destroyed here.
    /// </summary>
    public void EndGame()
    {
        towerMapElement?.Node.Destroy();
        towerMapElement = null;
    }

    // The dead box and the arena have no tiles to follow.
    public void CheckDeadBox() { }

    public void CheckTower() { }

    /// <summary>The id of the tile one beyond a coordinate, above it or below.</summary>
    public int GetGridId(float value, float step, bool add) =>
        (int)(add ? MathF.Ceiling(value / step + 1) : MathF.Floor(value / step - 1));

    void BuildEndlessWorld()
    {
        currentEndlessBG = Rng.Pick(endlessBG);
        // Only the endless mode shows the random terrain; other modes with this layout use the
        // zone's own.
        sp = Mode == GameType.Endless ? currentEndlessBG : currentConfig.iconMap;
        // A sprite 1000 pixels wide makes a tile 20 units wide.
        SetSize(sp.PixelSize / EndlessPixelsPerUnit);
        // HalfSize depends on the size set just above.
        startOffset = HalfSize;
    }

    void BuildDeadBox()
    {
        ResolutionManager.Instance.SetColliderCam(currentConfig.colliderMap!);
        sp = currentConfig.iconMap;
        SetSize(sp.PixelSize / DeadBoxPixelsPerUnit);
        // Listed under (0, 0) so that ReturnTiles collects it like any other tile.
        childMaps[(0, 0)] = SpawnTile(currentConfig.deadBoxMap!, Vector2.Zero);
    }

    void BuildBridge()
    {
        sp = currentConfig.iconMap;
        // The size comes from the config rather than from the sprite, and ClampInMap uses this
        // width to hold the vehicle on the bridge.
        SetSize(currentConfig.mapSize);
    }

    void BuildArena()
    {
        towerMapElement = towerMapElementPrefabs.Copy(Node);
        // Reads the gate positions that GetSpawnPos picks from.
        towerMapElement.Init();
        ResolutionManager.Instance.SetColliderCam(towerMapElement.colliderCam);
    }

    void CheckEndlessWorld()
    {
        // With tiles 20 wide and an offset of 10, a screen from -8 to 8 gives columns -1 to 2,
        // placed at x -30, -10, 10 and 30.
        currentLeftId = GetGridId(ScreenLeft + startOffset.X, mapWidth, add: false);
        currentRightId = GetGridId(ScreenRight + startOffset.X, mapWidth, add: true);
        FillWindow(endlessMapPrefab, startOffset);
    }

    void CheckBridge()
    {
        // The bridge is one column wide and repeats only vertically.
        currentLeftId = currentRightId = 0;
        FillWindow(bridgeMapPrefab, Vector2.Zero);
    }

    void FillWindow(MapElement template, Vector2 offset)
    {
        currentTopId = GetGridId(ScreenTop + offset.Y, mapHeight, add: true);
        currentBottomId = GetGridId(ScreenBottom + offset.Y, mapHeight, add: false);
        var window = (currentTopId, currentBottomId, currentLeftId, currentRightId);
        // Most calls end here, because the ids change only when a screen edge crosses a tile
        // boundary.
        if (window == (lastTopId, lastBottomId, lastLeftId, lastRightId))
            return;

        (lastTopId, lastBottomId, lastLeftId, lastRightId) = window;
        for (var x = currentLeftId; x <= currentRightId; x++)
        {
            for (var y = currentBottomId; y <= currentTopId; y++)
            {
                // Tiles already in place are kept, so only newly uncovered ids spawn one.
                if (!childMaps.ContainsKey((x, y)))
                    childMaps[(x, y)] = SpawnTile(template, new Vector2(mapWidth * x, mapHeight * y) - offset);
            }
        }

        foreach (var (id, tile) in childMaps)
        {
            if (id.X >= currentLeftId && id.X <= currentRightId && id.Y >= currentBottomId && id.Y <= currentTopId)
                continue;

            Helper.Despawn(tile);
            // Dictionary allows removal during enumeration in current .NET; adding an entry here
            // would throw.
            childMaps.Remove(id);
        }
    }

    MapElement SpawnTile(MapElement template, Vector2 position)
    {
        var tile = Helper.Spawn(template, position, 0, Node);
        // A pooled tile may still carry another map's sprite, so it is set on every spawn.
        tile.icon.Sprite = sp;
        return tile;
    }

    void ReturnTiles()
    {
        foreach (var tile in childMaps.Values)
            Helper.Despawn(tile);

        childMaps.Clear();
        // A real window has its top id above its bottom id, so all zeros cannot match one, and the
        // next FillWindow is sure to run.
        lastTopId = lastBottomId = lastLeftId = lastRightId = 0;
    }

    void SetSize(Vector2 size) => (mapWidth, mapHeight) = (size.X, size.Y);
}

/*
 * Connects the zone data and the game's events to MapLooper, which builds and maintains the
 * terrain. Init loads the current zone and subscribes; after that, a zone change rebuilds the map
 * and timer updates refresh its tiles.
 */
namespace VQ.Manager;

/// <summary>Picks the zone's map and keeps its tiles following the camera.</summary>
public class MapController : Singleton<MapController>
{
    public required DataZone zoneData;
    public required MapLooper mapLooper;
    public MapSpawner currentConfig = null!;

    public int CurrentMap => Player.Instance.CurrentMap;
    public MapSpawner CurrentConfig => currentConfig;

    public void Init()
    {
        OnChangeZone();
        // Unsubscribing first keeps a repeated Init from registering the handlers twice.
        StopListening();
        Events.On(Constant.TIMER_UPDATE_EVENT, OnUpdate);
        Events.On(Constant.ON_CHANGE_ZONE, OnChangeZone);
    }

    public void OnChangeZone()
    {
        // MapLooper reads this config through the singleton, so it must be set before InitMap.
        currentConfig = zoneData.GetMapSpawner(CurrentMap);
        mapLooper.InitMap();
    }

    public void LoadMap() => mapLooper.InitMap();

    public void StartGame() => mapLooper.InitMap();

    public void EndGame()
    {
        // The arena is removed before the next map is built.
        mapLooper.EndGame();
        mapLooper.InitMap();
    }

    public void OnUpdate()
    {
        // During play, tiles are refreshed only while the stick is held; in other states, on every
        // timer update.
        if (GameplayManager.Instance.State != GameState.Gameplay || Player.Instance.tankMovement.IsTouching)
            mapLooper.CheckVisual();
    }

    protected override void OnDisabled() => StopListening();

    void StopListening()
    {
        Events.Off(Constant.TIMER_UPDATE_EVENT, OnUpdate);
        Events.Off(Constant.ON_CHANGE_ZONE, OnChangeZone);
    }
}

namespace VQ.Support;

// Places on and around the screen.
public static partial class Helper
{
    const float ScreenMargin = 1;
    const float SortingOrdersPerUnit = 1000;

    static ResolutionManager Screen => ResolutionManager.Instance;

    public static Vector2 GetRandomSpawnPos() => MapController.Instance.mapLooper.GetSpawnPos();

    public static Vector2 GetRandomPosInScreen() => MapController.Instance.mapLooper.ClampInMap(new Vector2(
        Rng.Range(Screen.ScreenLeftEdge, Screen.ScreenRightEdge),
        Rng.Range(Screen.ScreenBottomEdge, Screen.ScreenTopEdge)));

    public static bool PlayerInRange(Vector2 position, float range) =>
        Vector2.DistanceSquared(Player.Instance.Position, position) < range * range;

    /// <summary>Whether a point is on screen or less than a unit beyond its edge.</summary>
    public static bool IsInScreen(Vector2 position) =>
        position.X > Screen.ScreenLeftEdge - ScreenMargin && position.X < Screen.ScreenRightEdge + ScreenMargin
        && position.Y > Screen.ScreenBottomEdge - ScreenMargin && position.Y < Screen.ScreenTopEdge + ScreenMargin;

    /// <summary>Moves an enemy that fell far behind to a fresh spawn point. The camera's depth counts as distance too.</summary>
    public static bool CheckSpawn(Node obj)
    {
        if (GameplayManager.Instance.CurrentGameplayType == GameType.Tower)
            return false;

        var camera = Camera.Main.Node;
        var gap = new Vector3(camera.Position - obj.Position, camera.Depth - obj.Depth);
        if (gap.LengthSquared() <= 2 * Screen.ScreenHigh * Screen.ScreenHigh)
            return false;

        obj.Position = GetRandomSpawnPos();
        return true;
    }

    /// <summary>Lower things draw over higher ones.</summary>
    public static int GetSorting(Vector2 position) => (int)(-SortingOrdersPerUnit * position.Y);

    public static Vector2 ClampToScreenSpawnPos(Vector2 position) => position;
}

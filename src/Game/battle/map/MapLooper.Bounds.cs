namespace VQ.Game;

// Where the vehicle may drive and where enemies come from.
public partial class MapLooper
{
    // How far inside the dead box's edge enemies appear.
    const float SpawnInset = 1;

    Vector2 HalfSize => new Vector2(mapWidth, mapHeight) / 2;

    public Vector2 ClampInMap(Vector2 pos) => Layout switch
    {
        EMapType.Bridge => pos with { X = Math.Clamp(pos.X, -HalfSize.X, HalfSize.X) },
        EMapType.DeadBox => Vector2.Clamp(pos, -HalfSize, HalfSize),
        EMapType.EndlessWord => pos,
        _ => ClampInArena(pos),
    };

    /// <summary>Where an enemy enters: a screen's height from the camera, at the dead box's edge or at an arena gate.</summary>
    public Vector2 GetSpawnPos()
    {
        var camera = Camera.Main.Position;
        var angle = Rng.Range(0, 360);
        var height = ResolutionManager.Instance.ScreenHigh;
        if (Layout == null)
            return Rng.Pick(towerMapElement!.spawnPos);

        if (Layout == EMapType.EndlessWord)
            return Helper.GetPositionFromAngle(camera, angle, height);

        var side = Rng.Range(0, 2) == 0 ? -1 : 1;
        var half = HalfSize;
        if (Layout == EMapType.Bridge)
            return new Vector2(Rng.Range(-half.X, half.X), camera.Y + side * height);

        return Rng.Range(0, 2) == 0
            ? new Vector2(side * (half.X - SpawnInset), Rng.Range(-half.Y, half.Y))
            : new Vector2(Rng.Range(-half.X, half.X), side * (half.Y - SpawnInset));
    }

    /// <summary>
    /// The spawn point that a vehicle driving this way meets: on the ring straight ahead, or at the bridge's end ahead.
    /// A dead box, an arena or a vehicle that stands gets any spawn point.
    /// </summary>
    public Vector2 GetSpawnPosAhead(Vector2 heading)
    {
        if (heading == Vector2.Zero || Layout is not (EMapType.EndlessWord or EMapType.Bridge))
            return GetSpawnPos();

        var (camera, height) = (Camera.Main.Position, ResolutionManager.Instance.ScreenHigh);
        if (Layout == EMapType.EndlessWord)
            return camera + heading.Normalized() * height;

        var half = HalfSize.X;
        return new Vector2(Rng.Range(-half, half), camera.Y + (heading.Y < 0 ? -height : height));
    }

    Vector2 ClampInArena(Vector2 pos)
    {
        var radius = towerMapElement!.moveRadius;
        return pos.Length() < radius ? pos : pos.Normalized() * radius;
    }
}

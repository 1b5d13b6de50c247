/*
 * Caches the world positions of the view's edges and changes the zoom, offset and soft zone of the
 * following camera. LateUpdate refreshes the edges when the camera has moved; it does not notice a
 * change of zoom, so whatever alters the zoom here refreshes them itself. The panel methods go
 * through Frame or ZoomVirtualCam, whose tween calls OnChangeScreenSize at each step. OnCreated
 * must run first, as it records the default zoom and fills the edges.
 */
namespace VQ.Manager;

/// <summary>Keeps the edges of the view and drives the camera's framing. It sits on the camera's own node.</summary>
public class ResolutionManager : Singleton<ResolutionManager>, ILateUpdate
{
    const int FramesPerRefresh = 5;
    /// <summary>
    /// Compared with a squared distance, so it stands for a move of 0.00001 units.
    /// </summary>
    const float LeastMoveSquared = 1e-10f;

    static readonly Vector2 GameOffset = new(0, 0.5f);
    static readonly Vector2 HomeOffset = new(0, -0.5f);

    public required Camera mainCam;
    public required Box canvasScreenSize;
    public required MapLooper mapLooper;
    public float perUnitSize = 100;
    public Vector2 renderCanvasSize;
    public float screenWidth;
    public float screenHeight;
    /// <summary>
    /// The step in half-height that ZoomToFitCanvas takes. It must be above zero, or that loop
    /// never ends.
    /// </summary>
    public float zoomAccuracy = 0.01f;
    public required FollowCamera virtualCamera;
    public required Confiner confiner2D;
    public float highPanelZoom;
    public float uiPanelZoom;
    public float zoomTime;
    public Vector2 softZoneUI;
    public Vector2 softZoneGame;

    float screenLeftEdge;
    float screenRightEdge;
    float screenTopEdge;
    float screenBottomEdge;
    Vector2 currentPosition;
    Vector2 previousePosition;
    Vector2 screenTopRight;
    Vector2 screenBottomLeft;
    float defaultCameraSize;
    Tween zoom;

    public static ResolutionManager instance => Instance;

    public float ScreenLeftEdge => screenLeftEdge;
    public float ScreenRightEdge => screenRightEdge;
    public float ScreenTopEdge => screenTopEdge;
    public float ScreenBottomEdge => screenBottomEdge;
    public float ScreenHigh => screenTopEdge - screenBottomEdge;
    public float ScreenWidth => screenRightEdge - screenLeftEdge;
    public Vector2 ScreenTopRight => screenTopRight;
    public Vector2 ScreenBottomLeft => screenBottomLeft;
    /// <summary>
    /// Asks the camera at each read, unlike the edges above, which may be a few frames old.
    /// </summary>
    public Vector2 ScreenCentre => mainCam.ViewportToWorld(Anchors.Centre);
    public float lowPannelZoom => defaultCameraSize;

    /// <summary>The edges follow the camera only every few frames.</summary>
    public void LateUpdate()
    {
        if (Clock.Frame % FramesPerRefresh != 0)
            return;

        currentPosition = Position;
        // previousePosition changes only when a move is accepted, so a very slow drift adds up
        // until it passes the threshold instead of being lost.
        if (Vector2.DistanceSquared(currentPosition, previousePosition) < LeastMoveSquared)
            return;

        previousePosition = currentPosition;
        GetEdge();
    }

    public void GetEdge()
    {
        screenBottomLeft = mainCam.ViewportToWorld(Vector2.Zero);
        screenTopRight = mainCam.ViewportToWorld(Vector2.One);
        (screenLeftEdge, screenBottomEdge) = (screenBottomLeft.X, screenBottomLeft.Y);
        (screenRightEdge, screenTopEdge) = (screenTopRight.X, screenTopRight.Y);
    }

    public void RefreshResolution()
    {
        (screenWidth, screenHeight) = (Canvas.Width, Canvas.Height);
        renderCanvasSize = canvasScreenSize.Bounds.Size;
        GetEdge();
    }

    public void OnChangeScreenSize()
    {
        // The edges come first, so that they are up to date when the map checks its visuals.
        RefreshResolution();
        mapLooper.CheckVisual();
    }

    public void ZoomVirtualCam(float value)
    {
        // Two running zooms would both write LensSize, so the old one is stopped. The new one
        // starts from the present lens size, which avoids a jump.
        zoom.Kill();
        zoom = Tween.Value(this, virtualCamera.LensSize, value, zoomTime, size => virtualCamera.LensSize = size)
            .OnStep(OnChangeScreenSize)
            .OnDone(() =>
            {
                // Ends exactly on the requested size, and the edges are then taken from that final
                // view.
                virtualCamera.LensSize = value;
                OnChangeScreenSize();
            });
    }

    public void ZoomInGamePannel() => Frame(GameOffset, softZoneGame, defaultCameraSize);

    public void ZoomInUiPanel() => Frame(HomeOffset, softZoneUI, uiPanelZoom);

    /// <summary>
    /// Changes the zoom alone; the offset and soft zone stay as the last panel left them.
    /// </summary>
    public void ZoomOutHighPannel() => ZoomVirtualCam(highPanelZoom);

    public void SetColliderCam(Vector2[] polygon)
    {
        confiner2D.Polygon = polygon;
        confiner2D.Enabled = true;
    }

    public void DactiveColliderCam() => confiner2D.Enabled = false;

    public bool IsPointInScreen(Vector2 point, float offsetX, float offsetY)
    {
        // Positive offsets widen the view on both sides and negative ones narrow it. With edges at
        // -5 and 5 and an offsetX of 1, an x of 5.5 still counts as on screen.
        var margin = new Vector2(offsetX, offsetY);
        return new Rect(screenBottomLeft - margin, screenTopRight + margin).Contains(point);
    }

    /// <summary>Steps the zoom until the corner of the canvas, laid out in the world, has just crossed the view's edge.</summary>
    public void ZoomToFitCanvas()
    {
        // A canvas of 1080 by 1920 at 100 per unit puts the corner 5.4 right of the camera and 9.6
        // above it.
        var corner = mainCam.Position + renderCanvasSize / (2 * perUnitSize);
        // The starting side sets the direction: a corner inside shrinks the view until it drops
        // out, one outside grows the view until it comes in. The result overshoots by one step at
        // most.
        var inside = mainCam.View.Contains(corner);
        while (mainCam.View.Contains(corner) == inside)
            mainCam.HalfHeight += inside ? -zoomAccuracy : zoomAccuracy;

        // The camera has not moved, so LateUpdate would not pick up the new zoom.
        GetEdge();
    }

    protected override void OnCreated()
    {
        // Taken before any zoom, as this is the size that the in-game panel returns to.
        defaultCameraSize = mainCam.HalfHeight;
        currentPosition = previousePosition = Position;
        RefreshResolution();
    }

    void Frame(Vector2 offset, Vector2 softZone, float lensSize)
    {
        // Offset and soft zone switch at once; only the lens size is eased.
        virtualCamera.Offset = offset;
        virtualCamera.SoftZone = softZone;
        ZoomVirtualCam(lensSize);
    }
}

/*
 * Checks how the camera's zoom and its cached screen edges change from frame to frame in a quiet
 * run.
 */
namespace Tarsk.Game.Tests;

public class CameraTests
{
    static ResolutionManager View => ResolutionManager.Instance;

    [Fact]
    public void A_newer_zoom_replaces_the_running_one_and_waits_out_a_freeze()
    {
        using var game = new QuietRun();
        View.ZoomVirtualCam(20);
        // Half the zoom time leaves the first zoom running when the second replaces it.
        game.Wait(View.zoomTime / 2);
        View.ZoomVirtualCam(6);
        var height = View.ScreenHigh;

        Clock.Scale = 0;
        game.Wait(View.zoomTime);
        Assert.Equal(height, View.ScreenHigh, tolerance: 0.001f);

        Clock.Scale = 1;
        game.Step();
        Assert.True(View.ScreenHigh < height);

        game.Wait(View.zoomTime);
        // The visible height is twice the zoom value, so 6 gives 12; an earlier zoom still at work
        // would pull it towards 40.
        Assert.Equal(12, View.ScreenHigh, tolerance: 0.001f);
    }

    [Fact]
    public void The_edges_follow_a_moving_camera_every_fifth_frame()
    {
        using var game = new QuietRun();
        game.Steer(Vector2.UnitX);
        // Lets the opening zoom finish, so that afterwards the left edge changes through movement
        // alone.
        game.Wait(View.zoomTime + 1);
        var edges = new HashSet<float> { View.ScreenLeftEdge };
        game.Stepped += () => edges.Add(View.ScreenLeftEdge);

        game.Step(20);

        // Twenty frames hold four updates, and the starting value makes five distinct edges.
        Assert.Equal(1 + 4, edges.Count);
    }
}

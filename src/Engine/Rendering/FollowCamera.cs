namespace Tarsk.Engine;

/// <summary>Drives a camera after a target at the very end of each frame.</summary>
public sealed class FollowCamera : Component
{
    public required Camera Camera { get; init; }
    public Node? Target { get; set; }

    /// <summary>Added to the target's position to give the point that the view centres on.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>The part of the view, as fractions of its size, inside which the camera may trail that point.</summary>
    public Vector2 SoftZone { get; set; }

    /// <summary>The seconds in which the camera closes about two thirds of its lag.</summary>
    public float Damping { get; set; } = 0.1f;

    /// <summary>The zoom: half the height of the view.</summary>
    public float LensSize
    {
        get => Camera.HalfHeight;
        set => Camera.HalfHeight = value;
    }

    public Confiner? Confiner { get; set; }

    internal override void Join(World world) => world.CameraRigs.Offer(this);

    internal void Follow(float seconds)
    {
        if (Target is not { Exists: true })
            return;

        var goal = Target.Position + Offset;
        var size = Camera.View.Size;
        var slack = SoftZone * size / 2;
        var position = goal + Vector2.Clamp((Camera.Position - goal) * MathF.Exp(-seconds / Damping), -slack, slack);
        Camera.Position = Confiner is { IsRunning: true } ? Confiner.Confine(position, size) : position;
    }
}

namespace Tarsk.Engine;

/// <summary>
/// For a node that moves in the fixed step: between steps it stands where it would be at the frame's own time,
/// so that it, and whatever follows it, glides at any frame rate.
/// </summary>
public sealed class Interpolated : Component
{
    Vector2 stepStart;
    Vector2 stepEnd;
    Vector2 shown;

    internal override void Join(World world)
    {
        world.Interpolated.Offer(this);
        stepStart = stepEnd = shown = Position;
    }

    internal void BeforeSteps()
    {
        if (Node.LocalPosition == shown)
            Node.LocalPosition = stepEnd;
        else
            stepStart = stepEnd = Node.LocalPosition;
    }

    internal void BeforeStep() => stepStart = Node.LocalPosition;

    /// <param name="lead">How far the last step ran past the frame's time, as a fraction of a step.</param>
    internal void AfterSteps(float lead)
    {
        stepEnd = Node.LocalPosition;
        Node.LocalPosition = shown = stepEnd + (stepStart - stepEnd) * lead;
    }
}

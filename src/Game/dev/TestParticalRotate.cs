/// <summary>Leaves a trail of particles behind a moving object, on its right and its left in turn, like footprints.</summary>
public class TestParticalRotate : Component, IUpdate
{
    public required ParticleEmitter system;

    /// <summary>The distance between two particles along the trail.</summary>
    public float delta = 1;

    /// <summary>How far to the side each one lies.</summary>
    public float gap = 0.5f;

    Vector2 lastEmit;
    int dir = 1;

    public void Update()
    {
        if (Vector2.Distance(lastEmit, Position) <= delta)
            return;

        // Particles turn as nodes do, so the object's own angle lines them up with it.
        system.StartRotation = Node.Rotation;
        system.Emit(Position + Node.Right * gap * dir);
        dir = -dir;
        lastEmit = Position;
    }

    protected override void OnStarted() => lastEmit = Position;
}

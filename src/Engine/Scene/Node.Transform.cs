namespace Tarsk.Engine;

public partial class Node
{
    Vector2 localPosition;
    Vector2 localScale = Vector2.One;
    float localRotation;
    Matrix3x2 matrix;
    float rotation;
    float depth;
    float worldDepth;
    bool stale = true;

    // Spares the thousands of moving leaves a look at their empty lists.
    bool hasHadChildren;

    // Set while every collider and child has yet to catch up with a change, so that moving the node again, as walking
    // and then crowding do in every frame, has nobody new to tell.
    bool dependantsBehind;

    internal Collider? FirstCollider;

    public Vector2 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            if (stale)
                return;

            // Moving is by far the commonest change, and it leaves the rest of the matrix as it is.
            matrix.Translation = Parent == null ? value : Vector2.Transform(value, Parent.matrix);
            TellDependants();
        }
    }

    /// <summary>Degrees counter-clockwise, kept as given: 720 is not folded back to 0.</summary>
    public float LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            Invalidate();
        }
    }

    public Vector2 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            Invalidate();
        }
    }

    /// <summary>The local scale, the same on both axes.</summary>
    public float Scale
    {
        get => localScale.X;
        set => LocalScale = new Vector2(value);
    }

    /// <summary>
    /// The z coordinate. The camera looks up the z axis; what lies behind it, or under a node that does, is not drawn.
    /// </summary>
    public float Depth
    {
        get => depth;
        set
        {
            depth = value;
            Invalidate();
        }
    }

    /// <summary>In world units; under a <see cref="Canvas"/>, in canvas units from its centre.</summary>
    public Vector2 Position
    {
        get => Matrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public float Rotation
    {
        get
        {
            if (stale)
                Recompute();

            return rotation;
        }
        set => LocalRotation = value - (Parent?.Rotation ?? 0);
    }

    /// <summary>Where the local +x axis points. Setting it turns the node.</summary>
    public Vector2 Right
    {
        get => Geometry.Direction(Rotation);
        set => Rotation = value.Angle();
    }

    /// <summary>Where the local +y axis points.</summary>
    public Vector2 Up => Right.Perpendicular();

    public Vector2 WorldScale
    {
        get => localScale * (Parent?.WorldScale ?? Vector2.One);
        private set
        {
            var above = Parent?.WorldScale ?? Vector2.One;
            if (above.X != 0 && above.Y != 0)
                LocalScale = value / above;
        }
    }

    /// <summary>From local coordinates to the world's, or the canvas's.</summary>
    public ref readonly Matrix3x2 Matrix
    {
        get
        {
            if (stale)
                Recompute();

            return ref matrix;
        }
    }

    internal float WorldDepth
    {
        get
        {
            if (stale)
                Recompute();

            return worldDepth;
        }
    }

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, Matrix);

    public Vector2 ToLocal(Vector2 point)
    {
        ref readonly var m = ref Matrix;
        var offset = point - m.Translation;
        var area = m.GetDeterminant();
        var scaled = new Vector2(offset.X * m.M22 - offset.Y * m.M21, offset.Y * m.M11 - offset.X * m.M12);
        return area == 0 ? Vector2.Zero : scaled / area;
    }

    void Recompute()
    {
        matrix = Geometry.Place(localPosition, localRotation, localScale);
        rotation = localRotation;
        worldDepth = depth;
        if (Parent != null)
        {
            matrix *= Parent.Matrix;
            rotation += Parent.rotation;
            worldDepth += Parent.worldDepth;
            Parent.dependantsBehind = false;
        }

        stale = false;
    }

    // Below a stale node everything is stale already, so a node changed twice in a frame pays once.
    void Invalidate()
    {
        if (stale)
            return;

        stale = true;
        TellDependants();
    }

    /// <summary>Heard from a dependant that has caught up, and so may need telling of the next change.</summary>
    internal void DependantCaughtUp() => dependantsBehind = false;

    void TellDependants()
    {
        if (dependantsBehind)
            return;

        dependantsBehind = true;
        for (var collider = FirstCollider; collider != null; collider = collider.NextOnNode)
            collider.Moved();

        if (!hasHadChildren)
            return;

        foreach (var child in children)
            child.Invalidate();
    }
}

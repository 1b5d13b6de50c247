namespace VQ.Content;

/// <summary>
/// Keeps a list that may have any number of rows within a room of fixed height, shrinking it when its rows would spill
/// out, so that what stands below the room never moves.
/// </summary>
public sealed class RoomFitter : Component, ILateUpdate
{
    public required float Room { get; init; }

    public void LateUpdate()
    {
        var list = (Box)Node;
        var scale = list.Size.Y > Room ? Room / list.Size.Y : 1;
        if (list.Scale != scale)
            list.Scale = scale;
    }
}

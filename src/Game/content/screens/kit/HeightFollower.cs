namespace VQ.Content;

/// <summary>Keeps a panel tall enough for a list inside it that may have any number of rows, or none.</summary>
public sealed class HeightFollower : Component, ILateUpdate
{
    public required Box List { get; init; }
    public required float EmptyHeight { get; init; }

    /// <summary>The room for the list's heading, which goes when the list is empty.</summary>
    public float Heading { get; init; }

    public void LateUpdate()
    {
        var panel = (Box)Node;
        panel.Size = panel.Size with { Y = EmptyHeight + (List.Size.Y > 0 ? Heading + List.Size.Y : 0) };
    }
}

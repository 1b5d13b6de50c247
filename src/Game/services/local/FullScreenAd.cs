namespace Quorlen.SDK;

/// <summary>A placeholder ad that covers the game. It keeps its own time, since the game's stands still behind it.</summary>
public sealed class FullScreenAd : Component, ISystemUpdate
{
    public required Button closeButton;
    public required Label countdown;
    public required Image progress;

    /// <summary>Poses the picture for the seconds that the ad has been up.</summary>
    public required Action<float> pose;

    /// <summary>Seconds until it can be closed.</summary>
    public float closableAfter;

    /// <summary>Seconds until it has played out and closes itself; without, it stays up.</summary>
    public float? length;

    Action<bool>? closed;
    float age;

    public void Open(Action<bool> onClosed)
    {
        (closed, age) = (onClosed, 0);
        Node.Active = true;
        Refresh();
    }

    public void Close()
    {
        Node.Active = false;
        closed?.Invoke(age >= length);
        closed = null;
    }

    public void SystemUpdate(float realSeconds)
    {
        if (World.Current.InBackground)
            return;

        age += realSeconds;
        Refresh();
        if (age >= length || (Device.BackKeyDown && age >= closableAfter))
            Close();
    }

    void Refresh()
    {
        var span = length ?? closableAfter;
        closeButton.Node.Active = age >= closableAfter;
        countdown.Node.Parent!.Active = age < span;
        countdown.SetNumber((int)MathF.Ceiling(span - age));
        progress.Fill = age < span ? age / span : 1;
        pose(age);
    }
}

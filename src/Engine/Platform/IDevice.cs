namespace Tarsk.Engine;

/// <summary>What the game asks of the machine that it runs on.</summary>
public interface IDevice
{
    bool IsOnline { get; }

    /// <summary>The most frames a second that the game has a use for.</summary>
    int TargetFrameRate { get; set; }

    bool KeepAwake { get; set; }

    void Vibrate();

    void OpenLink(string link);
}

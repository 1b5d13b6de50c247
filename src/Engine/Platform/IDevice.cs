namespace Tarsk.Engine;

/// <summary>What the game asks of the machine that it runs on.</summary>
public interface IDevice
{
    bool IsOnline { get; }

    /// <summary>The most frames a second that the game has a use for.</summary>
    int TargetFrameRate { get; set; }

    bool KeepAwake { get; set; }

    void Vibrate();

    /// <summary>Hands a web address to the browser. The answer is false once it is known that none opened; a browser that
    /// may have opened counts as opened.</summary>
    Task<bool> OpenLink(string link);
}

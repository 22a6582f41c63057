namespace Morvane.Engine;

/// <summary>Everything outside the process. The host also calls <see cref="World.RunFrame"/> and posts input to the world.</summary>
public interface IHost
{
    AppInfo App { get; }

    /// <summary>The wall clock, in local time.</summary>
    DateTime Now { get; }

    int RandomSeed { get; }

    IWindow Window { get; }

    /// <summary>Absent on a machine that cannot play sound.</summary>
    ISoundDevice? Sound { get; }

    /// <summary>Carries every web request. The host owns and disposes it.</summary>
    HttpMessageHandler Http { get; }

    bool IsNetworkReachable { get; }

    string Clipboard { get; set; }

    /// <summary>Opens a web address or a "mailto:" link in the system's handler.</summary>
    void OpenLink(string url);

    /// <summary>Shakes the device; intensity and sharpness run from 0 to 1. A host without a motor does nothing.</summary>
    void Vibrate(float intensity, float sharpness, float seconds)
    {
    }

    /// <summary>Ends the program after the current frame.</summary>
    void Quit();

    /// <summary>Ends the program after the current frame and starts it afresh.</summary>
    void Restart();
}

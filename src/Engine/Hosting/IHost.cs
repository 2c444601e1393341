namespace Zelnora.Engine;

/// <summary>What the game can ask of whatever runs it: a window, or nothing at all.</summary>
public interface IHost
{
    bool Fullscreen { get; set; }
    /// <summary>True on a phone-like device (what platform detection reports).</summary>
    bool IsPhone { get; }
    /// <summary>Writes the last drawn frame as a PNG; false when that cannot be done.</summary>
    bool Screenshot(string path);
    /// <summary>Asks the host to stop after this frame.</summary>
    void Quit();
    bool QuitRequested { get; }
    /// <summary>What the pictures hold on the graphics side, for the log; empty where nothing is uploaded.</summary>
    string DescribeGraphicsMemory() => "";
}

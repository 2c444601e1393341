namespace Zelnora.Engine;

/// <summary>What a camera does to its viewport before drawing.</summary>
public enum CameraClearFlags
{
    /// <summary>Fill the viewport with the background colour.</summary>
    SolidColor,
    /// <summary>Keep what earlier cameras drew (there is no depth buffer to clear in 2D).</summary>
    Depth,
    /// <summary>Keep what earlier cameras drew.</summary>
    Nothing,
}

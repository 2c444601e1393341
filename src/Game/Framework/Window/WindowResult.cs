namespace KIVO.Window;

/// <summary>What showing or hiding a window or modal came to.</summary>
public enum WindowResult
{
    Success = 0,
    /// <summary>Kept for the stored value; modals never block a window change.</summary>
    Failed_HasModal = 1,
    Failed_IsHidden = 2,
    Failed_IsShown = 3,
}

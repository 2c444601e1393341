namespace KIVO.Window;

/// <summary>Marks the full-screen layers the window manager switches between.</summary>
public interface IWindow
{
}

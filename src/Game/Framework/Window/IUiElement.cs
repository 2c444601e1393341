namespace KIVO.Window;

/// <summary>Something on screen that can be shown and hidden.</summary>
public interface IUiElement
{
    WindowResult Show();
    WindowResult Hide();
}

namespace Zelnora.Engine.UI;

/// <summary>Something that sets sizes and positions during layout, widths first, then heights.</summary>
public interface ILayoutController
{
    void SetLayoutHorizontal();
    void SetLayoutVertical();
}

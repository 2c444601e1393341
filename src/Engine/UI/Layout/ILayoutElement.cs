namespace Zelnora.Engine.UI;

/// <summary>
/// Something that tells layout how big it wants to be. Sizes below 0 mean "no opinion"; among
/// several on one object the highest <see cref="layoutPriority"/> wins, then the largest value.
/// </summary>
public interface ILayoutElement
{
    void CalculateLayoutInputHorizontal();
    void CalculateLayoutInputVertical();
    float minWidth { get; }
    float preferredWidth { get; }
    float flexibleWidth { get; }
    float minHeight { get; }
    float preferredHeight { get; }
    float flexibleHeight { get; }
    int layoutPriority { get; }
}

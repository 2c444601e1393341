namespace Zelnora.Engine.UI;

/// <summary>
/// Marks interface for layout and lays it out. Layout runs once per frame, before drawing, for
/// the marked parts only; code that must measure at once asks for it immediately.
/// </summary>
public static class LayoutRebuilder
{
    /// <summary>Asks for layout of the outermost chain of layout groups that holds this element.</summary>
    public static void MarkLayoutForRebuild(RectTransform rect)
    {
        if (!World.HasCurrent) return;
        UIWorld.Current.Layout.Mark(rect);
    }

    /// <summary>Lays out the element and everything below it now.</summary>
    public static void ForceRebuildLayoutImmediate(RectTransform layoutRoot) => LayoutQueue.Rebuild(layoutRoot);
}

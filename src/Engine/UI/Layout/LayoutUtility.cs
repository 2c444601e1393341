/*
 * Resolves one minimum, preferred or flexible size for an object by polling its enabled layout
 * elements. The axis methods pick width (0) or height (any other value), and each named getter
 * passes a property reader to GetLayoutProperty, which does the choosing. Nothing here starts a
 * calculation, so a layout group answers with the totals its last calculate pass stored.
 */
namespace Zelnora.Engine.UI;

/// <summary>Reads the combined layout wishes of the elements on an object.</summary>
public static class LayoutUtility
{
    public static float GetMinSize(RectTransform rect, int axis) => axis == 0 ? GetMinWidth(rect) : GetMinHeight(rect);

    public static float GetPreferredSize(RectTransform rect, int axis) => axis == 0 ? GetPreferredWidth(rect) : GetPreferredHeight(rect);

    public static float GetFlexibleSize(RectTransform rect, int axis) => axis == 0 ? GetFlexibleWidth(rect) : GetFlexibleHeight(rect);

    public static float GetMinWidth(RectTransform rect) => GetLayoutProperty(rect, static e => e.minWidth, 0f);

    /// <summary>
    /// Minimum and preferred are resolved separately, so a minimum of 80 from one component lifts a
    /// preferred 50 from another to 80.
    /// </summary>
    public static float GetPreferredWidth(RectTransform rect) =>
        MathF.Max(GetLayoutProperty(rect, static e => e.minWidth, 0f), GetLayoutProperty(rect, static e => e.preferredWidth, 0f));

    public static float GetFlexibleWidth(RectTransform rect) => GetLayoutProperty(rect, static e => e.flexibleWidth, 0f);

    public static float GetMinHeight(RectTransform rect) => GetLayoutProperty(rect, static e => e.minHeight, 0f);

    public static float GetPreferredHeight(RectTransform rect) =>
        MathF.Max(GetLayoutProperty(rect, static e => e.minHeight, 0f), GetLayoutProperty(rect, static e => e.preferredHeight, 0f));

    public static float GetFlexibleHeight(RectTransform rect) => GetLayoutProperty(rect, static e => e.flexibleHeight, 0f);

    /// <summary>The value from the highest-priority element with an opinion (0 or more), the largest among equals.</summary>
    public static float GetLayoutProperty(RectTransform rect, Func<ILayoutElement, float> property, float defaultValue)
    {
        var best = defaultValue;
        var bestPriority = int.MinValue;
        var comps = rect.gameObject.ComponentList;
        for (var i = 0; i < comps.Count; i++)
        {
            if (comps[i] is not ILayoutElement e || !comps[i].isActiveAndEnabled) continue;
            var v = property(e);
            // Skipped before priority is looked at, so a LayoutElement (priority 1) left at -1
            // lets a Text's 120 through, while one set to 50 beats it.
            if (v < 0f) continue;
            var p = e.layoutPriority;
            // The first opinion replaces the default even when smaller: with a default of 10, a
            // lone 3 gives 3.
            if (p > bestPriority)
            {
                best = v;
                bestPriority = p;
            }
            else if (p == bestPriority && v > best) best = v;
        }
        return best;
    }
}

/*
 * Measures and arranges children for one axis at a time, with isVertical telling whether that axis
 * runs along the line or across it. CalcAlongAxis stores the minimum, preferred and flexible
 * totals, and SetChildrenAlongAxis later reads them back for the same axis, so measuring must come
 * first. Both take each child's sizes from GetChildSizes with the same control and expand
 * settings, which keeps the totals in step with the sizes handed out.
 */
namespace Zelnora.Engine.UI;

/// <summary>
/// Lays children out in a row or a column with spacing. Along the line, children get their
/// preferred sizes (squeezed towards their minimum when space is short) and share what is left
/// by flexibility; across it they fill the group or keep their size, aligned by
/// <see cref="LayoutGroup.childAlignment"/>.
/// </summary>
public abstract class HorizontalOrVerticalLayoutGroup : LayoutGroup
{
    private float _spacing;
    private bool _childForceExpandWidth = true;
    private bool _childForceExpandHeight = true;
    private bool _childControlWidth = true;
    private bool _childControlHeight = true;
    private bool _childScaleWidth;
    private bool _childScaleHeight;
    private bool _reverseArrangement;

    public float spacing { get => _spacing; set => Set(ref _spacing, value); }
    /// <summary>Children share the spare space as if each were at least flexible 1.</summary>
    public bool childForceExpandWidth { get => _childForceExpandWidth; set => Set(ref _childForceExpandWidth, value); }
    public bool childForceExpandHeight { get => _childForceExpandHeight; set => Set(ref _childForceExpandHeight, value); }
    /// <summary>The group sets children's widths from their layout wishes; otherwise it only moves them.</summary>
    public bool childControlWidth { get => _childControlWidth; set => Set(ref _childControlWidth, value); }
    public bool childControlHeight { get => _childControlHeight; set => Set(ref _childControlHeight, value); }
    /// <summary>Children's scale counts towards the space they take.</summary>
    public bool childScaleWidth { get => _childScaleWidth; set => Set(ref _childScaleWidth, value); }
    public bool childScaleHeight { get => _childScaleHeight; set => Set(ref _childScaleHeight, value); }
    public bool reverseArrangement { get => _reverseArrangement; set => Set(ref _reverseArrangement, value); }

    protected void CalcAlongAxis(int axis, bool isVertical)
    {
        var padding = axis == 0 ? this.padding.horizontal : this.padding.vertical;
        var control = axis == 0 ? _childControlWidth : _childControlHeight;
        var useScale = axis == 0 ? _childScaleWidth : _childScaleHeight;
        var expand = axis == 0 ? _childForceExpandWidth : _childForceExpandHeight;
        float totalMin = padding, totalPreferred = padding, totalFlexible = 0;
        // True when the axis runs across the line: axis 0 of a column or axis 1 of a row.
        var alongOther = isVertical ^ (axis == 1);
        var children = rectChildren;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            GetChildSizes(child, axis, control, expand, out var min, out var preferred, out var flexible);
            // Scale is applied to the wishes here, while the arranging pass keeps sizes unscaled
            // and applies scale when it advances.
            if (useScale)
            {
                var s = axis == 0 ? child.localScale.X : child.localScale.Y;
                min *= s;
                preferred *= s;
                flexible *= s;
            }
            if (alongOther)
            {
                // Across the line the children lie side by side, so the largest one decides and
                // nothing is summed.
                totalMin = MathF.Max(min + padding, totalMin);
                totalPreferred = MathF.Max(preferred + padding, totalPreferred);
                totalFlexible = MathF.Max(flexible, totalFlexible);
            }
            else
            {
                // Along the line each child adds its size and one spacing, and the last spacing is
                // removed after the loop. Three children of 50 with spacing 10 and padding 20
                // total 20 + 180 - 10 = 190.
                totalMin += min + _spacing;
                totalPreferred += preferred + _spacing;
                totalFlexible += flexible;
            }
        }
        if (!alongOther && children.Count > 0)
        {
            totalMin -= _spacing;
            totalPreferred -= _spacing;
        }
        // Keeps preferred from falling below minimum, so the interpolation in SetChildrenAlongAxis
        // never divides by a negative range.
        totalPreferred = MathF.Max(totalMin, totalPreferred);
        SetLayoutInputForAxis(totalMin, totalPreferred, totalFlexible, axis);
    }

    protected void SetChildrenAlongAxis(int axis, bool isVertical)
    {
        var rect = rectTransform.rect;
        var size = axis == 0 ? rect.Width : rect.Height;
        var control = axis == 0 ? _childControlWidth : _childControlHeight;
        var useScale = axis == 0 ? _childScaleWidth : _childScaleHeight;
        var expand = axis == 0 ? _childForceExpandWidth : _childForceExpandHeight;
        var alignment = GetAlignmentOnAxis(axis);
        var alongOther = isVertical ^ (axis == 1);
        var children = rectChildren;
        var count = children.Count;

        if (alongOther)
        {
            var inner = size - (axis == 0 ? padding.horizontal : padding.vertical);
            for (var k = 0; k < count; k++)
            {
                var child = children[k];
                GetChildSizes(child, axis, control, expand, out var min, out var preferred, out var flexible);
                var scale = useScale ? (axis == 0 ? child.localScale.X : child.localScale.Y) : 1f;
                // With 200 inside, a child of minimum 50 and preferred 80 gets 80, or the full 200
                // if it is flexible. With only 30 inside it still gets 50 and overflows.
                var required = Math.Clamp(inner, min, flexible > 0 ? size : preferred);
                var start = GetStartOffset(axis, required * scale);
                if (control) SetChildAlongAxis(child, axis, start, required, scale);
                else
                {
                    var own = axis == 0 ? child.sizeDelta.X : child.sizeDelta.Y;
                    // The child keeps its own size and is aligned within its slot: a slot of 200,
                    // a child of 80 and an alignment of 0.5 shift it by 60.
                    SetChildAlongAxis(child, axis, start + (required - own) * alignment, scale);
                }
            }
            return;
        }

        var pos = (float)(axis == 0 ? padding.left : padding.top);
        var flexMultiplier = 0f;
        var surplus = size - GetTotalPreferredSize(axis);
        if (surplus > 0)
        {
            // With nobody flexible to take the surplus, the whole line is moved by the alignment.
            // The padding is subtracted because GetStartOffset is given the content size alone.
            // Otherwise each unit of flexibility gets an equal share: a surplus of 60 over a total
            // of 3 is 20 per unit.
            if (GetTotalFlexibleSize(axis) == 0) pos = GetStartOffset(axis, GetTotalPreferredSize(axis) - (axis == 0 ? padding.horizontal : padding.vertical));
            else flexMultiplier = surplus / GetTotalFlexibleSize(axis);
        }
        // How far children grow from minimum to preferred. Totals of 100 and 200 in a size of 150
        // give 0.5, so a child of 20 to 60 gets 40. Below the total minimum it stays 0 and the
        // line overflows. Equal totals are skipped to avoid dividing by zero.
        var minMaxLerp = 0f;
        if (GetTotalMinSize(axis) != GetTotalPreferredSize(axis))
            minMaxLerp = Math.Clamp((size - GetTotalMinSize(axis)) / (GetTotalPreferredSize(axis) - GetTotalMinSize(axis)), 0f, 1f);

        for (var k = 0; k < count; k++)
        {
            // Reversing changes only the order of the walk, so the last child takes the first
            // place and the list itself is untouched.
            var child = children[_reverseArrangement ? count - 1 - k : k];
            GetChildSizes(child, axis, control, expand, out var min, out var preferred, out var flexible);
            var scale = useScale ? (axis == 0 ? child.localScale.X : child.localScale.Y) : 1f;
            var childSize = min + (preferred - min) * minMaxLerp + flexible * flexMultiplier;
            if (control) SetChildAlongAxis(child, axis, pos, childSize, scale);
            else
            {
                var own = axis == 0 ? child.sizeDelta.X : child.sizeDelta.Y;
                SetChildAlongAxis(child, axis, pos + (childSize - own) * alignment, scale);
            }
            // The child was given its unscaled size, but the space it takes up is the scaled one.
            pos += childSize * scale + _spacing;
        }
    }

    private static void GetChildSizes(RectTransform child, int axis, bool control, bool expand, out float min, out float preferred, out float flexible)
    {
        if (!control)
        {
            // An uncontrolled child reports its current size as both minimum and preferred, so
            // interpolation cannot change it.
            min = axis == 0 ? child.sizeDelta.X : child.sizeDelta.Y;
            preferred = min;
            flexible = 0f;
        }
        else
        {
            min = LayoutUtility.GetMinSize(child, axis);
            preferred = LayoutUtility.GetPreferredSize(child, axis);
            flexible = LayoutUtility.GetFlexibleSize(child, axis);
        }
        // Expansion raises low values only: 0 becomes 1 and 3 stays 3. It also applies to an
        // uncontrolled child, whose slot then grows while the child keeps its size.
        if (expand) flexible = MathF.Max(flexible, 1f);
    }
}

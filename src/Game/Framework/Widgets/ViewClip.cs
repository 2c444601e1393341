using KIVO.Core;
using Zelnora.Engine;
using Zelnora.Engine.UI;

namespace Zelnora.View;

/// <summary>
/// Shows only the children of a scrolling content that lie wholly inside the visible area:
/// the rest are switched off until they scroll back in, so a long row or list never spills over
/// its window's frame.
/// </summary>
public class ViewClip : MonoBase
{
    public RectTransform? view;

    // Children this clip switched off; others switched off by their owners stay as they are.
    private readonly HashSet<RectTransform> hidden = [];

    protected override void LateUpdate()
    {
        if (view == null) return;
        var area = RectTransformUtility.GetScreenRect(view);
        foreach (var child in transform.Children)
        {
            if (child is not RectTransform rt || hidden.Contains(rt) == false && !rt.gameObject.activeSelf) continue;
            var r = RectTransformUtility.GetScreenRect(rt);
            var inside = r.XMin >= area.XMin - 1 && r.XMax <= area.XMax + 1 && r.YMin >= area.YMin - 1 && r.YMax <= area.YMax + 1;
            if (inside == rt.gameObject.activeSelf) continue;
            rt.gameObject.SetActive(inside);
            if (inside) hidden.Remove(rt);
            else hidden.Add(rt);
        }
    }
}

using KIVO.Core;
using Zelnora.Engine;
using Zelnora.Engine.UI;

namespace Zelnora.View;

/// <summary>
/// Shows only the children of a scrolling content that lie wholly inside the visible area:
/// the rest are faded out and let touches through, so a long row or list never spills over
/// its window's frame.
/// </summary>
public class ViewClip : MonoBase
{
    public RectTransform? view;

    protected override void LateUpdate()
    {
        if (view == null) return;
        var area = RectTransformUtility.GetScreenRect(view);
        foreach (var child in transform.Children)
        {
            if (child is not RectTransform rt || !rt.gameObject.activeSelf) continue;
            var r = RectTransformUtility.GetScreenRect(rt);
            var inside = r.XMin >= area.XMin - 1 && r.XMax <= area.XMax + 1 && r.YMin >= area.YMin - 1 && r.YMax <= area.YMax + 1;
            var group = rt.GetComponent<CanvasGroup>() ?? rt.gameObject.AddComponent<CanvasGroup>();
            group.alpha = inside ? 1f : 0f;
            group.blocksRaycasts = inside;
        }
    }
}

using System.Numerics;
using KIVO.Core;
using Zelnora.Engine;
using Zelnora.Engine.UI;

namespace Zelnora.View;

/// <summary>
/// A row or a list longer than its window, moved along one axis by dragging or the wheel and
/// held inside its window's edges. <see cref="Normalized"/> (0 at the start, 1 at the end) lets
/// code glide it to an item.
/// </summary>
public class DragScroll : MonoBase, IDragHandler, IScrollHandler
{
    private const float WheelStep = 60f;

    public RectTransform? view;
    public RectTransform? content;
    public bool horizontal = true;

    private float Room => content == null || view == null ? 0 : Math.Max(0, Length(content) - Length(view));

    private float Length(RectTransform rt) => horizontal ? rt.rect.Width : rt.rect.Height;

    /// <summary>Where the content stands, 0 at its start and 1 at its end; 0 when it fits the window.</summary>
    public float Normalized
    {
        get
        {
            if (content == null || Room <= 0.5f) return 0;
            var p = content.anchoredPosition;
            return horizontal ? Math.Clamp(-p.X / Room, 0, 1) : Math.Clamp(p.Y / Room, 0, 1);
        }
        set
        {
            if (content == null) return;
            var t = Math.Clamp(float.IsFinite(value) ? value : 0, 0, 1) * Room;
            var p = content.anchoredPosition;
            content.anchoredPosition = horizontal ? new Vector2(-t, p.Y) : new Vector2(p.X, t);
        }
    }

    public void OnDrag(PointerEventData eventData) => MoveBy(horizontal ? -eventData.delta.X : eventData.delta.Y);

    public void OnScroll(PointerEventData eventData) => MoveBy(-eventData.scrollDelta.Y * WheelStep);

    private void MoveBy(float pixels)
    {
        var room = Room;
        if (room <= 0.5f) return;
        Normalized += pixels / room;
    }
}

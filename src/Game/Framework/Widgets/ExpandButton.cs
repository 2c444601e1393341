/*
 * Enabling stacks the item groups, invisible and untouchable, on the button and measures the step
 * between them. A press flips the open state through Open, which slides and fades each item.
 * Unfolding offsets are relative, so they count on the items starting at the button.
 */
using Zelnora.Engine;
using Zelnora.Engine.Tweening;
using Zelnora.Engine.UI;

namespace KIVO.Common;

/// <summary>
/// A button that fans out a row of item buttons in one direction and folds them back. It is a
/// phone control: on the desktop it switches itself off.
/// </summary>
public class ExpandButton : KivButton
{
    public enum Direction
    {
        up = 0,
        down = 1,
        left = 2,
        right = 3,
    }

    public Direction direction;
    public List<CanvasGroup> canvasGroups = new();
    public float size;
    public float duration = 0.1f;
    public bool open;

    protected override void Awake()
    {
        base.Awake();
        // A missing host counts as not a phone, so the button goes off then too.
        if (World.Current.Host is not { IsPhone: true }) gameObject.SetActive(false);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        foreach (var item in canvasGroups)
        {
            if (item == null) continue;
            item.alpha = 0f;
            item.transform.position = transform.position;
            item.blocksRaycasts = false;
        }
        var scale = UiManager?.MainCanvas?.transform.localScale.X ?? 1f;
        // The canvas scale turns the height into world units, plus a gap of 5: height 80 at scale
        // 0.5 gives 45.
        size = (rectTransform?.rect.Height ?? 0f) * scale + 5f;
    }

    public override void Pressed()
    {
        base.Pressed();
        Open(!open);
    }

    public void Open(bool value)
    {
        open = value;
        for (var i = 0; i < canvasGroups.Count; i++)
        {
            var item = canvasGroups[i];
            if (item == null) continue;
            // Items take no touches while moving; only a finished unfolding turns them back on.
            item.blocksRaycasts = false;
            if (value)
            {
                // With size 45, the first item lands 45 away and the second 90.
                item.transform.DOMove(Step() * (i + 1) * size, duration).SetRelative().OnComplete(() => item.blocksRaycasts = true);
                Tween.To(() => item.alpha, a => item.alpha = a, 1f, duration / 2).SetTarget(item);
            }
            else
            {
                item.transform.DOMove(transform.position, duration);
                Tween.To(() => item.alpha, a => item.alpha = a, 0f, duration / 2).SetTarget(item);
            }
        }
    }

    private System.Numerics.Vector3 Step() => direction switch
    {
        Direction.up => System.Numerics.Vector3.UnitY,
        Direction.down => -System.Numerics.Vector3.UnitY,
        Direction.left => -System.Numerics.Vector3.UnitX,
        _ => System.Numerics.Vector3.UnitX,
    };
}

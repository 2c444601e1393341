using System.Numerics;
using KIVO.Core;
using Zelnora.Engine;
using Zelnora.Engine.Tweening;
using Zelnora.Engine.UI;

namespace TutorialSystem.Scripts;

/// <summary>
/// The pointing hand of the tutorial layer. Its picture points down with the fingertip at its
/// pivot: pointing down it stands above a control and bobs upwards; pointing up it is flipped,
/// hangs below the control and bobs downwards.
/// </summary>
public sealed partial class Pointer : MonoBase
{
    public enum Direction
    {
        up = 0,
        down = 1,
    }

    /// <summary>How far the hand bobs away from the control, in layer units.</summary>
    public const float BobDistance = 50f;
    public const int BobLoops = 999;

    /// <summary>Seconds of one bob away from the control (and as long back).</summary>
    public float pointerSpeed = 0.5f;
    public RectTransform? _rectTransform;
    public Tween? tween;

    protected override void Awake() => _rectTransform ??= transform as RectTransform;

    protected override void OnDisable()
    {
        // Hidden between steps: the next step places it afresh.
        tween?.Kill();
        tween = null;
    }

    protected override void OnCloned() => tween = null;

    /// <summary>Puts the hand on the control, a control's height off on the side it points from, and starts it bobbing.</summary>
    public void PointTo(Transform itemTransform, Direction direction) => PointTo(itemTransform, direction, 1f);

    /// <summary>As <see cref="PointTo(Transform, Direction)"/>, the fingertip <paramref name="reach"/> of the control's heights off its middle.</summary>
    public void PointTo(Transform itemTransform, Direction direction, float reach)
    {
        ArgumentNullException.ThrowIfNull(itemTransform);
        tween?.Kill();
        tween = null;
        PlaceOn(itemTransform);
        transform.localPosition += CalculatePosition(itemTransform, direction) * reach;

        var scale = transform.localScale;
        float bob;
        if (direction == Direction.down)
        {
            transform.localScale = new Vector3(scale.X, MathF.Abs(scale.Y), 0f);
            bob = BobDistance;
        }
        else
        {
            transform.localScale = new Vector3(scale.X, -MathF.Abs(scale.Y), 0f);
            bob = -BobDistance;
        }
        var at = transform.localPosition;
        tween = transform.DOLocalMove(new Vector3(at.X, at.Y + bob, at.Z), pointerSpeed)
            .SetEase(Ease.OutQuart).SetLoops(BobLoops, LoopType.Yoyo).SetTarget(this);
    }

    /// <summary>The shift from the control's middle: a control's height up for <see cref="Direction.down"/>, down for <see cref="Direction.up"/>.</summary>
    public Vector3 CalculatePosition(Transform itemTransform, Direction direction)
    {
        ArgumentNullException.ThrowIfNull(itemTransform);
        var height = itemTransform is RectTransform rt ? rt.rect.Height : 0f;
        return direction switch
        {
            Direction.down => new Vector3(0f, height, 0f),
            Direction.up => new Vector3(0f, -height, 0f),
            _ => throw new ArgumentOutOfRangeException(nameof(direction), direction, "a pointer points up or down"),
        };
    }

    /// <summary>
    /// Over the middle of the control's rectangle, whatever its pivot and whichever canvas it is
    /// on (the layer lives under the game root, the control maybe in a scene).
    /// </summary>
    private void PlaceOn(Transform item)
    {
        if (item is RectTransform rt && transform.parent is RectTransform layer)
        {
            var screen = RectTransformUtility.LocalToScreenPoint(rt, rt.rect.Center);
            if (RectTransformUtility.ScreenPointToLocalPointInRectangle(layer, screen, null, out var local))
            {
                transform.localPosition = new Vector3(local, 0f);
                return;
            }
        }
        transform.position = item.position;
    }
}

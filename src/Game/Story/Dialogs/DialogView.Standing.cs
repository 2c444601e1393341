using System.Numerics;
using Zelnora.Engine;
using Zelnora.Engine.Rendering;
using Zelnora.Engine.UI;

namespace KivDialogSystem.Scripts;

// Where a full figure stands: on the floor of the screen, wherever its balloon or page sits, so
// its feet rest on the footer rather than in mid-air. Buttons of the scene below stay pressable
// while the story plays (the map's footer reaches further out than a level's), so the figure
// steps outward, towards its own edge of the screen, until it clears them.
public sealed partial class DialogView
{
    /// <summary>The share of a figure's picture, at each side, that is clear air around the painted figure.</summary>
    public const float FigureClearSide = 0.15f;

    /// <summary>The gap kept between the figure and a button it steps past, in screen pixels.</summary>
    public const float FigureGap = 6f;

    // Where the template stands the figure; each show starts from here.
    private Vector3 _avatarHome;

    private void StandClearOfButtons()
    {
        if (_size != DialogSize.Complete || _avatar?.transform is not RectTransform figure) return;
        var home = _avatarHome + new Vector3(0, DropToFloor(figure), 0);
        _avatartStartPos = home;
        PlaceAt(figure, home);

        var picture = RectTransformUtility.GetScreenRect(figure);
        if (picture.Width <= 0) return;
        var inset = picture.Width * FigureClearSide;
        var painted = new RectF(picture.X + inset, picture.Y, picture.Width - 2 * inset, picture.Height);
        var outward = painted.X + painted.Width / 2 > Screen.width / 2f ? 1f : -1f;
        var buttons = EngineObject.FindObjectsOfType<Button>()
            .Where(b => b.isActiveAndEnabled && b.interactable && !b.transform.IsChildOf(transform) && b.transform is RectTransform)
            .Select(b => RectTransformUtility.GetScreenRect((RectTransform)b.transform))
            .ToList();

        var step = 0f;
        foreach (var b in buttons.Where(b => Overlaps(painted, b)))
            step = Math.Max(step, outward > 0 ? b.X + b.Width + FigureGap - painted.X : painted.X + painted.Width - b.X + FigureGap);
        if (step <= 0) return;
        var moved = new RectF(painted.X + outward * step, painted.Y, painted.Width, painted.Height);
        // Only a place on the screen and clear of every button is worth the move.
        if (moved.X < 0 || moved.X + moved.Width > Screen.width || buttons.Any(b => Overlaps(moved, b))) return;
        var unitsPerPixel = figure.rect.Width / picture.Width;
        _avatartStartPos = home + new Vector3(outward * step * unitsPerPixel, 0, 0);
        PlaceAt(figure, _avatartStartPos);
    }

    /// <summary>
    /// How far a figure standing on the view's lower edge must go down to stand on the layer's:
    /// nothing for a view in a bottom corner, the gap below it for one placed higher.
    /// </summary>
    private float DropToFloor(RectTransform figure)
    {
        if (figure.anchorMin.Y != 0 || figure.anchorMax.Y != 0 || rect is not { } own) return 0;
        var viewBottom = transform.localPosition.Y + own.rect.Y;
        return Math.Min(0, parentRect.Y - viewBottom);
    }

    private static bool Overlaps(RectF a, RectF b) =>
        a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;
}

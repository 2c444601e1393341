using Zelnora.Content.Scenes;
using Zelnora.Engine.Rendering;

namespace Zelnora.Content.Levels;

/// <summary>
/// The promises every generated level keeps, in 1280×720 reference pixels.
///
/// Telling touches apart: a tap collects the touch shapes within a 0.25-unit circle and picks
/// the one whose item centre is nearest. A camera of orthographic size 3.6 shows 7.2 units over
/// 720 px, so that circle is <see cref="TouchRadius"/> px. Keeping every two item centres at least
/// <see cref="MinCentreGap"/> = 2 × 25 + 10 px apart means a tap within 30 px of an item's
/// centre is always nearer to it than to any other centre, and reaches its shape (every item is
/// at least 40 px across); so each item owns a sure 30 px disc, which covers its middle.
/// </summary>
public static class FairnessRules
{
    /// <summary>Share of a quest item's solid pixels that must stay in view.</summary>
    public const float MinVisible = 0.70f;

    /// <summary>Decoys may hide more, but not so much that they look like a mistake.</summary>
    public const float MinDecoyVisible = 0.5f;

    /// <summary>Smallest extent (longer side of the solid part as drawn) of any quest item.</summary>
    public const float MinAcross = 40f;

    public const float TouchRadius = 25f;
    public const float TouchMargin = 10f;
    public const float MinCentreGap = 2 * TouchRadius + TouchMargin;

    /// <summary>
    /// Two decoys may stand closer: whichever of them a tap picks, it is the same wrong tap, so
    /// only a quest needs its own sure disc. Close enough for clutter that really overlaps.
    /// </summary>
    public const float MinDecoyGap = 30f;

    /// <summary>
    /// A decoy keeps this far from a quest: a tap within half of it of the quest's centre is
    /// nearer the quest than the decoy, so the quest owns a sure disc wider than the 40 px floor.
    /// </summary>
    public const float MinQuestDecoyGap = 46f;

    /// <summary>The centre gap two items must keep: the full one between quests, less between a quest and a decoy, least between decoys.</summary>
    public static float GapBetween(bool questA, bool questB) =>
        questA && questB ? MinCentreGap : questA || questB ? MinQuestDecoyGap : MinDecoyGap;

    /// <summary>
    /// Least difference between a quest item's mean luma (tinted) and the zone's ground, so a
    /// grey-scale view still shows it.
    /// </summary>
    public const float MinContrast = 0.12f;

    /// <summary>How far a decoy showing a quest's own picture keeps from that quest item.</summary>
    public const float SamePictureGap = 4 * MinCentreGap;

    public const float TopBar = 64f;
    public const float FooterBand = 120f;
    public const float EdgeMargin = 24f;

    /// <summary>The area items are drawn and touched in (reference px, y down).</summary>
    public static RectF Allowed => new(EdgeMargin, TopBar, CityBackdrops.Width - 2 * EdgeMargin, CityBackdrops.Height - TopBar - FooterBand);
}

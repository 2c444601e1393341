/*
 * Lists the scene painters in two sequences, where an entry's position is its place in the
 * playback; nothing is drawn until a caller invokes an entry with a canvas.
 */
using SkiaSharp;

namespace Zelnora.Content.Cast.Scenes;

/// <summary>The painters of the cinematic frames, in play order (1280×720 each).</summary>
internal static class CinematicScenes
{
    public static IReadOnlyList<Action<SKCanvas>> Intro { get; } =
    [
        ChestScene.Paint,
        GlowingMapScene.Paint,
        RoadScene.Paint,
        PortScene.Paint,
        VoyageScene.Paint,
        ForgeScene.Paint,
    ];

    public static IReadOnlyList<Action<SKCanvas>> Outro { get; } =
    [
        ThroneRoomScene.Paint,
        GatheringScene.Paint,
        TreasuryScene.Paint,
        WritingScene.Paint,
    ];
}

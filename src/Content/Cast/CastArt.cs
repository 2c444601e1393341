using System.Numerics;
using SkiaSharp;
using Zelnora.Content.Cast.Looks;
using Zelnora.Content.Cast.Painting;
using Zelnora.Content.Cast.Scenes;

namespace Zelnora.Content.Cast;

/// <summary>
/// The cast's avatars and portraits and the frames of both cinematics, painted on first use.
/// Paths are listed in <see cref="CastPaths"/> and <see cref="CinematicScript"/>.
/// </summary>
public sealed class CastArt : IContentSet
{
    public void Install(ContentContext context)
    {
        foreach (var look in CastLooks.All)
        {
            for (var f = 0; f < CastPaths.AvatarFrameCount; f++)
            {
                var mouth = (MouthShape)f;
                context.Sprite(CastPaths.Avatar(look.Id, f), CastPaths.AvatarSize, CastPaths.AvatarSize,
                    (canvas, _, _) => AvatarPainter.Paint(canvas, look, mouth));
            }
            // The portrait stands on the bottom edge of wherever it is shown.
            context.Sprite(CastPaths.Portrait(look.Id), CastPaths.PortraitWidth, CastPaths.PortraitHeight,
                (canvas, _, _) => PortraitPainter.Paint(canvas, look), new Vector2(0.5f, 0f));
        }
        InstallCinematic(context, CinematicScript.IntroFrames, CinematicScenes.Intro);
        InstallCinematic(context, CinematicScript.OutroFrames, CinematicScenes.Outro);
    }

    private static void InstallCinematic(ContentContext context, IReadOnlyList<CinematicFrame> frames, IReadOnlyList<Action<SKCanvas>> scenes)
    {
        for (var i = 0; i < frames.Count; i++)
        {
            var scene = scenes[i];
            context.Sprite(frames[i].Sprite, CinematicScript.FrameWidth, CinematicScript.FrameHeight,
                (canvas, _, _) => scene(canvas));
        }
    }
}

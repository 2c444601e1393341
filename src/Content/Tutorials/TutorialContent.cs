/*
 * Registers the tutorials' painted sprites and two object templates under the paths the tutorial
 * code loads them by. The templates' builders look up these same sprite paths, so a path changed
 * in one place must change in both.
 */
using TutorialSystem.Scripts;

namespace Zelnora.Content.Tutorials;

/// <summary>What the tutorial service loads: its dimming layer with the pointing hand, and the full-screen picture.</summary>
public sealed class TutorialContent : IContentSet
{
    public void Install(ContentContext context)
    {
        context.Sprite(TutorialArt.PointerPath, TutorialArt.PointerPixels, TutorialArt.PointerPixels, TutorialArt.PaintPointer);
        context.Sprite(TutorialArt.ShadePath, 8, 8, TutorialArt.PaintShade);
        // A border of 48 on each side of the 128-pixel picture leaves a middle of 32 pixels to
        // stretch.
        var b = TutorialArt.SpotBorder;
        context.Sprite(TutorialArt.SpotPath, TutorialArt.SpotPixels, TutorialArt.SpotPixels, TutorialArt.PaintSpot, border: new System.Numerics.Vector4(b, b, b, b));
        context.Sprite(TutorialArt.HolePath, TutorialArt.HolePixels, TutorialArt.HolePixels, TutorialArt.PaintHole);
        context.Sprite(TutorialArt.RingPath, TutorialArt.HolePixels, TutorialArt.HolePixels, TutorialArt.PaintRing);
        // Here 32 of 96 pixels on each side, again leaving 32 in the middle.
        var f = TutorialArt.FrameBorder;
        context.Sprite(TutorialArt.FramePath, TutorialArt.FramePixels, TutorialArt.FramePixels, TutorialArt.PaintFrame, border: new System.Numerics.Vector4(f, f, f, f));
        var r = context.Resources;
        r.RegisterTemplate(TutorialManager.TutorialCanvasPath, TutorialLooks.Layer);
        r.RegisterTemplate(TutorialManager.SpriteMaskPath, TutorialLooks.SpriteMask);
    }
}

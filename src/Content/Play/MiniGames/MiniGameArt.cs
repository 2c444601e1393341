using SkiaSharp;
using Zelnora.Content.Art;
using Zelnora.Content.Scenes;
using Zelnora.Engine;
using Zelnora.Engine.Rendering;
using Zelnora.Logic.Gameplay;

namespace Zelnora.Content.Play.MiniGames;

/// <summary>
/// The pictures the mini-games add: each city's backdrop flattened into one picture (the
/// differences and the puzzle are made of it), the ring of a found difference with its marker
/// template, the gilt frame of a picture and the dish a pairs picture sits on.
/// </summary>
public sealed class MiniGameArt : IContentSet
{
    public const string Root = "sprite/minigame/";
    public const string RingPath = Root + "diff-ring";
    public const string FramePath = Root + "frame";
    public const string DishPath = Root + "pair-dish";
    public const int RingSize = 176;
    public const int DishSize = 224;

    public static string ScenePath(string city) => Root + "scene/" + city;

    public void Install(ContentContext context)
    {
        foreach (var city in CityBackdrops.Cities)
        {
            var painter = CityBackdrops.Painter(city)!;
            context.Sprite(ScenePath(city), CityBackdrops.Width, CityBackdrops.Height, (c, _, _) =>
            {
                painter.Paint(c, BackdropDepth.Far);
                painter.Paint(c, BackdropDepth.Middle);
                painter.Paint(c, BackdropDepth.Near);
            });
        }
        context.Sprite(RingPath, RingSize, RingSize, PaintRing);
        context.Sprite(FramePath, 96, 96, PaintFrame, border: new System.Numerics.Vector4(24, 24, 24, 24));
        context.Sprite(DishPath, DishSize, DishSize, PaintDish);
        context.Resources.Register(FindDiffGame.MarkerPath, Marker);
    }

    // A ring read by its shape, not its colour: a bright band between two dark edges.
    private static void PaintRing(SKCanvas c, int w, int _)
    {
        var r = w / 2f;
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke };
        paint.StrokeWidth = 18;
        paint.Color = Palette.Ink.WithAlpha(200);
        c.DrawCircle(r, r, r - 14, paint);
        paint.StrokeWidth = 10;
        paint.Color = Palette.Saffron;
        c.DrawCircle(r, r, r - 14, paint);
        paint.StrokeWidth = 3;
        paint.Color = SKColors.White;
        c.DrawCircle(r, r, r - 14, paint);
    }

    private static void PaintFrame(SKCanvas c, int w, int h)
    {
        using var paint = new SKPaint { IsAntialias = true };
        paint.Color = Palette.Ink;
        c.DrawRoundRect(0, 0, w, h, 14, 14, paint);
        paint.Color = Palette.Gold;
        c.DrawRoundRect(4, 4, w - 8, h - 8, 11, 11, paint);
        paint.Color = Palette.Ink;
        c.DrawRoundRect(12, 12, w - 24, h - 24, 6, 6, paint);
    }

    // A parchment dish with a gilt rim, so every pairs picture stands out from any backdrop.
    private static void PaintDish(SKCanvas c, int w, int _)
    {
        var r = w / 2f;
        using var paint = new SKPaint { IsAntialias = true };
        paint.Color = SKColors.Black.WithAlpha(70);
        c.DrawCircle(r + 3, r + 6, r - 8, paint);
        paint.Color = Palette.Gold;
        c.DrawCircle(r, r, r - 8, paint);
        paint.Color = Palette.Parchment;
        c.DrawCircle(r, r, r - 16, paint);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 2;
        paint.Color = Palette.Darker(Palette.Gold, 0.3f);
        c.DrawCircle(r, r, r - 24, paint);
    }

    private static GameObject Marker()
    {
        var go = new GameObject("diff-spot");
        go.AddComponent<DiffMarker>();
        var renderer = go.AddComponent<SpriteRenderer>();
        renderer.sprite = Resources.Load<Sprite>(RingPath);
        renderer.sortingOrder = FindDiffContentBuilder.MarkerOrder;
        return go;
    }
}

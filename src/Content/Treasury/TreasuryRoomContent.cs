using System.Numerics;
using ResManager;
using SkiaSharp;
using Zelnora.Content.Art;
using Zelnora.Content.Cast.Painting;
using Zelnora.Content.Cast.Scenes;
using Zelnora.Engine;
using Zelnora.Engine.Physics;
using Zelnora.Engine.Rendering;
using Zelnora.Logic.Gameplay;
using Zelnora.Logic.Gameplay.Treasury;

namespace Zelnora.Content.Treasury;

/// <summary>
/// The treasury room: its scene, the decor catalogue, every decor level's picture and thumbnail,
/// the chest, the markers of edit mode and the template of a placed decor picture.
/// </summary>
public sealed class TreasuryRoomContent : IContentSet
{
    public const string PictureFolder = "games/treasury/pictures/";
    public const string Backdrop = PictureFolder + "room";
    public const string ChestPicture = PictureFolder + "chest";
    public const string MarkerPicture = PictureFolder + "marker";
    public const float PixelsPerUnit = 100f;

    public static string PicturePath(TreasuryDecorType type, int level) => PictureFolder + type + "-" + level;

    public void Install(ContentContext context)
    {
        context.Sprite(Backdrop, 1280, 720, (c, _, _) => PaintBackdrop(c));
        context.Sprite(ChestPicture, 200, 170, (c, _, _) => Props.Chest(c, new SKRect(10, 40, 190, 160), open: true, glow: new SKColor(0xFF, 0xD0, 0x70, 170)));
        context.Sprite(MarkerPicture, 84, 84, (c, w, _) => MedalPainter.Paint(c, w, Palette.Pomegranate, KeepsakeData.Emoji("hammer"), ribbon: false));
        foreach (var type in DecorCatalog.Items)
        {
            var rect = TreasuryRoomLayout.RectOf(type);
            for (var level = 0; level < DecorCatalog.Levels; level++)
            {
                var l = level;
                // The room shows one level of each item and the edit panel a few more: the rest stay files.
                context.Sprite(PicturePath(type, level), (int)rect.Width, (int)rect.Height, (c, w, h) => DecorPainter.Paint(c, type, l, w, h), waitsAsFile: true);
            }
            // Every level's picture of a decor item: held while the room is up, not for the run.
            context.Resources.RegisterForgettable(TreasuryGame.DecorFolder + type, () => LevelPictures(type, static (t, l) => t + "-" + l));
        }
        context.Resources.RegisterForgettable(TreasuryGame.ThumbsPath, Thumbs);
        context.Resources.Register(TreasuryDecorItemDB.ResourcePath, DecorCatalog.Build);
        context.Resources.RegisterTemplate(TreasuryGame.DecorItemPath, DecorItemTemplate);
        context.World.Scenes.Register(nameof(ZelSceneType.S12_Treasury), TreasuryScene.Build);
    }

    private static ResSpriteDb LevelPictures(TreasuryDecorType type, Func<TreasuryDecorType, int, string> name) => new()
    {
        spriteList = Enumerable.Range(0, DecorCatalog.Levels)
            .Select(l => new SpriteItem { id = name(type, l), sprite = Resources.Load<Sprite>(PicturePath(type, l)) }).ToList(),
    };

    // The thumbnails are the level pictures themselves, drawn small in the level window.
    private static ResSpriteDb Thumbs()
    {
        var db = new ResSpriteDb();
        foreach (var type in DecorCatalog.Items)
            db.spriteList.AddRange(LevelPictures(type, static (t, l) => t + "-thumb-" + l).spriteList);
        db.spriteList.Add(new SpriteItem { id = "chest", sprite = Resources.Load<Sprite>(ChestPicture) });
        return db;
    }

    private static GameObject DecorItemTemplate()
    {
        var go = new GameObject("decor-item");
        go.AddComponent<SpriteRenderer>();
        go.AddComponent<BoxCollider2D>().size = new Vector2(1.6f, 1.4f);
        go.AddComponent<TreasuryDecorItem>();
        return go;
    }

    /// <summary>What stands behind every decor item: the vault's dark ceiling and a warm light on the floor.</summary>
    private static void PaintBackdrop(SKCanvas c)
    {
        SceneKit.Gradient(c, new SKRect(0, 0, 1280, 720), new SKColor(0x1A, 0x10, 0x1E), new SKColor(0x3A, 0x22, 0x1A));
        Brush.Glow(c, 640, 560, 620, new SKColor(0xFF, 0xC0, 0x70, 50));
    }
}

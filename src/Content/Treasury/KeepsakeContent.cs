/*
 * Registers the keepsake pictures, data lists and view templates under the paths by which the game
 * loads them. Install sets up the medallions and badges first, then hands over the methods that
 * build the lists; those methods load sprites by path, so each path must match the one registered.
 * The ids, prices and emoji stems come from KeepsakeData.
 */
using System.Numerics;
using ResManager;
using Zelnora.Content.Art;
using Zelnora.Content.Levels;
using Zelnora.Engine;
using Zelnora.Engine.Physics;
using Zelnora.Engine.Rendering;
using Zelnora.Logic.Gameplay;
using Zelnora.Logic.Gameplay.Treasury;

namespace Zelnora.Content.Treasury;

/// <summary>
/// The keepsakes: the dropped-item list and its pictures, the city achievements and their
/// medallions, the thirty achievements with their badges, and the views that show them.
/// </summary>
public sealed class KeepsakeContent : IContentSet
{
    public const string CityMedalFolder = "sprite/treasury/city/";
    public const string BadgeFolder = "sprite/treasury/badge/";
    public const int MedalSize = 144;
    public const int BadgeSize = 128;

    /// <summary>
    /// Paths count from 1 in two digits: index 0 gives "sprite/treasury/badge/01" and index 29
    /// gives "30" at the end. Install and Achievements both go through here, which keeps them in
    /// step.
    /// </summary>
    public static string BadgePath(int index) => BadgeFolder + (index + 1).ToString("00", System.Globalization.CultureInfo.InvariantCulture);

    public void Install(ContentContext context)
    {
        // At 200 pixels per unit, a medal of 144 pixels is 0.72 units wide, just over the 0.7
        // collider of the shelf item.
        foreach (var (city, item) in KeepsakeData.Cities)
            context.Sprite(CityMedalFolder + city, MedalSize, MedalSize,
                (c, w, _) => MedalPainter.Paint(c, w, Palette.Lapis, KeepsakeData.Emoji(item)), pixelsPerUnit: 200f);
        for (var i = 0; i < 30; i++)
        {
            // Declared inside the loop so that each painter captures its own pair; a painter that
            // used i would see its final value if it ran after the loop.
            var (stem, enamel) = KeepsakeData.Badge(i);
            context.Sprite(BadgePath(i), BadgeSize, BadgeSize, (c, w, _) => MedalPainter.Paint(c, w, enamel, stem));
        }
        context.Resources.Register(DroppingItemManager.DataPath, DropList);
        context.Resources.Register(DroppingItemManager.SpritesPath, DropPictures);
        context.Resources.Register(Zelnora.Logic.Gameplay.AchievementManager.SpritesPath, CityPictures);
        context.Resources.Register(AchievemenItemDB.ResourcePath, Achievements);
        context.Resources.RegisterTemplate(Zelnora.Logic.Gameplay.AchievementManager.ViewPath, AchievementOnShelf);
        context.Resources.RegisterTemplate(DroppingItemManager.ViewPath, KeepsakeViews.DroppingItem);
        context.Resources.RegisterTemplate("View/achievement-row", KeepsakeViews.AchievementRow);
    }

    public static DroppingItemDB DropList() => new()
    {
        droppingItems = KeepsakeData.Drops.Select(d => new DroppingItemData
        {
            id = d.id, title = d.id, description = d.id + Items.ItemCatalogue.DescSuffix,
            itemType = TreasuryItemType.dropping, price = d.price, rarity = d.rarity,
        }).ToList(),
    };

    /// <summary>
    /// Install does not register these item pictures, so their paths must already be known when
    /// this runs.
    /// </summary>
    private static ResSpriteDb DropPictures() => new()
    {
        spriteList = KeepsakeData.Drops.Select(d => new SpriteItem { id = d.id, sprite = Resources.Load<Sprite>(ItemArt.PathOf(d.id)) }).ToList(),
    };

    /// <summary>
    /// The id and the path differ: "ship" becomes "achievement-city-ship" as id but stays "ship" in
    /// the folder.
    /// </summary>
    private static ResSpriteDb CityPictures() => new()
    {
        spriteList = KeepsakeData.Cities.Select(c => new SpriteItem
        {
            id = KeepsakeData.CityAchievementId(c.city), sprite = Resources.Load<Sprite>(CityMedalFolder + c.city),
        }).ToList(),
    };

    /// <summary>
    /// The enum value, the text keys and the badge share one index, so reordering the enum would
    /// also move the badges. A value without a name would put its number in the keys.
    /// </summary>
    public static AchievemenItemDB Achievements() => new()
    {
        achievementItems = Enumerable.Range(0, 30).Select(i => new AchievemenItem
        {
            id = (AchievemenType)i,
            title = ((AchievemenType)i) + "-title",
            description = ((AchievemenType)i) + "-desc",
            thumbnail = Resources.Load<Sprite>(BadgePath(i)),
        }).ToList(),
    };

    /// <summary>A city keepsake as it stands on the treasury's shelf: a medallion the finger can find.</summary>
    private static GameObject AchievementOnShelf()
    {
        var go = new GameObject("achievement-item");
        var renderer = go.AddComponent<SpriteRenderer>();
        renderer.sortingOrder = TreasuryRoomLayout.ShelfOrder + 5;
        go.AddComponent<BoxCollider2D>().size = new Vector2(0.7f, 0.7f);
        // The renderer carries no sprite yet; AchievementItem gets hold of it through image.
        go.AddComponent<AchievementItem>().image = renderer;
        return go;
    }
}

using System.Numerics;
using Zelnora.Content.Art;
using Zelnora.Content.Scenes;
using Zelnora.Content.Skin;
using Zelnora.Content.Tutorials;
using Zelnora.Engine;
using Zelnora.Engine.Physics;
using Zelnora.Engine.Rendering;
using Zelnora.Engine.UI;
using Zelnora.Logic.Levels;
using Zelnora.Logic.Map;
using Zelnora.View;
namespace Zelnora.Content.Map;

using Text = Zelnora.Engine.UI.Text;

/// <summary>
/// One city on the map: its vignette lifted off the paper (drawn over the map's own picture of
/// it, with a soft shadow), the lock it carries while shut, the touch box, the city's catalogue
/// object and its tallies, a tag that follows it on the map's interface.
/// </summary>
internal static class CityBuilder
{
    /// <summary>The vignette with its gold ring.</summary>
    public const float VignettePixels = 157f;

    /// <summary>The vignette's shadow on the paper reaches this far.</summary>
    public const float PatchPixels = 178f;

    /// <summary>The lifted city's radius at scale 1 (a little under its picture's, so two lifted neighbours never touch).</summary>
    public const float LiftedRadius = 1.45f;

    /// <summary>The largest a lifted city grows, so two lifted neighbours (shadow included) never overlap.</summary>
    public const float LiftedScale = 1.1f;

    /// <summary>How far a city's shadow reaches beyond its medallion, as a share of its radius, plus its offset.</summary>
    public const float ShadowReach = 1.12f;
    public const int CityOrder = 10;

    /// <summary>Stars a city asks for: two for every city before it, so a player who earns a third of the stars walks on.</summary>
    public static int StarRequirement(int order) => 2 * order;

    public static LevelPack Build(Transform map, MapCity city, int order, Texture2D? mapTexture, Transform tallies)
    {
        var go = new GameObject(city.City);
        go.transform.SetParent(map, false);
        go.transform.localPosition = MapGeometry.CityLocal(city);
        var radius = LiftedRadius;

        var shadow = new GameObject("Shadow");
        shadow.transform.SetParent(go.transform, false);
        shadow.transform.localPosition = new Vector3(0.12f, -0.2f, 0f);
        shadow.AddComponent<MeshFilter>().sharedMesh = CityMeshes.Shadow(radius * ShadowReach, new Color(0.12f, 0.07f, 0.1f, 0.42f));
        shadow.AddComponent<MeshRenderer>().sortingOrder = CityOrder - 1;

        go.AddComponent<MeshFilter>().sharedMesh = CityMeshes.Vignette(city, VignettePixels, radius);
        var surface = go.AddComponent<MeshRenderer>();
        surface.sortingOrder = CityOrder;
        surface.sharedMaterial = new Material((string?)null) { mainTexture = mapTexture };
        var box = go.AddComponent<BoxCollider>();
        box.size = new Vector3(2f * radius, 2f * radius, 0.2f);

        // Beside the city rather than under it, so it keeps its size whatever the city's.
        var lockIcon = new GameObject("Lock-" + city.City);
        lockIcon.transform.SetParent(map, false);
        lockIcon.transform.localPosition = go.transform.localPosition;
        lockIcon.transform.localScale = new Vector3(0.85f);
        var lockRenderer = lockIcon.AddComponent<SpriteRenderer>();
        lockRenderer.sprite = MapUi.Sprite(SkinPaths.IconLock);
        lockRenderer.sortingOrder = CityOrder + 1;
        lockIcon.SetActive(false);

        var display = go.AddComponent<LevelPackDisplay>();
        display.lockIcon = lockIcon;
        display.vignetteCentre = city.Centre;
        display.vignetteRadius = PatchPixels;
        // Neighbours near the middle are both lifted to the largest size; at this one their
        // medallions and shadows still keep apart.
        display.maxScale = LiftedScale;

        var pack = go.AddComponent<LevelPack>();
        pack.levelPackType = Enum.Parse<Level.LevelPackType>(city.City);
        pack.starRequirement = StarRequirement(order);
        if (mapTexture != null) pack.panelSprite = PanelPicture(mapTexture, city);
        // The map's tutorial shows the first city, which every player can open, and its stars.
        if (order == 0) TutorialMarks.Mark(BuildFocus(tallies, city.City, go.transform), TutorialMarks.City);
        var tag = BuildTally(tallies, city.City, go.transform);
        display.namePlate = BuildNamePlate(tallies, city.City, go.transform);
        if (order == 0) TutorialMarks.Mark(tag.starIcon, TutorialMarks.Stars);
        pack.statTransforms = tag.gameObject;
        pack.starCount = tag.stars;
        pack.trophyCount = tag.trophies;
        return pack;
    }

    // The level list shows the city's own vignette: a round cut of the map picture, clear outside
    // the gold ring (its rim softened over a pixel) so no paper shows in the corners. It is cut
    // when the list first shows it: a visit to the map mostly opens no city, and reading the
    // 16 MB map to cut all ten would lengthen the frame the map is built in.
    internal static Sprite PanelPicture(Texture2D map, MapCity city)
    {
        var size = PanelSide;
        // The cut only reads the map (its cache file when let go of), so it may run on a worker
        // while the list opens, instead of in the frame that first draws it.
        var texture = Texture2D.Deferred(size, size, () => PanelPixels(map, city), "panel-" + city.City);
        texture.PixelSourceOnAnyThread = map.PixelSourceOnAnyThread;
        return new Sprite(texture, "panel-" + city.City);
    }

    // A lease, not a copy: the map's pixels may be held outside the managed heap, or read again.
    private static byte[]? PanelPixels(Texture2D map, MapCity city)
    {
        using var lease = map.LeasePixels();
        return lease.IsEmpty ? null : PanelPixels(map, city, lease.Span);
    }

    private static int PanelSide => (int)MathF.Ceiling(2 * (VignettePixels + 1f));

    internal static byte[] PanelPixels(Texture2D map, MapCity city, ReadOnlySpan<byte> mapPixels)
    {
        var r = VignettePixels + 1f;
        var size = PanelSide;
        var pixels = new byte[size * size * 4];
        var x0 = (int)MathF.Round(city.Centre.X - size * 0.5f);
        var y0 = (int)MathF.Round(city.Centre.Y - size * 0.5f);
        var half = size * 0.5f;
        for (var y = 0; y < size; y++)
        {
            var my = y0 + y;
            if (my < 0 || my >= map.Height) continue;
            for (var x = 0; x < size; x++)
            {
                var mx = x0 + x;
                if (mx < 0 || mx >= map.Width) continue;
                var d = MathF.Sqrt((x + 0.5f - half) * (x + 0.5f - half) + (y + 0.5f - half) * (y + 0.5f - half));
                var cover = Math.Clamp(r - d, 0f, 1f);
                if (cover <= 0f) continue;
                var from = 4 * (my * map.Width + mx);
                var to = 4 * (y * size + x);
                pixels[to] = mapPixels[from];
                pixels[to + 1] = mapPixels[from + 1];
                pixels[to + 2] = mapPixels[from + 2];
                pixels[to + 3] = (byte)(mapPixels[from + 3] * cover);
            }
        }
        return pixels;
    }

    // The city's stand-in on the interface, under its tallies: the tutorial lights the medallion
    // through it and rings it.
    private static GameObject BuildFocus(Transform parent, string city, Transform target)
    {
        var ring = MapUi.Picture(parent, "Focus-" + city, Zelnora.Content.Tutorials.TutorialArt.RingPath, Vector2.Zero, new Vector2(2, 2));
        ring.color = new Color(1f, 1f, 1f, 0f);
        var focus = ring.gameObject.AddComponent<CityFocus>();
        focus.target = target;
        focus.radius = LiftedRadius;
        focus.paperRadius = MapGeometry.ToUnits(VignettePixels);
        focus.ring = ring;
        return ring.gameObject;
    }

    private static (GameObject gameObject, GameObject starIcon, Text stars, Text trophies) BuildTally(Transform parent, string city, Transform target)
    {
        var tag = MapUi.Picture(parent, "Tally-" + city, SkinPaths.Pill, Vector2.Zero, new Vector2(196, 56), Image.Type.Sliced);
        tag.rectTransform!.pivot = new Vector2(0.5f, 1f);
        var cream = Palette.ToEngine(SkinLabels.Cream);
        var starIcon = MapUi.Picture(tag.transform, "StarIcon", SkinPaths.IconStar, new Vector2(-66, 1), new Vector2(44, 44));
        var stars = MapUi.Label(tag.transform, "StarCount", "0", 28, cream, new Vector2(-26, 0), new Vector2(40, 44));
        MapUi.Picture(tag.transform, "TrophyIcon", SkinPaths.IconTrophy, new Vector2(22, 1), new Vector2(44, 44));
        var trophies = MapUi.Label(tag.transform, "TrophyCount", "0", 28, cream, new Vector2(62, 0), new Vector2(40, 44));
        // Counts read in the player's own digits.
        stars.persianDigits = trophies.persianDigits = UiText.IsRtl;
        Follow(tag.gameObject, target, TallyWidth);
        return (tag.gameObject, starIcon.gameObject, stars, trophies);
    }

    private const float TallyWidth = 196f;
    public const float NamePlateWidth = 236f;

    /// <summary>Colours of a locked city's plate: the skin's pill greyed like the city, with a soft light text that still reads.</summary>
    public static readonly Color LockedPlate = new(0.5f, 0.5f, 0.5f, 1f);
    public static readonly Color LockedName = new(0.76f, 0.75f, 0.72f, 1f);

    // The city's name on a plate just under where its tallies go, in the player's language; a
    // locked city (whose tallies are hidden) keeps its plate in a quieter grey.
    private static CityNamePlate BuildNamePlate(Transform parent, string city, Transform target)
    {
        var tag = MapUi.Rect("Name-" + city, parent, Vector2.Zero, new Vector2(TallyWidth, 56));
        tag.pivot = new Vector2(0.5f, 1f);
        var cream = Palette.ToEngine(SkinLabels.Cream);
        var plate = MapUi.Picture(tag, "NamePlate", SkinPaths.Pill, new Vector2(0, -48), new Vector2(NamePlateWidth, 36), Image.Type.Sliced);
        var name = MapUi.Label(plate.transform, "CityName", "", 22, cream, Vector2.Zero, new Vector2(NamePlateWidth - 20, 32));
        var words = name.gameObject.AddComponent<LocalizedLabel>();
        words.key = Zelnora.Content.Texts.TextKeys.City(city);
        words.label = name;
        var names = tag.gameObject.AddComponent<CityNamePlate>();
        names.plate = plate;
        names.label = name;
        names.openPlate = plate.color;
        names.openText = cream;
        names.lockedPlate = LockedPlate;
        names.lockedText = LockedName;
        Follow(tag.gameObject, target, NamePlateWidth);
        return names;
    }

    private static void Follow(GameObject tag, Transform target, float width)
    {
        var follow = tag.AddComponent<CityStatFollower>();
        follow.target = target;
        follow.radius = LiftedRadius;
        follow.paperRadius = MapGeometry.ToUnits(VignettePixels);
        // Pinned over the bottom of the gold ring like a medal's ribbon, clear of the footer's buttons.
        follow.gap = -0.4f;
        follow.halfWidth = width * 0.5f;
    }
}

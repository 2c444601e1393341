using System.Numerics;
using Zelnora.Engine;

namespace Zelnora.Content.Levels;

/// <summary>
/// The light of one hour laid over a whole level (backdrop, items and all), so that two levels
/// of one room look like two visits to it: a noon, a low evening sun, a hazy morning, a blue night
/// with warm pools round the room's lamps. The light is a field over the picture: a base colour,
/// graded from the side the sun comes in, with pools where the room's own lights stand; the
/// level draws it as one stretched picture over the room and the planner reads the same field to
/// keep every quest standing out from its ground.
/// </summary>
/// <param name="Name">The hour, for the plan's text, the figures and the light picture's path.</param>
/// <param name="Wash">The colour laid over the room away from the sun and the lamps, its strength as alpha (0 for none).</param>
/// <param name="Sun">The colour at the edge the sun comes in from; unused when <paramref name="SunSide"/> is 0.</param>
/// <param name="SunSide">-1 for a sun from the left, 1 from the right, 0 for no low sun.</param>
/// <param name="Pool">The colour right under one of the room's lights.</param>
/// <param name="PoolReach">How far (reference px) a light's pool reaches; 0 for none.</param>
/// <param name="ShadowLength">Contact shadows are this much longer than at noon.</param>
/// <param name="ShadowLean">How far (a share of the shadow's width) a shadow leans away from the sun.</param>
/// <param name="ShadowStrength">How dark the shadows are against noon's (a soft haze gives paler ones).</param>
/// <param name="Strength">How much of the hour's veil is laid on (1 for all): a room too crowded to keep
/// every quest clear of its ground at full strength gets the same hour, only gentler.</param>
public sealed record RoomLight(
    string Name,
    Color Wash,
    Color Sun = default,
    float SunSide = 0,
    Color Pool = default,
    float PoolReach = 0,
    float ShadowLength = 1,
    float ShadowLean = 0,
    float ShadowStrength = 1,
    float Strength = 1)
{
    public static readonly RoomLight Day = new("day", new Color(1, 1, 1, 0));

    /// <summary>Early sun from the left through a pale haze: soft, long-ish shadows leaning right.</summary>
    public static readonly RoomLight Morning = new("morning", new Color(0.72f, 0.82f, 0.98f, 0.12f),
        Sun: new Color(1f, 0.9f, 0.62f, 0.2f), SunSide: -1, ShadowLength: 1.35f, ShadowLean: 0.22f, ShadowStrength: 0.7f);

    /// <summary>A low warm sun from the right; the far side of the room sinks into a dusky rose.</summary>
    public static readonly RoomLight Evening = new("evening", new Color(0.42f, 0.24f, 0.42f, 0.26f),
        Sun: new Color(1f, 0.56f, 0.24f, 0.22f), SunSide: 1, ShadowLength: 1.7f, ShadowLean: -0.34f, ShadowStrength: 0.85f);

    /// <summary>A late golden afternoon from the right: the whole room honeyed, gentler than the evening.</summary>
    public static readonly RoomLight Afternoon = new("afternoon", new Color(0.92f, 0.66f, 0.34f, 0.14f),
        Sun: new Color(1f, 0.84f, 0.5f, 0.22f), SunSide: 1, ShadowLength: 1.45f, ShadowLean: -0.28f);

    /// <summary>A cool blue night; the room's lamps, windows and fires keep warm pools of light.</summary>
    public static readonly RoomLight Night = new("night", new Color(0.08f, 0.12f, 0.36f, 0.36f),
        Pool: new Color(1f, 0.7f, 0.32f, 0.1f), PoolReach: 300, ShadowStrength: 0.6f);

    /// <summary>Shutters closed, lamps lit: a dim amber room round bright pools.</summary>
    public static readonly RoomLight Lamplight = new("lamplight", new Color(0.26f, 0.13f, 0.05f, 0.3f),
        Pool: new Color(1f, 0.76f, 0.36f, 0.08f), PoolReach: 360, ShadowLength: 1.2f);

    /// <summary>The hours in the order a city's levels visit them: six levels, six hours.</summary>
    public static readonly IReadOnlyList<RoomLight> Hours = [Day, Evening, Morning, Night, Lamplight, Afternoon];

    /// <summary>The light of a city's level by its place number (1 for the first).</summary>
    public static RoomLight ForPlace(int place) => Hours[(Math.Max(place, 1) - 1) % Hours.Count];

    /// <summary>Whether the hour lays anything over the room at all.</summary>
    public bool IsLit => Strength > 0 && (Wash.a > 0 || (SunSide != 0 && Sun.a > 0) || (PoolReach > 0 && Pool.a > 0));

    /// <summary>
    /// The same hour in the room seen flipped left to right: its windows stand on the other
    /// wall, so a low sun comes in from the other side and shadows lean the other way. Its field
    /// at (x, y) round the flipped lamps is the painted room's field at (width - x, y), so the
    /// hour's one picture serves both, drawn flipped.
    /// </summary>
    public RoomLight Mirrored() => this with { SunSide = -SunSide, ShadowLean = -ShadowLean };

    /// <summary>The same hour with its veil at this share of its full strength.</summary>
    public RoomLight Softened(float strength) => this with { Strength = Math.Clamp(strength, 0f, 1f) };

    /// <summary>
    /// The colour laid over the picture at (x, y) (reference px, y down), straight alpha, for a
    /// room whose lights stand at <paramref name="lamps"/>, at the hour's <see cref="Strength"/>.
    /// </summary>
    public Color At(float x, float y, IReadOnlyList<Vector2> lamps)
    {
        var c = AtFull(x, y, lamps);
        return c.WithAlpha(c.a * Strength);
    }

    /// <summary>The colour at full strength: what the hour's picture holds; a gentler hour draws it fainter.</summary>
    public Color AtFull(float x, float y, IReadOnlyList<Vector2> lamps)
    {
        var c = Wash;
        if (SunSide != 0)
        {
            // Strongest at the sun's edge, gone to the base colour two thirds of the way across.
            var fromSun = SunSide > 0 ? 1 - x / Scenes.CityBackdrops.Width : x / Scenes.CityBackdrops.Width;
            c = Color.Lerp(Sun, Wash, Smooth(fromSun / 0.66f));
        }
        if (PoolReach > 0)
        {
            var pool = 0f;
            foreach (var lamp in lamps)
                pool = MathF.Max(pool, 1 - Smooth(Vector2.Distance(lamp, new Vector2(x, y)) / PoolReach));
            if (pool > 0) c = Color.Lerp(c, Pool, pool);
        }
        return c;
    }

    /// <summary>How much of an item's contrast with its ground survives the light at (x, y): both are seen through the same veil.</summary>
    public float Clarity(float x, float y, IReadOnlyList<Vector2> lamps) => IsLit ? 1 - At(x, y, lamps).a : 1;

    /// <summary>
    /// Where an item's contact shadow lies under this light (reference px, y down): stretched
    /// along the floor and leaning away from a low sun, as wide as it is long and as flat as ever.
    /// </summary>
    public (Vector2 Centre, float Width, float Height) ShadowOf(PlacedItem item)
    {
        var w = item.Shadow * ShadowLength;
        var h = item.Shadow * PlacedItem.ShadowFlatness * (1 + (ShadowLength - 1) * 0.25f);
        return (new Vector2(item.Center.X + ShadowLean * item.Shadow, item.Foot), w, h);
    }

    private static float Smooth(float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return t * t * (3 - 2 * t);
    }
}

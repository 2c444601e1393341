/*
 * Holds the text of both cinematics and derives every sprite path and caption key from a cinematic
 * name and a frame number. The two lists are built once through Frame, which calls SpritePath and
 * CaptionKey, so the names follow one pattern. For picks a list by name, while All joins both
 * lists and feeds Captions. CastArt walks the same lists to register a picture under each frame's
 * path, so a frame's place in its list also chooses the scene painted for it.
 */
namespace Zelnora.Content.Cast;

/// <summary>
/// The two cinematics: their frames in play order, each with its picture at
/// "sprite/cinematic/&lt;intro|outro&gt;/&lt;n&gt;" (1280×720, no text painted in, the bottom band kept calm
/// for the caption) and its caption under the key "cinematic-&lt;intro|outro&gt;-&lt;n&gt;".
/// </summary>
public static class CinematicScript
{
    /// <summary>
    /// For uses this as a switch pattern, so it must stay a constant; the match is case-sensitive,
    /// and "Intro" would give an empty list. The frames below pass the same word as a literal, so a
    /// change here has to be made there too.
    /// </summary>
    public const string Intro = "intro";
    public const string Outro = "outro";
    /// <summary>
    /// CastArt registers every frame at this size but hands the scene only the canvas, so a scene
    /// is not told when the size changes.
    /// </summary>
    public const int FrameWidth = 1280;
    /// <summary>
    /// With the caption band of 140 taken off the bottom, y from 0 to 580 is left for the parts of
    /// a picture that must stay visible.
    /// </summary>
    public const int FrameHeight = 720;
    /// <summary>Height of the bottom band the captions are drawn over.</summary>
    public const int CaptionBand = 140;

    /// <summary>
    /// The number given to each frame equals its position in the list. CastArt pairs frame i with
    /// scene i, so inserting or moving a frame means renumbering those after it and changing
    /// CinematicScenes.Intro in step; a list longer than its scenes fails with an index error
    /// during Install.
    /// </summary>
    public static IReadOnlyList<CinematicFrame> IntroFrames { get; } =
    [
        Frame("intro", 0,
            "In Grandmother's old chest, beneath silk scarves and letters, Zelnora found a map.",
            "زلنورا در صندوقچهٔ کهنهٔ مادربزرگ، زیر شال‌های ابریشمی و نامه‌ها، نقشه‌ای پیدا کرد.",
            "Zelnora, büyükannesinin eski sandığında, ipek şalların ve mektupların altında bir harita buldu."),
        Frame("intro", 1,
            "The moment she unrolled it, the map began to glow, and ten cities shone upon it.",
            "همین که نقشه را گشود، روشن شد و ده شهر بر آن درخشیدند.",
            "Haritayı açar açmaz parlamaya başladı; üzerinde on şehir ışıldıyordu."),
        Frame("intro", 2,
            "At dawn she packed her bag and set out. Somewhere along this road, ten cities were waiting.",
            "سپیده‌دم بارش را بست و راه افتاد. جایی در انتهای این جاده، ده شهر چشم‌به‌راهش بودند.",
            "Şafakta çantasını toplayıp yola çıktı. Bu yolun sonunda bir yerlerde on şehir onu bekliyordu."),
        Frame("intro", 3,
            "At the port she met Sinbad, a sailor with a laugh as warm as the sea. \"Where that map goes,\" he said, \"my ship goes too.\"",
            "در بندر با سندباد آشنا شد؛ ملوانی با خنده‌ای به گرمی دریا. گفت: «هر جا این نقشه برود، کشتی من هم می‌رود.»",
            "Limanda, kahkahası deniz kadar sıcak bir denizci olan Sinbad'la tanıştı. \"Bu harita nereye giderse,\" dedi, \"gemim de oraya gider.\""),
        Frame("intro", 4,
            "For days they sailed under sun and stars, following the line of light across the map.",
            "روزها زیر آفتاب و ستاره‌ها پیش رفتند و ردّ نورِ روی نقشه را دنبال کردند.",
            "Günlerce güneşin ve yıldızların altında yol aldılar, haritadaki ışık çizgisinin peşinden."),
        Frame("intro", 5,
            "Then one morning, smoke and firelight rose on the horizon: the city of smiths, the first of the ten.",
            "تا آنکه صبحی، دود و شعلهٔ آتش از افق برخاست: شهر آهنگران، نخستینِ آن ده شهر.",
            "Derken bir sabah ufukta duman ve ateş ışığı belirdi: demirciler şehri, on şehrin ilki."),
    ];

    /// <summary>
    /// Numbering starts again at 0; the cinematic's name inside the key keeps "cinematic-outro-0"
    /// apart from "cinematic-intro-0". The same pairing by position holds with
    /// CinematicScenes.Outro.
    /// </summary>
    public static IReadOnlyList<CinematicFrame> OutroFrames { get; } =
    [
        Frame("outro", 0,
            "The last city was saved, and the throne room shone once more in red and gold.",
            "آخرین شهر هم نجات یافت و تالار تخت بار دیگر در سرخ و زر درخشید.",
            "Son şehir de kurtuldu; taht salonu yeniden kırmızı ve altın renkleriyle parladı."),
        Frame("outro", 1,
            "Sinbad, Alibaba, Sita, even the old merchant: the friends of the long road, together at last.",
            "سندباد، علی‌بابا، سیتا و حتی بازرگان پیر؛ یاران آن راه دراز، سرانجام کنار هم بودند.",
            "Sinbad, Alibaba, Sita, hatta yaşlı tüccar bile: uzun yolun dostları sonunda bir aradaydı."),
        Frame("outro", 2,
            "The treasury was full again, every shelf bright with what the journey had brought home.",
            "خزانه دوباره پر شد و هر طاقچه‌اش از ارمغان‌های سفر می‌درخشید.",
            "Hazine yeniden doldu; her raf yolculuğun eve getirdikleriyle ışıl ışıldı."),
        Frame("outro", 3,
            "As the sun set over the old map, Zelnora began to write it all down, so the story would never be lost.",
            "آفتاب که بر نقشهٔ کهنه غروب می‌کرد، زلنورا نشست و همه را نوشت تا این قصه هرگز از یاد نرود.",
            "Güneş eski haritanın üzerinde batarken Zelnora her şeyi yazmaya koyuldu; bu hikâye hiç unutulmasın diye."),
    ];

    /// <summary>The frames of "intro" or "outro"; empty for any other name.</summary>
    public static IReadOnlyList<CinematicFrame> For(string cinematic) => cinematic switch
    {
        Intro => IntroFrames,
        Outro => OutroFrames,
        _ => [],
    };

    /// <summary>
    /// Intro frames come first, then the outro's. Captions turns this sequence into a dictionary,
    /// which throws on a repeated key, so keys must be unique across both cinematics and not just
    /// within one.
    /// </summary>
    public static IEnumerable<CinematicFrame> All() => IntroFrames.Concat(OutroFrames);

    /// <summary>
    /// SpritePath("intro", 3) gives "sprite/cinematic/intro/3", with no extension and no zero
    /// padding. Neither the name nor the index is checked.
    /// </summary>
    public static string SpritePath(string cinematic, int index) => "sprite/cinematic/" + cinematic + "/" + index;
    /// <summary>
    /// CaptionKey("intro", 3) gives "cinematic-intro-3", the key under which Captions lists that
    /// frame's text.
    /// </summary>
    public static string CaptionKey(string cinematic, int index) => "cinematic-" + cinematic + "-" + index;

    /// <summary>Caption texts of every frame for one language, by localisation key.</summary>
    public static IReadOnlyDictionary<string, string> Captions(string language) =>
        All().Where(f => f.Caption(language) != null).ToDictionary(f => f.Key, f => f.Caption(language)!, StringComparer.Ordinal);

    /// <summary>
    /// Takes the texts in the order English, Persian, Turkish. All three are strings, so swapped
    /// arguments compile and show up only as captions in the wrong language.
    /// </summary>
    private static CinematicFrame Frame(string cinematic, int index, string english, string persian, string turkish) =>
        new(CaptionKey(cinematic, index), SpritePath(cinematic, index), english, persian, turkish);
}

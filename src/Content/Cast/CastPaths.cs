namespace Zelnora.Content.Cast;

/// <summary>
/// Where the cast's pictures live. Each member has a folder "sprite/cast/&lt;member&gt;/" with the
/// round talking avatar "avatar-0" (mouth closed), "avatar-1" (half open) and "avatar-2" (open),
/// all 256×256, and "portrait", the whole standing figure on 368×768 with a clear background and its pivot at the bottom
/// middle. The dialog's character names (and the dialog element's) map to members here.
/// </summary>
public static class CastPaths
{
    public const string Root = "sprite/cast";
    public const int AvatarFrameCount = 3;
    public const int AvatarSize = 256;
    public const int PortraitWidth = 368;
    public const int PortraitHeight = 768;
    /// <summary>Frame rate that makes the mouth frames read as speech rather than flicker.</summary>
    public const int TalkFps = 8;

    public const string Zelnora = "zelnora";
    public const string Sinbad = "sinbad";
    public const string Alibaba = "alibaba";
    public const string Sita = "sita";
    public const string Merchant = "merchant";

    public static IReadOnlyList<string> Members { get; } = [Zelnora, Sinbad, Alibaba, Sita, Merchant];

    /// <summary>
    /// Character names as the dialogs spell them (lower case, with "_" or "-"), and the names of
    /// the dialog element's characters (the merchant is called Gharoon there).
    /// </summary>
    private static readonly Dictionary<string, string> Characters = new(StringComparer.OrdinalIgnoreCase)
    {
        ["zelnora"] = Zelnora,
        ["sinbad"] = Sinbad,
        ["alibaba"] = Alibaba,
        ["indian_girl"] = Sita,
        ["indian-girl"] = Sita,
        ["sita"] = Sita,
        ["merchant"] = Merchant,
        ["gharoon"] = Merchant,
    };

    public static string Avatar(string member, int frame) => Root + "/" + member + "/avatar-" + frame;
    public static string Portrait(string member) => Root + "/" + member + "/portrait";

    public static IReadOnlyList<string> AvatarFrames(string member) =>
        Enumerable.Range(0, AvatarFrameCount).Select(f => Avatar(member, f)).ToArray();

    /// <summary>The pictures of a dialog character; null for "noone" and for names the cast does not know.</summary>
    public static CastSprites? ForCharacter(string name)
    {
        if (string.IsNullOrEmpty(name) || !Characters.TryGetValue(name, out var member)) return null;
        return new CastSprites(member, AvatarFrames(member), Portrait(member));
    }

    /// <summary>
    /// The sprite for a dialog picture name: the character's name with "-mini" (the avatar,
    /// mouth closed) or "-complete" (the portrait), for example "indian-girl-mini".
    /// </summary>
    public static string? ForPictureName(string pictureName)
    {
        foreach (var (suffix, mini) in new[] { ("-mini", true), ("-complete", false) })
        {
            if (!pictureName.EndsWith(suffix, StringComparison.OrdinalIgnoreCase)) continue;
            var sprites = ForCharacter(pictureName[..^suffix.Length]);
            if (sprites == null) return null;
            return mini ? sprites.AvatarFrames[0] : sprites.Portrait;
        }
        return null;
    }

    /// <summary>Every path of the cast's pictures.</summary>
    public static IEnumerable<string> All() =>
        Members.SelectMany(m => AvatarFrames(m).Append(Portrait(m)));
}

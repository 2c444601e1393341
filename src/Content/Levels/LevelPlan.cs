using System.Globalization;
using System.Text;
using Zelnora.Logic.Levels;

namespace Zelnora.Content.Levels;

/// <summary>
/// Everything a level's content is built from: the backdrop's three layers and the items with
/// their places. The first <see cref="QuestCount"/> items are the quests (<c>LevelItem</c>s), the
/// rest decoys (<c>WrongItem</c>s). Made from the level id alone, so the same id always gives
/// the same plan (<see cref="Describe"/> compares them to the byte).
/// </summary>
/// <param name="Find25Kind">The kind asked for (a find-25 kind value name) or null.</param>
/// <param name="Seed">The seed taken from the id.</param>
/// <param name="Attempt">Which try at the seed placed everything (0 for the first).</param>
/// <param name="Mirrored">Whether the room is seen flipped left to right: its layers and light drawn flipped, the items already planned in the flipped room.</param>
public sealed record LevelPlan(
    string Id,
    string City,
    GameMode Mode,
    string? Find25Kind,
    int QuestCount,
    ulong Seed,
    int Attempt,
    string FarPath,
    string MiddlePath,
    string NearPath,
    IReadOnlyList<PlacedItem> Items,
    LevelFairness Fairness,
    IReadOnlyList<PlacedItem>? CoverPieces = null,
    RoomLight? Light = null,
    bool Mirrored = false)
{
    /// <summary>The cover pieces set before some items: drawn among them in depth order, never touched.</summary>
    public IReadOnlyList<PlacedItem> Covers => CoverPieces ?? [];

    /// <summary>The hour's light laid over the room; plain daylight when none was chosen.</summary>
    public RoomLight RoomLight => Light ?? RoomLight.Day;

    public string ContentPath => "games/" + City + "/" + Id;

    public IEnumerable<PlacedItem> Quests => Items.Take(QuestCount);

    public IEnumerable<PlacedItem> Decoys => Items.Skip(QuestCount);

    /// <summary>The plan as text, every number written exactly: equal texts mean equal plans.</summary>
    public string Describe()
    {
        var c = CultureInfo.InvariantCulture;
        var sb = new StringBuilder();
        sb.Append(c, $"{Id} {City} {Mode} {Find25Kind ?? "-"} quests={QuestCount} seed={Seed:x16} attempt={Attempt}\n");
        sb.Append(FarPath).Append(' ').Append(MiddlePath).Append(' ').Append(NearPath).Append(Mirrored ? " mirrored\n" : "\n");
        var l = RoomLight;
        sb.Append(c, $"light {l.Name} wash={R(l.Wash.r)},{R(l.Wash.g)},{R(l.Wash.b)},{R(l.Wash.a)} strength={R(l.Strength)}\n");
        foreach (var i in Items.Concat(Covers))
            sb.Append(c, $"{(i.IsCover ? 'C' : i.IsQuest ? 'Q' : 'D')} {i.Id} {i.SpritePath} {R(i.Center.X)},{R(i.Center.Y)} size={R(i.Size)}/{i.PicturePixels} rot={R(i.Rotation)} tint={R(i.Tint.r)},{R(i.Tint.g)},{R(i.Tint.b)},{R(i.Tint.a)} {i.Depth}#{i.Order} {i.Touch.Kind}={R(i.Touch.Width)}x{R(i.Touch.Height)} shadow={R(i.Shadow)}@{R(i.Foot)} [{i.Zone}]\n");
        return sb.ToString();
    }

    private static string R(float v) => v.ToString("R", CultureInfo.InvariantCulture);
}

using Zelnora.Content.Cast.Painting;

namespace Zelnora.Content.Cast.Looks;

/// <summary>The looks of the cast, by member folder name.</summary>
internal static class CastLooks
{
    public static IReadOnlyList<CastLook> All { get; } =
    [
        new ZelnoraLook(),
        new SinbadLook(),
        new AlibabaLook(),
        new SitaLook(),
        new MerchantLook(),
    ];

    public static CastLook Get(string member) => All.First(l => l.Id == member);
}

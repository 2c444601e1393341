/// <summary>The thirty achievement definitions as shipped ("achievement-data"), in list order.</summary>
public sealed class AchievemenItemDB
{
    public const string ResourcePath = "achievement-data";

    public List<AchievemenItem> achievementItems = [];
}

namespace Zelnora.Logic.Gameplay;

/// <summary>An item of a find-the-list picture.</summary>
public class HiddenObjectSimpleItem : HiddenObjectItem
{
    protected override void Awake()
    {
        base.Awake();
        ItemScore = HoSimpleSetting.ItemScore;
    }
}

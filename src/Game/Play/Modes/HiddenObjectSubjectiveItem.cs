namespace Zelnora.Logic.Gameplay;

/// <summary>An item of a find-from-the-clue picture.</summary>
public class HiddenObjectSubjectiveItem : HiddenObjectItem
{
    protected override void Awake()
    {
        base.Awake();
        ItemScore = HoSubjectiveSetting.ItemScore;
    }
}

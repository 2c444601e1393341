namespace Zelnora.Logic.Gameplay;

/// <summary>One of the many items of a find-25 picture; found, it simply goes.</summary>
public class HiddenObjectFind25Item : HiddenObjectItem
{
    protected override void Awake()
    {
        base.Awake();
        ItemScore = HoFind25Setting.ItemScore;
        if (collectBehavior != null) collectBehavior.CollectCallback = () => gameObject.SetActive(false);
    }
}

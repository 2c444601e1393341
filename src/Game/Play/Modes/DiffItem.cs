using Zelnora.Engine.Rendering;

namespace Zelnora.Logic.Gameplay;

/// <summary>A candidate difference of a picture: touched once, it finds its difference on both sides.</summary>
public class DiffItem : LevelItem
{
    public bool _dropped;

    protected override void Awake()
    {
        base.Awake();
        ItemScore = FindDiffSetting.ItemScore;
    }

    protected override void OnCloned() => _dropped = false;

    public bool IsDropped() => _dropped;

    public void Drop() => _dropped = true;

    /// <summary>Still touchable, no longer drawn: the unchanged side's twin of a difference.</summary>
    public void Hide()
    {
        foreach (var renderer in GetComponentsInChildren<SpriteRenderer>())
            if (renderer.GetComponent<DiffMarker>() == null) renderer.color = new Zelnora.Engine.Color(1, 1, 1, 0);
    }

    public override void FingerDownHandler()
    {
        if (_dropped) return;
        if (IPlayHost.Current?.levelManager?.CurrentLevel is not FindDiffGame level || level.IsFinishing) return;
        _dropped = true;
        base.FingerDownHandler();
        level.QuestDone(this);
    }
}

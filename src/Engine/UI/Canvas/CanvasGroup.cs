namespace Zelnora.Engine.UI;

/// <summary>
/// Settings for a whole subtree of interface: opacity (multiplied down the tree), whether its
/// controls react, and whether its graphics catch the pointer. A group that ignores parent
/// groups starts the chain afresh.
/// </summary>
public sealed class CanvasGroup : Component
{
    private float _alpha = 1f;
    private bool _interactable = true;
    private bool _blocksRaycasts = true;
    private bool _ignoreParentGroups;

    public float alpha
    {
        get => _alpha;
        set => _alpha = Math.Clamp(value, 0f, 1f);
    }

    public bool interactable
    {
        get => _interactable;
        set
        {
            if (_interactable == value) return;
            _interactable = value;
            NotifySelectables();
        }
    }

    public bool blocksRaycasts
    {
        get => _blocksRaycasts;
        set => _blocksRaycasts = value;
    }

    public bool ignoreParentGroups
    {
        get => _ignoreParentGroups;
        set
        {
            if (_ignoreParentGroups == value) return;
            _ignoreParentGroups = value;
            NotifySelectables();
        }
    }

    protected internal override void OnEnable() => NotifySelectables();

    protected internal override void OnDisable() => NotifySelectables();

    // Controls show their disabled look from the groups above them; tell them when that changes.
    private void NotifySelectables()
    {
        if (!IsAttached || !gameObject.activeInHierarchy) return;
        foreach (var s in gameObject.GetComponentsInChildren<Selectable>()) s.OnCanvasGroupChanged();
    }

    /// <summary>Opacity of an object from the groups above it (itself included).</summary>
    public static float AlphaAt(Transform t)
    {
        var a = 1f;
        for (var x = t; x != null; x = x.parent)
        {
            var g = x.gameObject.GetComponent<CanvasGroup>();
            if (g == null || !g.isActiveAndEnabled) continue;
            a *= g._alpha;
            if (g._ignoreParentGroups) break;
        }
        return a;
    }

    /// <summary>Whether the groups above an object (itself included) let its controls react.</summary>
    public static bool AllowsInteraction(Transform t)
    {
        for (var x = t; x != null; x = x.parent)
        {
            var g = x.gameObject.GetComponent<CanvasGroup>();
            if (g == null || !g.isActiveAndEnabled) continue;
            if (!g._interactable) return false;
            if (g._ignoreParentGroups) break;
        }
        return true;
    }

    /// <summary>Whether the groups above an object (itself included) let its graphics catch the pointer.</summary>
    public static bool AllowsRaycasts(Transform t)
    {
        for (var x = t; x != null; x = x.parent)
        {
            var g = x.gameObject.GetComponent<CanvasGroup>();
            if (g == null || !g.isActiveAndEnabled) continue;
            if (!g._blocksRaycasts) return false;
            if (g._ignoreParentGroups) break;
        }
        return true;
    }
}

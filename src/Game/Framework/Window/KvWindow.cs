using Zelnora.Engine;

namespace KIVO.Window;

/// <summary>
/// A full-screen layer of one window type. Its static modals (set on the template) are created
/// with it and stay with it; dynamic modals are opened by type, once each for the whole game,
/// and kept in one list that every window shares.
/// </summary>
public abstract class KvWindow<T> : GenericWindow where T : struct, Enum
{
    // One shared list per window-type enumeration, class-wide for the run and kept with the
    // running world so a test's fresh host starts with none.
    private sealed class ModalList
    {
        public readonly List<ModalWindow> Modals = new();
    }

    private T _winType;

    /// <summary>The modals this window carries; templates on the template, their instances once the window exists.</summary>
    public List<ModalWindow?> StaticModals = new();

    protected bool _isHide;
    public ITransition? showTransition;
    public ITransition? hideTransition;

    /// <summary>The window's type, an editor setting.</summary>
    public T WinType
    {
        get => _winType;
        set => _winType = value;
    }

    public bool isHide => _isHide;

    /// <summary>Every dynamic modal opened so far, by any window.</summary>
    public static List<ModalWindow> dynamicModals => _dynamicModals;

    private static List<ModalWindow> _dynamicModals => World.Current.GetService(static _ => new ModalList()).Modals;

    protected override void Awake() => OnCreate();

    public override WindowResult Show()
    {
        if (!_isHide) return WindowResult.Failed_IsShown;
        _isHide = false;
        gameObject.SetActive(true);
        if (showTransition != null)
        {
            if (OnShowCallback != null) showTransition.OnFinished = OnShowCallback;
            showTransition.Play();
        }
        else OnShowCallback?.Invoke();
        return WindowResult.Success;
    }

    public override WindowResult Hide()
    {
        if (_isHide) return WindowResult.Failed_IsHidden;
        _isHide = true;
        foreach (var modal in _dynamicModals)
            if (modal.IsAlive) modal.HideImmediate();
        if (hideTransition != null)
        {
            if (OnHideCallback != null) hideTransition.OnFinished = OnHideCallback;
            hideTransition.Play();
        }
        else
        {
            OnHideCallback?.Invoke();
            gameObject.SetActive(false);
        }
        return WindowResult.Success;
    }

    /// <summary>The creation step: hidden until shown, static modals made from their templates, transitions looked up.</summary>
    protected virtual void OnCreate()
    {
        _isHide = true;
        for (var i = 0; i < StaticModals.Count; i++)
        {
            var template = StaticModals[i];
            if (template == null) continue;
            StaticModals[i] = Instantiate(template, transform);
        }
        FindTransitions();
    }

    /// <summary>Looks up the window's show and hide transitions on its object.</summary>
    protected abstract void FindTransitions();

    /// <summary>Shows the dynamic modal of a type, creating it on first use; null when there is no template of that type.</summary>
    public abstract ModalWindow? ShowModal(ModalType type);

    public abstract void HideModal(ModalType type);

    /// <summary>The dynamic modal of a type, if one was opened.</summary>
    public ModalWindow? ContainModal(ModalType type)
    {
        foreach (var modal in _dynamicModals)
            if (modal.IsAlive && modal.ModalType == type) return modal;
        return null;
    }

    /// <summary>The static modal of a type on this window, if it carries one.</summary>
    public ModalWindow? FindStaticModal(ModalType type)
    {
        foreach (var modal in StaticModals)
            if (modal != null && modal.IsAlive && modal.ModalType == type) return modal;
        return null;
    }
}

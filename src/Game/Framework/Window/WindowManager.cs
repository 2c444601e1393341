using KIVO.Core;
using Zelnora.Engine;
using Zelnora.Engine.UI;
using Zelnora.View;

namespace KIVO.Window;

/// <summary>
/// The window service: creates windows on demand from the window table, switches between them
/// with their transitions, remembers the previous one for <see cref="Back"/>, and finds the
/// modal templates that windows create their dynamic modals from.
/// </summary>
public abstract class WindowManager<T> : IService where T : struct, Enum
{
    public const string ModalsFolder = "View/Modals";

    public T currentWindowType;
    public T previousWindowType;
    public KvWindow<T>? currentWindow;
    public KvWindow<T>? previousWindow;
    public readonly List<KvWindow<T>> windows = new();
    /// <summary>Modal templates the game made itself, looked at before the registry's.</summary>
    public readonly List<ModalWindow> modalWindows = new();
    public WindowDB? windowDb;
    protected Canvas? canvas;
    protected RectTransform? container;

    public bool Ready { get; protected set; }

    public Action<IService>? OnReady { get; set; }

    /// <summary>The canvas windows live on: the one the game root set, else the first canvas of the scene.</summary>
    public Canvas? MainCanvas
    {
        get
        {
            if (canvas == null || !canvas.IsAlive) canvas = EngineObject.FindObjectOfType<Canvas>();
            return canvas;
        }
        set
        {
            canvas = value;
            container = null;
        }
    }

    /// <summary>The rectangle that holds the windows: the main canvas's first child (made, filling the canvas, when it has none).</summary>
    public RectTransform? Container
    {
        get
        {
            if (container != null && container.IsAlive) return container;
            var main = MainCanvas;
            if (main == null) return null;
            if (main.transform.childCount > 0 && main.transform.GetChild(0) is RectTransform first)
                return container = first;
            var holder = new GameObject("Container", rect: true);
            holder.transform.SetParent(main.transform, false);
            holder.rectTransform!.Stretch();
            return container = holder.rectTransform;
        }
    }

    public virtual void Init(bool loadOnStart)
    {
        Ready = false;
        windows.Clear();
        modalWindows.Clear();
        if (loadOnStart)
        {
            LoadService();
            Ready = true;
        }
    }

    /// <summary>
    /// Loads the window table. Modal templates are loaded when a window first asks for one, so the
    /// registry can forget those no scene uses.
    /// </summary>
    public virtual void LoadService()
    {
        windowDb = Resources.Load<WindowDB>(WindowDB.Path);
        if (windowDb == null) MonoBase.Log(MonoBase.LogLevel.Error, "## No window table at " + WindowDB.Path);
        OnReady?.Invoke(this);
        Ready = true;
    }

    /// <summary>Where the template of a modal type is registered.</summary>
    public static string ModalPath(ModalType type) => type == ModalType.Confirm ? Form.ConfirmPath : ModalsFolder + "/" + type;

    /// <summary>Makes a window of the type current, hiding the one before; null when it cannot be shown.</summary>
    public KvWindow<T>? ChangeWindow(T winType)
    {
        if (currentWindow != null && Equal(winType, currentWindowType))
        {
            currentWindow.Show();
            return currentWindow;
        }
        previousWindowType = currentWindowType;
        currentWindowType = winType;
        if (currentWindow != null)
        {
            if (currentWindow.Hide() != WindowResult.Success)
            {
                MonoBase.Log(MonoBase.LogLevel.Error, "Faild to Hide: " + currentWindow.WinType);
                return null;
            }
            previousWindow = currentWindow;
        }
        else previousWindow = null;

        currentWindow = Show(currentWindowType);
        if (currentWindow != null) return currentWindow;
        if (!Equal(winType, default)) MonoBase.Log(MonoBase.LogLevel.Error, "Faild to Show window type: " + winType);
        return null;
    }

    /// <summary>
    /// Hides the current window and shows the one before it. The previous window is not moved
    /// on, so a second Back shows the same window again.
    /// </summary>
    public WindowResult Back()
    {
        if (currentWindow != null)
        {
            var result = currentWindow.Hide();
            if (result != WindowResult.Success) return result;
        }
        currentWindowType = previousWindowType;
        currentWindow = previousWindow;
        currentWindow?.Show();
        return WindowResult.Success;
    }

    /// <summary>Shows the window of a type, creating it from the window table on first use; null when the table has none.</summary>
    public KvWindow<T>? Show(T winType)
    {
        foreach (var window in windows)
        {
            if (!window.IsAlive || !Equal(window.WinType, winType)) continue;
            window.Show();
            return window;
        }
        var entry = Entry(winType);
        if (entry == null) return null;
        var template = Resources.Load<GameObject>(entry.path);
        var parent = Container;
        if (template == null || parent == null)
        {
            MonoBase.Log(MonoBase.LogLevel.Error, "## Window " + winType + " has no template at " + entry.path);
            return null;
        }
        var made = EngineObject.Instantiate(template, parent).GetComponent<KvWindow<T>>();
        if (made == null)
        {
            MonoBase.Log(MonoBase.LogLevel.Error, "## The template at " + entry.path + " is not a window");
            return null;
        }
        windows.Add(made);
        made.Show();
        return made;
    }

    public void HideAll()
    {
        foreach (var window in windows)
            if (window.IsAlive) window.Hide();
    }

    /// <summary>The modal template of a type (one added to <see cref="modalWindows"/> first), or null.</summary>
    public ModalWindow? GetModalPrefab(ModalType type)
    {
        foreach (var modal in modalWindows)
            if (modal.IsAlive && modal.ModalType == type) return modal;
        var path = ModalPath(type);
        var template = Resources.Load<GameObject>(path);
        if (template == null) return null;
        var found = template.GetComponent<ModalWindow>();
        if (found == null || found.ModalType != type)
        {
            MonoBase.Log(MonoBase.LogLevel.Warning, "## " + path + " is not a modal of type " + type);
            return null;
        }
        return found;
    }

    public void Stop() => HideAll();

    public void Restart()
    {
        HideAll();
        Show(currentWindowType);
    }

    private WindowKVP? Entry(T winType)
    {
        if (windowDb == null) return null;
        foreach (var kvp in windowDb.WindowsList)
            if (Equals(kvp.type, winType)) return kvp;
        return null;
    }

    private static bool Equal(T a, T b) => EqualityComparer<T>.Default.Equals(a, b);
}

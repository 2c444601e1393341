namespace Zelnora.Engine.UI;

/// <summary>Small helpers shared by interface components.</summary>
internal static class UIUtil
{
    /// <summary>Interface components need a rectangle; an object made with a plain transform gets one, keeping its placement.</summary>
    public static RectTransform EnsureRect(Component c)
    {
        var go = c.gameObject;
        if (go.transform is RectTransform rt) return rt;
        return (RectTransform)go.AddComponent(new RectTransform());
    }

    /// <summary>Whether a live, enabled component on an active object.</summary>
    public static bool Usable(Component? c) => c != null && c.isActiveAndEnabled;

    public static bool Alive(GameObject? go) => go != null && !go._destroyRequested;
}

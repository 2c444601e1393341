/*
 * Searches the scenes for objects by type or by name, going through the loaded scenes first and
 * the persistent scene last, so a match in a loaded scene wins.
 */
namespace Zelnora.Engine;

public sealed partial class World
{
    private IEnumerable<Scene> AllScenes()
    {
        foreach (var s in Scenes.Loaded) yield return s;
        yield return Scenes.Persistent;
    }

    internal T? FindObjectOfType<T>(bool includeInactive) where T : class
    {
        // Builds the whole list to use its first entry, so it costs as much as finding them all.
        var list = FindObjectsOfType<T>(includeInactive);
        return list.Count > 0 ? list[0] : null;
    }

    internal List<T> FindObjectsOfType<T>(bool includeInactive) where T : class
    {
        var list = new List<T>();
        foreach (var s in AllScenes())
            foreach (var root in s.Roots.ToArray())
                if (!root._destroyRequested) root.CollectInChildren(list, includeInactive);
        return list;
    }

    internal GameObject? FindByName(string name)
    {
        foreach (var s in AllScenes())
            foreach (var root in s.Roots)
            {
                // An inactive root hides everything below it.
                if (!root.activeInHierarchy) continue;
                if (root.name == name) return root;
                var t = root.transform.FindDeep(name);
                if (t != null && t.gameObject.activeInHierarchy) return t.gameObject;
            }
        return null;
    }
}

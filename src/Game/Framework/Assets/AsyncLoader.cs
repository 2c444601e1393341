using System.Collections;
using Zelnora.Engine;

namespace ResManager;

/// <summary>Background loads of packaged assets that call back with the typed asset.</summary>
public static class AsyncLoader
{
    /// <summary>
    /// A routine to start on a component that outlives the load (as a rule the game root).
    /// A missing or mistyped asset is logged and the callback never runs, so whoever waits
    /// for it waits for ever: that is the signal that content is broken.
    /// </summary>
    public static IEnumerator Load<T>(string path, Action<T> callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        var request = Resources.LoadAsync(path, typeof(T));
        while (!request.isDone) yield return null;
        if (request.asset is T asset) callback(asset);
        else Debug.LogError("Faild to load at path: " + path);
    }
}

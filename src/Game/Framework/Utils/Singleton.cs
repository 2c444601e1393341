using Zelnora.Engine;

namespace KIVO.Common;

/// <summary>
/// A scene component of which the game needs exactly one: found in the loaded scenes, or made
/// on first use and kept across scene changes.
/// </summary>
public abstract class Singleton<T> : Component where T : Component, new()
{
    // What the class holds lives with the running world (one world in a run), so a test's
    // fresh host neither sees an instance of an earlier world nor its shutdown flag.
    private sealed class Slot
    {
        public T? Instance;
        public bool ApplicationIsQuitting;
    }

    private static readonly object _lock = new();

    private static Slot Held => World.Current.GetService(static _ => new Slot());

    public static T? Instance
    {
        get
        {
            var slot = Held;
            if (slot.ApplicationIsQuitting)
            {
                Debug.LogWarning("[Singleton] Instance '" + typeof(T).Name +
                                 "' already destroyed on application quit. Won't create again - returning null.");
                return null;
            }

            lock (_lock)
            {
                if (!EngineObject.Alive(slot.Instance))
                {
                    var found = EngineObject.FindObjectsOfType<T>();
                    slot.Instance = found.Count > 0 ? found[0] : null;
                    if (found.Count > 1)
                    {
                        Debug.LogError("[Singleton] Something went really wrong  - there should never be more than 1 singleton! Reopening the scene might fix it.");
                        return slot.Instance;
                    }

                    if (slot.Instance == null)
                    {
                        var go = new GameObject("(singleton) " + typeof(T).Name);
                        slot.Instance = go.AddComponent<T>();
                        DontDestroyOnLoad(go);
                        Debug.Log("[Singleton] An instance of " + typeof(T).Name + " was needed, so '" + go.name +
                                  "' was made and kept across scene changes.");
                    }
                    else
                    {
                        Debug.Log("[Singleton] Using instance already created: " + slot.Instance.gameObject.name);
                    }
                }

                return slot.Instance;
            }
        }
    }

    // A singleton goes only when the game shuts down; making a new one then would leak it.
    protected override void OnDestroy() => Held.ApplicationIsQuitting = true;

    /// <summary>Forgets the instance and the shutdown flag of the current world.</summary>
    internal static void ResetForTests()
    {
        if (!World.HasCurrent) return;
        var slot = Held;
        slot.Instance = null;
        slot.ApplicationIsQuitting = false;
    }
}

using System.Collections.Concurrent;
using System.Reflection;

namespace Zelnora.Engine;

/// <summary>
/// Which per-frame hooks a component type overrides, found once per type, so the frame loop
/// only visits components that do something on that pass.
/// </summary>
internal readonly struct LifecycleFlags
{
    private static readonly ConcurrentDictionary<Type, LifecycleFlags> Cache = new();

    public readonly bool Update;
    public readonly bool LateUpdate;
    public readonly bool FixedUpdate;

    private LifecycleFlags(bool update, bool late, bool fixedUpdate)
    {
        Update = update; LateUpdate = late; FixedUpdate = fixedUpdate;
    }

    public bool Any => Update || LateUpdate || FixedUpdate;

    public static LifecycleFlags Of(Type t) => Cache.GetOrAdd(t, static type => new LifecycleFlags(
        Overrides(type, nameof(Component.Update)),
        Overrides(type, nameof(Component.LateUpdate)),
        Overrides(type, nameof(Component.FixedUpdate))));

    private static bool Overrides(Type type, string method)
    {
        var m = type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, Type.EmptyTypes);
        return m != null && m.DeclaringType != typeof(Component);
    }
}

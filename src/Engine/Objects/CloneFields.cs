using System.Collections.Concurrent;
using System.Reflection;

namespace Zelnora.Engine;

/// <summary>Copies the writable instance fields a component type declares (below <see cref="Component"/>), and hands over read-only owned containers for cloning.</summary>
internal static class CloneFields
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> Cache = new();
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> OwnedCache = new();

    public static void Copy(Component from, Component to)
    {
        foreach (var f in Writable(from.GetType())) f.SetValue(to, f.GetValue(from));
        // A read-only owned container (an event list) must be cloned from the original's, not
        // from the empty one the fresh instance made; hand the original's over for the cloner.
        foreach (var f in Owned(from.GetType()))
            if (f.GetValue(from) is ICloneOwned owned) f.SetValue(to, owned);
    }

    private static FieldInfo[] Owned(Type t) => OwnedCache.GetOrAdd(t, static type =>
    {
        var list = new List<FieldInfo>();
        for (var k = type; k != null && k != typeof(Component); k = k.BaseType)
            foreach (var f in k.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                if (f.IsInitOnly && !f.FieldType.IsValueType) list.Add(f);
        return list.ToArray();
    });

    private static FieldInfo[] Writable(Type t) => Cache.GetOrAdd(t, static type =>
    {
        var list = new List<FieldInfo>();
        for (var k = type; k != null && k != typeof(Component); k = k.BaseType)
            foreach (var f in k.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                if (!f.IsInitOnly) list.Add(f);
        return list.ToArray();
    });
}

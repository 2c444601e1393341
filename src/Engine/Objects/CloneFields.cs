using System.Collections.Concurrent;
using System.Reflection;

namespace Zelnora.Engine;

/// <summary>Copies the writable instance fields a component type declares (below <see cref="Component"/>).</summary>
internal static class CloneFields
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> Cache = new();

    public static void Copy(Component from, Component to)
    {
        foreach (var f in Writable(from.GetType())) f.SetValue(to, f.GetValue(from));
    }

    private static FieldInfo[] Writable(Type t) => Cache.GetOrAdd(t, static type =>
    {
        var list = new List<FieldInfo>();
        for (var k = type; k != null && k != typeof(Component); k = k.BaseType)
            foreach (var f in k.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                if (!f.IsInitOnly) list.Add(f);
        return list.ToArray();
    });
}

/*
 * Clones a game object and everything below it in passes that share one map from source object to
 * copy. CopyTree builds the new objects and fills the map, RemapFields sends each component's
 * references through Remap, OnCloned follows, and the new parent is set last. The map must be
 * complete before remapping starts, because a field may refer to an object that comes later in the
 * tree. Until it is remapped, a copied component still holds the same lists, arrays and delegates
 * as its source.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Zelnora.Engine;

/// <summary>
/// Field types that own per-instance state (event lists, small containers) implement this so a
/// clone gets its own copy, with references into the cloned hierarchy moved to their clones.
/// </summary>
public interface ICloneOwned
{
    /// <summary>
    /// Returns the container to store in the clone's field, so its type must fit that field. The
    /// callback gives null for null, the copy for an object inside the hierarchy, and otherwise
    /// whatever Remap makes of the value.
    /// </summary>
    object CloneFor(Func<object?, object?> remap);
}

/// <summary>
/// Copies a hierarchy the way templates are expected to copy: every game object and component
/// anew, plain fields by value, references to objects inside the copied hierarchy pointed at
/// their copies (references outside it, such as assets, stay shared), lists and arrays copied,
/// and delegates bound to copied components rebound to the copies. Lifecycle hooks of the copy
/// run only once the whole copy is wired.
/// </summary>
internal static class Cloner
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> FieldCache = new();

    public static T Instantiate<T>(T original, Transform? parent, bool worldPositionStays) where T : EngineObject
    {
        ArgumentNullException.ThrowIfNull(original);
        // A component stands for its whole game object: the full tree is copied, and the
        // component's own counterpart is looked up in the map at the end.
        var sourceGo = original as GameObject ?? (original as Component)?.gameObject
                       ?? throw new ArgumentException("only game objects and components can be instantiated");
        var world = World.Current;
        world.SuspendLifecycle();
        GameObject copy;
        // Compares keys by identity, so a type that overrides Equals cannot make two distinct
        // objects share one copy.
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        try
        {
            copy = CopyTree(sourceGo, map);
            // Transforms are skipped because CopyTransform and SetParent have already set their
            // state.
            foreach (var pair in map)
                if (pair.Value is Component c && c is not Transform)
                    RemapFields(c, map);
            // A separate loop, so that a hook reading another cloned component finds its
            // references already remapped.
            foreach (var pair in map)
                if (pair.Value is Component c && c is not Transform)
                    c.OnCloned();
            if (parent != null) copy.transform.SetParent(parent, worldPositionStays);
        }
        finally
        {
            // Runs even when a constructor or OnCloned throws, so the world is not left suspended.
            world.ResumeLifecycle();
        }
        if (original is GameObject) return (T)(object)copy;
        return (T)map[original];
    }

    private static GameObject CopyTree(GameObject src, Dictionary<object, object> map)
    {
        var dst = new GameObject(src.name, src.transform is RectTransform) { layer = src.layer, tag = src.tag };
        map[src] = dst;
        map[src.transform] = dst.transform;
        CopyTransform(src.transform, dst.transform);
        // Carries over the object's own flag only, so a clone of a switched-off template stays off
        // until SetActive(true).
        if (!src.activeSelf) dst.SetActive(false);
        // Starts at 1 because slot 0 holds the transform, which the GameObject constructor has
        // already made.
        for (var i = 1; i < src.ComponentList.Count; i++)
        {
            var c = src.ComponentList[i];
            if (c._destroyRequested) continue;
            var clone = c.CloneInto();
            map[c] = clone;
            dst.AddComponent(clone);
        }
        foreach (var child in src.transform.Children)
        {
            var childCopy = CopyTree(child.gameObject, map);
            childCopy.transform.SetParent(dst.transform, false);
            // Repeats the copy made inside CopyTree, so that the source's local values are the
            // last ones written after SetParent.
            CopyTransform(child, childCopy.transform);
        }
        return dst;
    }

    /// <summary>
    /// Copies the anchored values of a rectangle rather than its localPosition, which is derived
    /// from the parent's size and would give other offsets while the copy has no parent.
    /// </summary>
    private static void CopyTransform(Transform src, Transform dst)
    {
        if (src is RectTransform rs && dst is RectTransform rd)
        {
            rd.anchorMin = rs.anchorMin;
            rd.anchorMax = rs.anchorMax;
            rd.pivot = rs.pivot;
            rd.sizeDelta = rs.sizeDelta;
            rd.anchoredPosition3D = rs.anchoredPosition3D;
            rd.DrivenRootRect = rs.DrivenRootRect;
            rd.localRotation = rs.localRotation;
            rd.localScale = rs.localScale;
        }
        else dst.CopyPlacementFrom(src);
    }

    /// <summary>
    /// Walks the base types one by one because reflection does not return private fields inherited
    /// from a base. Value types and strings are left out, so what CloneFields.Copy assigned to them
    /// stands.
    /// </summary>
    private static FieldInfo[] Fields(Type t) => FieldCache.GetOrAdd(t, static type =>
    {
        var list = new List<FieldInfo>();
        for (var k = type; k != null && k != typeof(Component) && k != typeof(object); k = k.BaseType)
            foreach (var f in k.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                if (!f.FieldType.IsValueType && f.FieldType != typeof(string) && !f.IsInitOnly)
                    list.Add(f);
        return list.ToArray();
    });

    /// <summary>
    /// Writes a field back only when Remap gave a different object. A read-only owned container is
    /// still the source's own at this point, handed over by CloneFields.Copy, and reflection
    /// replaces it with the result of CloneFor.
    /// </summary>
    private static void RemapFields(Component c, Dictionary<object, object> map)
    {
        foreach (var f in Fields(c.GetType()))
        {
            var value = f.GetValue(c);
            if (value == null) continue;
            var mapped = Remap(value, map);
            if (!ReferenceEquals(mapped, value)) f.SetValue(c, mapped);
        }
        // Read-only fields holding owned containers are filled in place.
        for (var k = c.GetType(); k != null && k != typeof(Component); k = k.BaseType)
            foreach (var f in k.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                if (f.IsInitOnly && !f.FieldType.IsValueType && f.GetValue(c) is ICloneOwned owned)
                    f.SetValue(c, owned.CloneFor(o => o == null ? null : Remap(o, map)));
    }

    /// <summary>
    /// The map is asked first, then the kind of value decides. With A inside the hierarchy and B
    /// outside it, a list [A, B] becomes a new list [copy of A, B]. Copied containers are not added
    /// to the map, so two fields sharing one list end up with a list each.
    /// </summary>
    private static object? Remap(object value, Dictionary<object, object> map)
    {
        if (map.TryGetValue(value, out var inside)) return inside;
        switch (value)
        {
            case ICloneOwned owned:
                return owned.CloneFor(o => o == null ? null : Remap(o, map));
            case Delegate d:
                return RemapDelegate(d, map);
            case Array arr when arr.GetType().GetElementType() is { } et && !et.IsValueType:
            {
                var copy = Array.CreateInstance(et, arr.Length);
                for (var i = 0; i < arr.Length; i++)
                    copy.SetValue(arr.GetValue(i) is { } e ? Remap(e, map) : null, i);
                return copy;
            }
            case Array arr:
                return arr.Clone();
            // Matches List<> itself; a class derived from it, or another collection such as a
            // dictionary, reaches the default case and stays shared.
            case IList list when value.GetType().IsGenericType && value.GetType().GetGenericTypeDefinition() == typeof(List<>):
            {
                var copy = (IList)Activator.CreateInstance(value.GetType(), list.Count)!;
                foreach (var e in list) copy.Add(e is null || e.GetType().IsValueType || e is string ? e : Remap(e, map));
                return copy;
            }
            default:
                return value;
        }
    }

    /// <summary>
    /// Rebuilds a multicast delegate handler by handler, keeping the call order. Handlers that are
    /// static, or whose target is not in the map, are kept as they are.
    /// </summary>
    private static Delegate? RemapDelegate(Delegate d, Dictionary<object, object> map)
    {
        Delegate? result = null;
        foreach (var single in d.GetInvocationList())
        {
            var target = single.Target;
            var rebound = target != null && map.TryGetValue(target, out var newTarget)
                ? Delegate.CreateDelegate(single.GetType(), newTarget, single.Method)
                : single;
            result = Delegate.Combine(result, rebound);
        }
        return result;
    }
}

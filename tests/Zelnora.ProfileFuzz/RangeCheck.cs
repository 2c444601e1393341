using System.Collections;
using System.Reflection;

namespace Zelnora.ProfileFuzz;

/// <summary>
/// Walks a loaded profile by reflection, on its own terms rather than the loader's: every whole
/// number is a count, index or price and so at least zero, every enumeration holds a named value,
/// no duration is negative, stored times are UTC, and no field the game never holds as null is null.
/// </summary>
public static class RangeCheck
{
    private static readonly NullabilityInfoContext Nullability = new();

    public static List<string> Violations(object root)
    {
        var found = new List<string>();
        Walk(root, "profile", found, new HashSet<object>(ReferenceEqualityComparer.Instance));
        return found;
    }

    private static void Walk(object value, string path, List<string> found, HashSet<object> seen)
    {
        if (!seen.Add(value)) return;
        foreach (var field in value.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            var at = path + "." + field.Name;
            var member = field.GetValue(value);
            if (member == null)
            {
                if (!field.FieldType.IsValueType && Nullability.Create(field).ReadState == NullabilityState.NotNull)
                    found.Add(at + " is null");
                continue;
            }
            Check(member, at, found, seen);
        }
    }

    private static void Check(object member, string at, List<string> found, HashSet<object> seen)
    {
        switch (member)
        {
            case int n when n < 0:
                found.Add(at + " = " + n);
                break;
            case Enum e when !Enum.IsDefined(e.GetType(), e):
                found.Add(at + " = " + Convert.ToInt64(e, System.Globalization.CultureInfo.InvariantCulture));
                break;
            case TimeSpan t when t < TimeSpan.Zero:
                found.Add(at + " = " + t);
                break;
            case DateTime d when d.Kind != DateTimeKind.Utc:
                found.Add(at + " is a " + d.Kind + " time");
                break;
            case string:
                break;
            case IList list:
                for (var i = 0; i < list.Count; i++)
                    if (list[i] is { } item) Check(item, at + "[" + i + "]", found, seen);
                    else found.Add(at + "[" + i + "] is null");
                break;
            case var obj when obj.GetType().IsClass:
                Walk(obj, at, found, seen);
                break;
        }
    }
}

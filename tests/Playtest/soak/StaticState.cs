/*
 * Searches the static fields of the game's assemblies in two ways: Subscribers counts the handlers
 * on long-lived events, to be compared between two moments, and PathsToDestroyed walks the object
 * graph for scene objects that should be gone. Both start from StaticFields and go deeper through
 * FieldsOf, which leaves out fields that cannot lead to an object and caches its answer for each
 * type.
 */
using System.Reflection;
using GoingLive.LocalServices;

namespace GoingLive.Playtest;

/// <summary>Looks, by reflection, at everything that the game's static fields lead to.</summary>
public static class StaticState
{
    /// <summary>
    /// DeclaredOnly goes with Ancestry: reflection does not return a base class's private fields
    /// from a derived type, so each level is asked for its own.
    /// </summary>
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Assembly[] Assemblies =
        [typeof(Node).Assembly, typeof(PlayerData).Assembly, typeof(GameContent).Assembly, typeof(LocalClients).Assembly];

    private static readonly Dictionary<Type, FieldInfo[]> ReferenceFields = [];

    /// <summary>How many handlers each event has that outlives a scene: the static ones and those of the save's wrappers.</summary>
    public static Dictionary<string, int> Subscribers()
    {
        var counts = new Dictionary<string, int>();
        // C# keeps cached lambdas in static delegate fields of types whose names start with '<';
        // those are not events.
        foreach (var field in StaticFields().Where(field => !field.DeclaringType!.Name.StartsWith('<')))
            Count(field, null);
        return counts;

        void Count(FieldInfo field, object? owner)
        {
            // An event without handlers is entered as 0, so its first subscriber shows up as a
            // change. Wrappers are entered recursively with no record of visits, which relies on
            // their not forming a ring.
            if (field.FieldType.IsAssignableTo(typeof(Delegate)))
                counts[NameOf(field)] = (field.GetValue(owner) as Delegate)?.GetInvocationList().Length ?? 0;
            else if (field.FieldType.Name.EndsWith("Wrapper") && field.GetValue(owner) is { } wrapper)
                Array.ForEach(FieldsOf(wrapper.GetType()), inner => Count(inner, wrapper));
        }
    }

    /// <summary>The chains of fields by which a destroyed node or component can still be reached.</summary>
    public static List<string> PathsToDestroyed()
    {
        var paths = new List<string>();
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        var toVisit = new Queue<(object? Value, string Path)>(StaticFields().Select(field => (field.GetValue(null), NameOf(field))));
        while (toVisit.TryDequeue(out var next))
        {
            // The queue makes the search breadth first, so an object is reported by one of its
            // shortest chains. Comparing by reference ends cycles and keeps apart objects that
            // call themselves equal.
            if (next is not ({ } value and not (string or MemberInfo or Pointer), var path) || !seen.Add(value))
                continue;

            if (value is ISceneObject { IsDestroyed: true })
            {
                paths.Add($"{path} = {value.GetType().Name}");
            }
            else if (value is Array array)
            {
                foreach (var item in CanHoldReferences(array.GetType().GetElementType()!) ? array : Array.Empty<object>())
                    toVisit.Enqueue((item, path));
            }
            else
            {
                // Library fields add nothing to the path. A destroyed Node in a static List named
                // Hub.items is reached through the list's inner array, yet reads "Hub.items =
                // Node"; Distinct then merges its equal neighbours.
                foreach (var field in FieldsOf(value.GetType()))
                    toVisit.Enqueue(
                        (field.GetValue(value), Assemblies.Contains(field.Module.Assembly) ? $"{path} > {NameOf(field)}" : path));
            }
        }

        return [.. paths.Distinct()];
    }

    // A generic base class has static fields of its own for each class derived from it.
    private static IEnumerable<FieldInfo> StaticFields() => Assemblies.SelectMany(assembly => assembly.GetTypes())
        .SelectMany(Ancestry).Distinct().Where(type => Assemblies.Contains(type.Assembly) && !type.ContainsGenericParameters)
        .SelectMany(type => type.GetFields(Declared | BindingFlags.Static)).Where(field => CanHoldReferences(field.FieldType));

    private static FieldInfo[] FieldsOf(Type type) => ReferenceFields.TryGetValue(type, out var known) ? known : ReferenceFields[type] =
        [.. Ancestry(type).SelectMany(each => each.GetFields(Declared | BindingFlags.Instance))
            .Where(field => CanHoldReferences(field.FieldType))];

    /// <summary>
    /// A struct counts only if some field in it does, so one made of two floats is left out.
    /// Primitives must be ruled out first, since Int32 has a field of its own type and the
    /// recursion with FieldsOf would not end.
    /// </summary>
    private static bool CanHoldReferences(Type type) =>
        !type.IsPrimitive && !type.IsPointer && !type.IsFunctionPointer && (!type.IsValueType || FieldsOf(type).Length > 0);

    private static IEnumerable<Type> Ancestry(Type type) => type.BaseType is { } parent ? Ancestry(parent).Prepend(type) : [type];

    private static string NameOf(FieldInfo field) =>
        field.DeclaringType!.Name + string.Concat(field.DeclaringType.GenericTypeArguments.Select(type => $"<{type.Name}>"))
        + $".{field.Name}";
}

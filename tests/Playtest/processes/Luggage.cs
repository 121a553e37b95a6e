/*
 * Writes an object graph as a tag, a type name and a body chosen by the tag, recursing through
 * fields and items. An instance serves a whole round trip: the sender packs and later unpacks the
 * answer, the receiver unpacks and later packs. The numbers in the list of known objects last for
 * both legs, so the answer refills the sender's own objects. Reads must mirror writes step for
 * step.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;

namespace GoingLive.Playtest;

/// <summary>
/// Carries a lambda and the variables it captured to another process, and their new values back.
/// Plain data travels: numbers, texts, enumerations, structures, records, arrays, collections and other lambdas.
/// Anything else (a server, a scene node) stays where it is, and the other side sees null.
/// </summary>
internal sealed class Luggage
{
    private const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
    /// <summary>
    /// DeclaredOnly matters because a metadata token is unique only within its module, so a method
    /// inherited from another assembly could carry the same one.
    /// </summary>
    private const BindingFlags AnyMethod = Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    /// <summary>
    /// By default the serializer throws on NaN and the infinities.
    /// </summary>
    private static readonly JsonSerializerOptions Scalars = new()
    {
        NumberHandling = System.Text.Json.Serialization.JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    // Both sides number objects alike, which is what lets the return trip update the original ones.
    private readonly List<object> known = [];
    /// <summary>
    /// Holds what this side has written, by identity, so that equal records stay two objects.
    /// Unpack does not fill it: the receiver's set is still empty when it packs the answer, so
    /// contents go out again with their changes.
    /// </summary>
    private readonly HashSet<object> packed = new(ReferenceEqualityComparer.Instance);

    private enum Tag : byte { Null, LeftBehind, Scalar, Lambda, Seen, Contents }

    public void Pack(BinaryWriter to, object? value)
    {
        var tag = TagOf(value);
        to.Write((byte)tag);
        if (value is null || tag == Tag.LeftBehind)
            return;

        WriteType(to, value.GetType());
        switch (tag)
        {
            case Tag.Scalar:
                to.Write(value as string ?? JsonSerializer.Serialize(value, Scalars));
                break;
            case Tag.Lambda:
                PackLambda(to, (Delegate)value);
                break;
            case Tag.Seen:
                to.Write(NumberOf(value));
                break;
            default:
                PackContents(to, value);
                break;
        }
    }

    public object? Unpack(BinaryReader from, object? current = null)
    {
        var tag = (Tag)from.ReadByte();
        // A returning null may only mean that the object stayed here. A captured server goes out
        // as LeftBehind, is null over there and comes back as Null; TagOf(current) then gives
        // LeftBehind and the server is kept. A list set to null over there does become null.
        if (tag is Tag.Null or Tag.LeftBehind)
            return tag == Tag.Null && TagOf(current) != Tag.LeftBehind ? null : current;

        var type = ReadType(from);
        return tag switch
        {
            Tag.Scalar => type == typeof(string) ? from.ReadString() : JsonSerializer.Deserialize(from.ReadString(), type, Scalars),
            Tag.Lambda => UnpackLambda(from, type),
            Tag.Seen => known[from.ReadInt32()],
            _ => UnpackContents(from, type),
        };
    }

    /// <summary>
    /// The order of cases counts: nint and nuint are primitives too, so they must be caught before
    /// that case.
    /// </summary>
    private Tag TagOf(object? value) => value switch
    {
        null => Tag.Null,
        string or Enum or decimal => Tag.Scalar,
        nint or nuint => Tag.LeftBehind,
        Delegate => Tag.Lambda,
        _ when value.GetType().IsPrimitive => Tag.Scalar,
        _ when packed.Contains(value) => Tag.Seen,
        _ => IsPlainData(value.GetType()) ? Tag.Contents : Tag.LeftBehind,
    };

    private static bool IsPlainData(Type type) =>
        type.IsValueType || type.IsSZArray || type.IsDefined(typeof(CompilerGeneratedAttribute)) || type.GetMethod("<Clone>$") is not null
        || IsCollection(type) || type == typeof(SaveFolder);

    private static bool IsCollection(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() is var open
        && (open == typeof(List<>) || open == typeof(HashSet<>) || open == typeof(Dictionary<,>));

    private void PackLambda(BinaryWriter to, Delegate lambda)
    {
        WriteType(to, lambda.Method.DeclaringType!);
        // The token finds the method again only because both processes load the same assembly. For
        // a generic method it names the open definition, so the type arguments follow.
        to.Write(lambda.Method.MetadataToken);
        to.Write(lambda.Method.GetGenericArguments().Length);
        foreach (var argument in lambda.Method.GetGenericArguments())
            WriteType(to, argument);
        Pack(to, lambda.Target);
    }

    private Delegate UnpackLambda(BinaryReader from, Type type)
    {
        var (owner, token) = (ReadType(from), from.ReadInt32());
        var method = owner.GetMethods(AnyMethod).First(candidate => candidate.MetadataToken == token);
        var arguments = Enumerable.Range(0, from.ReadInt32()).Select(_ => ReadType(from)).ToArray();
        if (arguments.Length > 0)
            method = method.MakeGenericMethod(arguments);

        var target = Unpack(from);
        // A static method can have a target as well: a delegate made from an extension method is
        // bound to its first argument.
        return method.IsStatic && target is null ? method.CreateDelegate(type) : method.CreateDelegate(type, target);
    }

    private void PackContents(BinaryWriter to, object value)
    {
        // Marked before its items are packed, so that a reference back to this object is written
        // as Seen and the recursion ends.
        packed.Add(value);
        to.Write(NumberOf(value));
        var contents = value is Array || IsCollection(value.GetType())
            ? ((IEnumerable)value).Cast<object?>().ToList()
            : FieldsOf(value.GetType()).Select(field => field.GetValue(value)).ToList();
        to.Write(contents.Count);
        foreach (var item in contents)
            Pack(to, item);
    }

    private object UnpackContents(BinaryReader from, Type type)
    {
        var (number, count) = (from.ReadInt32(), from.ReadInt32());
        // The next free number means a new object; a lower one is refilled in place. If a closure
        // is 0 and its list 1, another list assigned in the child gets 2 on both sides.
        if (number == known.Count)
        {
            known.Add(type.IsArray ? Array.CreateInstanceFromArrayType(type, count)
                : IsCollection(type) ? Activator.CreateInstance(type)!
                : RuntimeHelpers.GetUninitializedObject(type));
        }

        var value = known[number];
        if (value is Array array)
        {
            for (var i = 0; i < count; i++)
                array.SetValue(Unpack(from, array.GetValue(i)), i);
        }
        else if (IsCollection(type))
        {
            // A dictionary's items are key-value pairs, which this interface's Add takes and the
            // class's public Add does not.
            var collection = type.GetInterface(typeof(ICollection<>).Name)!;
            collection.GetMethod("Clear")!.Invoke(value, null);
            for (var i = 0; i < count; i++)
                collection.GetMethod("Add")!.Invoke(value, [Unpack(from)]);
        }
        else
        {
            foreach (var field in FieldsOf(type))
                field.SetValue(value, Unpack(from, field.GetValue(value)));
        }

        return value;
    }

    private int NumberOf(object value)
    {
        var number = known.FindIndex(candidate => ReferenceEquals(candidate, value));
        if (number >= 0)
            return number;

        known.Add(value);
        return known.Count - 1;
    }

    /// <summary>
    /// Tokens fix the order, as reflection promises none and the stream has no field names. Each
    /// level is asked by itself because a derived type does not list its bases' private fields.
    /// </summary>
    private static IEnumerable<FieldInfo> FieldsOf(Type? type) => type is null ? [] : FieldsOf(type.BaseType)
        .Concat(type.GetFields(Instance | BindingFlags.DeclaredOnly).OrderBy(field => field.MetadataToken));

    private static void WriteType(BinaryWriter to, Type type) => to.Write(type.AssemblyQualifiedName!);

    private static Type ReadType(BinaryReader from) => Type.GetType(from.ReadString(), throwOnError: true)!;
}

/*
 * Turns parsed nodes into typed values. Read finds the reader for a type in Readers, or has
 * MakeReader choose one by the type's shape and keeps it. Readers of lists, arrays and tables come
 * back to the same lookup for their items, so nested types need no code of their own. Text that
 * does not fit is refused with an error tied to the node it came from.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;
using System.Text.Json;

namespace Stonewake.Content;

/// <summary>Reads nodes as values of a type, and refuses whatever does not fit it.</summary>
internal static class Binder
{
    /// <summary>
    /// Entries given here win over MakeReader, which is asked only about types that are missing. A
    /// Between takes a list of two numbers, or a single number that is converted.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, Func<Node, object?>> Readers = new()
    {
        [typeof(Node)] = node => node,
        [typeof(string)] = node => node.Text,
        [typeof(bool)] = node =>
            bool.TryParse(node.Text, out bool value) ? value : throw Expected(node, "true or false"),
        [typeof(int)] = node => Number<int>(node, NumberStyles.Integer, "a whole number"),
        [typeof(float)] = node => Number<float>(node, NumberStyles.Float, "a number"),
        [typeof(double)] = node => Number<double>(node, NumberStyles.Float, "a number"),
        [typeof(Vector2)] = node => new Vector2(Numbers(node, 2)),
        [typeof(Vector3)] = node => new Vector3(Numbers(node, 3)),
        [typeof(Vector4)] = node => new Vector4(Numbers(node, 4)),
        [typeof(Colour)] = node => ReadColour(node),
        [typeof(Between)] = node => node is ListNode ? ReadSpan(node) : (Between)node.As<float>(),
    };

    /// <summary>
    /// Two threads may both build a reader for a new type, but only one is kept, and either would
    /// read alike.
    /// </summary>
    public static object? Read(Node node, Type type) => Readers.GetOrAdd(type, MakeReader)(node);

    private static Func<Node, object?> MakeReader(Type type)
    {
        if (Nullable.GetUnderlyingType(type) is { } plain)
        {
            // For int?, an empty value gives null, and anything else must pass as an int.
            return node => node is NothingNode ? null : Read(node, plain);
        }
        if (type.IsEnum) return EnumReader(type);
        if (type.IsArray) return node => ReadArray(node, type.GetElementType()!);
        // This comes before the test for collections, so a collection that reads itself keeps its
        // own format.
        if (ReadsItself(type)) return Generic(nameof(ReadItself), type);
        if (!type.IsGenericType || !type.IsAssignableTo(typeof(IEnumerable))) return RecordShape.Of(type).Read;

        Type[] parts = type.GetGenericArguments();
        // The result is a List<T> whatever collection was declared, so the declared type must be
        // List<T> or an interface that it implements.
        if (parts.Length == 1) return Generic(nameof(ReadList), parts);

        // An interface cannot be created, so it gets an OrderedDictionary, which keeps the order
        // of the file. A class is created as itself and needs a parameterless constructor and
        // IDictionary.
        Type table = type.IsInterface ? typeof(OrderedDictionary<,>).MakeGenericType(parts) : type;
        return node => ReadTable(node, table, parts[0], parts[1]);
    }

    /// <summary>
    /// The type argument must be the type itself. A class that merely inherits the interface from
    /// its base does not count, as it would break the constraint on ReadItself.
    /// </summary>
    private static bool ReadsItself(Type type) => type.GetInterfaces().Any(each =>
        each.IsGenericType && each.GetGenericTypeDefinition() == typeof(IReadsItself<>)
        && each.GenericTypeArguments[0] == type);

    /// <summary>
    /// The method is found by name alone, so the helpers used here must not be overloaded.
    /// Reflection is paid once for each reader built.
    /// </summary>
    private static Func<Node, object?> Generic(string method, params Type[] arguments) =>
        typeof(Binder).GetMethod(method, BindingFlags.Static | BindingFlags.NonPublic)!
            .MakeGenericMethod(arguments).CreateDelegate<Func<Node, object?>>();

    /// <summary>
    /// Returns object and not T, because a delegate that returns object cannot be bound to a method
    /// that returns a struct.
    /// </summary>
    private static object ReadItself<T>(Node node) where T : IReadsItself<T> => T.Read(node);

    private static List<T> ReadList<T>(Node node) => [.. node.Items.Select(item => item.As<T>())];

    private static Array ReadArray(Node node, Type itemType)
    {
        var array = Array.CreateInstance(itemType, node.Items.Count);
        for (int i = 0; i < array.Length; i++) array.SetValue(Read(node.Items[i], itemType), i);
        return array;
    }

    private static IDictionary ReadTable(Node node, Type type, Type keyType, Type valueType)
    {
        var table = (IDictionary)Activator.CreateInstance(type)!;
        foreach ((string written, Entry entry) in node.Entries)
        {
            // Keys are compared after conversion, so with int keys "1" and "01" count as the same
            // key and are refused.
            object key = Read(new ScalarNode(entry.Source, written), keyType)!;
            if (table.Contains(key)) throw entry.Source.Error($"'{written}' is here twice");

            table.Add(key, Read(entry.Value, valueType));
        }

        return table;
    }

    private static Func<Node, object?> EnumReader(Type type)
    {
        // OneHand is written "one-hand". The values are boxed, so an unknown name gives null while
        // a member numbered zero does not.
        var values = Enum.GetNames(type)
            .ToDictionary(JsonNamingPolicy.KebabCaseLower.ConvertName, name => Enum.Parse(type, name));
        string choices = $"one of {string.Join(", ", values.Keys)}";
        return node => values.GetValueOrDefault(node.Text) ?? throw Expected(node, choices);
    }

    /// <summary>
    /// The invariant culture keeps "1.5" the same on every machine. IsFinite refuses "NaN" and
    /// numbers too large for the type, which parsing turns into infinity.
    /// </summary>
    private static T Number<T>(Node node, NumberStyles style, string kind) where T : struct, INumber<T> =>
        T.TryParse(node.Text, style, CultureInfo.InvariantCulture, out T value) && T.IsFinite(value)
            ? value
            : throw Expected(node, kind);

    private static float[] Numbers(Node node, int count) => node is ListNode list && list.Values.Count == count
        ? node.As<float[]>()
        : throw node.Error($"expected a list of {count} numbers");

    private static Between ReadSpan(Node node) => new(Numbers(node, 2)[0], Numbers(node, 2)[1]);

    private static Colour ReadColour(Node node)
    {
        if (node.Text is not ['#', .. { Length: 6 or 8 } digits]
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint value))
        {
            throw Expected(node, "a colour, \"#rrggbb\" or \"#rrggbbaa\"");
        }

        // "#ff8a2a80" splits into the colour 0xff8a2a and an alpha of 128 / 255, about 0.5.
        return digits.Length == 6 ? Colour.Hex(value) : Colour.Hex(value >> 8, (value & 255) / 255f);
    }

    private static ContentException Expected(Node node, string what) =>
        node.Error($"expected {what}, not '{node.Text}'");
}

/*
 * Builds objects out of map nodes by reflection. Of gives the one cached shape of a type, whose
 * constructor gathers the members that can be written. Read then checks the node's keys, binds
 * each value through Binder, calls the constructor and sets the remaining members. A shape does
 * not change once it is built, so threads can share it.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Stonewake.Content;

/// <summary>
/// The keys of a record: its constructor's parameters, settable properties and public fields, in camelCase. A key must
/// be given if its member is <c>required</c> or a parameter without a default. A member of type <see cref="Source"/>
/// is no key: it receives the place where the record was written.
/// </summary>
internal sealed class RecordShape
{
    /// <summary>
    /// Two threads that ask for a new type at once may both build its shape, but GetOrAdd keeps one
    /// and returns that to both.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, RecordShape> Known = new();

    private readonly Type type;
    private readonly ConstructorInfo? constructor;
    private readonly ParameterInfo[] parameters;
    private readonly OrderedDictionary<string, Member> members = [];

    private RecordShape(Type type)
    {
        this.type = type;
        constructor = type.GetConstructors().MinBy(each => each.GetParameters().Length);
        parameters = constructor?.GetParameters() ?? [];

        // Parameters go in first because Add keeps the first member under a key. A positional
        // record's property then finds its key taken, so the value goes through the constructor
        // and is not set again.
        foreach (ParameterInfo each in parameters) Add(each.Name!, new(each.ParameterType, !each.IsOptional, null));
        foreach (PropertyInfo each in type.GetProperties(BindingFlags.Instance | BindingFlags.Public))
        {
            if (each.SetMethod is { IsPublic: true })
            {
                Add(each.Name, new(each.PropertyType, IsRequired(each), each.SetValue));
            }
        }

        foreach (FieldInfo each in type.GetFields(BindingFlags.Instance | BindingFlags.Public))
        {
            if (!each.IsInitOnly) Add(each.Name, new(each.FieldType, IsRequired(each), each.SetValue));
        }
    }

    public static RecordShape Of(Type type) => Known.GetOrAdd(type, static type => new RecordShape(type));

    public object Read(Node node)
    {
        RefuseUnknownKeys(node);
        Dictionary<string, object?> values = [];
        foreach ((string key, Member member) in members)
        {
            bool isGiven = node.Entries.TryGetValue(key, out Entry entry);
            if (member.Type == typeof(Source)) values[key] = node.Source;
            else if (isGiven) values[key] = Binder.Read(entry.Value, member.Type);
            else if (member.IsRequired) throw node.Error($"'{key}' is missing");
        }

        // Type.Missing makes Invoke use the parameter's default. Only optional parameters get this
        // far without a value, since the loop above throws for the others.
        object?[] arguments = [.. parameters.Select(each => values.GetValueOrDefault(KeyOf(each.Name!), Type.Missing))];
        // Without DoNotWrapExceptions, a ContentException thrown by a constructor would arrive
        // inside a TargetInvocationException. A struct that declares no public constructor is made
        // by Activator.
        object record = constructor?.Invoke(BindingFlags.DoNotWrapExceptions, null, arguments, null)
            ?? Activator.CreateInstance(type)!;
        // Members that were not given are absent from values, so they keep their initial values. A
        // struct is boxed in record, so the setters change the very copy that is returned.
        foreach ((string key, object? value) in values) members[key].Set?.Invoke(record, value);
        return record;
    }

    /// <summary>
    /// Reflection does not enforce required, so Read has to check it by this attribute.
    /// </summary>
    private static bool IsRequired(MemberInfo member) => member.IsDefined(typeof(RequiredMemberAttribute));

    private static string KeyOf(string memberName) => JsonNamingPolicy.CamelCase.ConvertName(memberName);

    private void Add(string name, Member member) => members.TryAdd(KeyOf(name), member);

    private void RefuseUnknownKeys(Node node)
    {
        foreach ((string key, Entry entry) in node.Entries)
        {
            if (IsKey(key)) continue;

            string known = string.Join(", ", members.Keys.Where(IsKey));
            throw entry.Source.Error($"unknown key '{key}'; expected one of {known}");
        }
    }

    /// <summary>
    /// A Source member is filled in by Read, so a file that writes its key is refused like any
    /// unknown one.
    /// </summary>
    private bool IsKey(string key) => members.TryGetValue(key, out Member? member) && member.Type != typeof(Source);

    private sealed record Member(Type Type, bool IsRequired, Action<object, object?>? Set);
}

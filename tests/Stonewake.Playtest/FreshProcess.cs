using System.Reflection;

namespace Stonewake.Playtest;

/// <summary>Puts engine and game back as a new process finds them, so that one process can run many games.</summary>
public static class FreshProcess
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>Every static of the rules that can be assigned, with the value that it starts with.</summary>
    private static readonly (FieldInfo Field, object? Value)[] GameStatics =
    [
        .. from type in Assembly.Load("Stonewake.Game").GetTypes()
           where !type.ContainsGenericParameters && !type.Name.StartsWith('<')
           from field in type.GetFields(Statics)
           where !field.IsInitOnly && !field.IsLiteral
           select (field, field.GetValue(null)),
    ];

    public static void Begin(int seed = 0)
    {
        World.Reset(seed);
        foreach ((FieldInfo field, object? value) in GameStatics) field.SetValue(null, value);
    }
}

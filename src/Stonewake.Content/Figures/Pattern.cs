using System.Reflection;
using System.Text.Json;

namespace Stonewake.Content;

/// <summary>
/// How one garment or weapon is made. Every public method of a maker's subclass is one, and content files call it by
/// the method's name in small letters with hyphens: <c>KettleHat</c> is "kettle-hat".
/// </summary>
public sealed class Pattern<TMaker>(MethodInfo method) where TMaker : MeshBuilder
{
    public static IReadOnlyDictionary<string, Pattern<TMaker>> All { get; } = typeof(TMaker).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(TMaker)))
        .SelectMany(type => type.GetMethods(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly))
        .ToDictionary(each => JsonNamingPolicy.KebabCaseLower.ConvertName(each.Name), each =>
            new Pattern<TMaker>(each));

    /// <summary>Has a fresh maker follow the pattern, and gives that maker with the finished work in it.</summary>
    public TMaker Make(Action<TMaker>? brief = null)
    {
        var maker = (TMaker)Activator.CreateInstance(method.DeclaringType!)!;
        brief?.Invoke(maker);
        method.CreateDelegate<Action>(maker)();
        return maker;
    }
}

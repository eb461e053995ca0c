/*
 * Finds out which folder each type belongs to from the names of the source files, then collects by
 * reflection the types that each one names. TypesOf gives the types of a folder, Named gathers
 * what signatures and locals mention, and InBody decodes the IL for the rest. What crosses a
 * border against MayUse must match Allowed exactly, in both directions. The test therefore needs
 * the source tree at the place where it was compiled.
 */
using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;
using Stonewake.Game;

namespace Stonewake.Tests;

/// <summary>
/// Each folder of the game uses only the folders that the map of the code allows it. Game is one namespace, so the
/// compiler cannot see this: the test reads each type's fields, signatures and method bodies.
/// </summary>
public sealed class FolderLayerTests
{
    /// <summary>
    /// Characters, Monsters and Player use this list for themselves too. That their own folder is
    /// in it changes nothing, as a type's own folder is left out of the comparison.
    /// </summary>
    private static readonly string[] Fighters = ["Foundation", "Audio", "Effects", "Characters", "Monsters", "Player"];

    /// <summary>
    /// The folders that each folder may use besides itself. Every folder but Foundation may also use the battle
    /// controller, whose members that others can reach are all public.
    /// </summary>
    private static readonly Dictionary<string, string[]> MayUse = new()
    {
        ["Foundation"] = [],
        ["Audio"] = ["Foundation", "Characters", "Monsters", "Player"],
        ["Effects"] = ["Foundation", "Characters", "Monsters", "Player"],
        ["Characters"] = Fighters,
        ["Monsters"] = Fighters,
        ["Player"] = Fighters,
        ["Enemies"] = [.. Fighters, "Bosses"],
        ["Bosses"] = [.. Fighters, "Enemies"],
        ["Battle"] = [.. Fighters, "Enemies", "Bosses", "Menus"],
        ["Menus"] = [.. Fighters, "Enemies", "Bosses", "Battle"],
        ["Tools"] = [.. Fighters, "Enemies", "Bosses", "Battle", "Menus"],
    };

    /// <summary>What still crosses, as the map says: each folder, and what it names that it may not.</summary>
    private static readonly string[] Allowed =
    [
        "Audio: CameraMove", "Audio: OptionPopup", "Audio: SoundTestMgr", "Audio: TopSingleTone",
        "Characters: CameraMove", "Characters: GuidePopup", "Characters: HudMgr", "Characters: MainGuideMgr",
        "Characters: SoundTestMgr", "Characters: TopSingleTone",
        "Effects: TopSingleTone",
        "Foundation: MainMenuMgr", "Foundation: TopSingleTone",
        "Monsters: CriticalPosition", "Monsters: HudMgr", "Monsters: HudText", "Monsters: SoundTestMgr",
        "Player: CameraMove", "Player: DirectionScene", "Player: GuidePopup", "Player: MainGuideMgr",
        "Player: PlayerMagic", "Player: SoundTestMgr", "Player: TopSingleTone", "Player: UIBarMgr", "Player: WheelMgr",
    ];

    /// <summary>
    /// Opcodes by their byte; the second table holds those that follow the prefix byte 0xfe.
    /// </summary>
    private static readonly OpCode[] OneByte = new OpCode[0x100], TwoByte = new OpCode[0x100];

    static FolderLayerTests()
    {
        foreach (FieldInfo field in typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            var code = (OpCode)field.GetValue(null)!;
            // Value is a signed short, so without the cast the two-byte codes would be negative
            // and land in the first branch. The code 0xfe01 goes to TwoByte[1].
            ushort value = (ushort)code.Value;
            if (value < 0x100) OneByte[value] = code;
            else if ((value & 0xff00) == 0xfe00) TwoByte[value & 0xff] = code;
        }
    }

    [Fact]
    public void EachFolderNamesOnlyWhatItMayUse()
    {
        // ToDictionary throws if a type falls to two folders, so a file name may occur in only one
        // of them. Folders without an entry in MayUse are not looked at.
        var folderOf = MayUse.Keys.SelectMany(folder => TypesOf([folder]).Select(type => (type, folder)))
            .ToDictionary(entry => entry.type, entry => entry.folder);
        // Nested types count as their outermost type. Library types are not in folderOf and drop
        // out, and BattleMgr is passed over for every folder but Foundation. One crossing is
        // reported once, however many types and methods make it.
        var crossings = folderOf
            .SelectMany(entry => Named(entry.Key).Select(Outermost)
                .Where(used => (used != typeof(BattleMgr) || entry.Value == "Foundation")
                    && folderOf.TryGetValue(used, out string? other)
                    && other != entry.Value && !MayUse[entry.Value].Contains(other))
                .Select(used => $"{entry.Value}: {used.Name}"))
            .Distinct().Order().ToList();

        // An entry in Allowed that no longer crosses fails the test as well, so the list has to
        // shrink along with the code.
        string[] unexpected = [.. crossings.Except(Allowed)], gone = [.. Allowed.Except(crossings)];
        Assert.True(unexpected.Length + gone.Length == 0,
            $"Crossings not in the map: {string.Join(", ", unexpected)}. No longer crossing: {string.Join(", ", gone)}.");
    }

    /// <summary>The game's types whose files lie in the folders, with the types the compiler made inside them.</summary>
    private static IEnumerable<Type> TypesOf(string[] folders)
    {
        // Cutting at the first dot joins the files of a partial class: Name.Part.cs counts as
        // Name. A type is found only if its outermost type bears the name of a file.
        var names = folders
            .SelectMany(folder =>
                Directory.EnumerateFiles(Path.Combine(GameSource(), folder), "*.cs", SearchOption.AllDirectories))
            .Select(file => Path.GetFileNameWithoutExtension(file).Split('.')[0])
            .ToHashSet();
        // Reflection names a generic type Name`1, so the part from the backtick on is cut off.
        return typeof(BattleMgr).Assembly.GetTypes().Where(type => names.Contains(Outermost(type).Name.Split('`')[0]));
    }

    /// <summary>
    /// Closures and iterators are nested in the type that was written, so this leads their code
    /// back to its folder.
    /// </summary>
    private static Type Outermost(Type type) => type.DeclaringType is { } outer ? Outermost(outer) : type;

    /// <summary>
    /// The compiler fills in this file's path if the caller passes nothing. The three steps up lead
    /// from Layers to the root of the repository, so moving this file to another depth breaks the
    /// path.
    /// </summary>
    private static string GameSource([CallerFilePath] string here = "") =>
        Path.GetFullPath(Path.Combine(Path.GetDirectoryName(here)!, "../../../src/Stonewake.Game"));

    private static IEnumerable<Type> Named(Type type)
    {
        // DeclaredOnly counts a member only for the type that declares it, not again for each type
        // that inherits it.
        const BindingFlags all = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance
            | BindingFlags.Static | BindingFlags.DeclaredOnly;
        var named = new List<Type>();
        // Interfaces and Object have no base type.
        if (type.BaseType is { } parent) named.Add(parent);
        named.AddRange(type.GetInterfaces());
        named.AddRange(type.GetFields(all).Select(field => field.FieldType));
        named.AddRange(type.GetProperties(all).Select(property => property.PropertyType));
        named.AddRange(type.GetEvents(all).Select(e => e.EventHandlerType!));
        foreach (MethodBase method in type.GetMethods(all).Cast<MethodBase>().Concat(type.GetConstructors(all)))
        {
            if (method is MethodInfo info) named.Add(info.ReturnType);
            named.AddRange(method.GetParameters().Select(parameter => parameter.ParameterType));
            // Abstract methods have no body and give null.
            if (method.GetMethodBody() is { } body)
            {
                named.AddRange(body.LocalVariables.Select(local => local.LocalType));
                named.AddRange(InBody(method, body.GetILAsByteArray()!));
            }
        }

        return named.SelectMany(Unwrapped);
    }

    /// <summary>A type with its element, generic arguments and declaring types.</summary>
    private static IEnumerable<Type> Unwrapped(Type type)
    {
        // A type parameter such as T names no type of its own.
        if (type.IsGenericParameter) yield break;
        if (type.HasElementType)
        {
            // Arrays, references and pointers count as what they hold: Type[] gives Type.
            foreach (Type inner in Unwrapped(type.GetElementType()!)) yield return inner;
            yield break;
        }

        yield return type;
        if (type.IsGenericType)
        {
            // Goes down through nested arguments: List<Dictionary<int, X>> gives List, Dictionary,
            // int and X.
            foreach (Type inner in type.GetGenericArguments().SelectMany(Unwrapped)) yield return inner;
        }
    }

    /// <summary>The types, fields and methods that a method body names, as their types.</summary>
    private static IEnumerable<Type> InBody(MethodBase method, byte[] il)
    {
        Module module = method.Module;
        // Tokens inside generic code may refer to type parameters, which ResolveMember can resolve
        // only with these arguments.
        Type[]? typeArgs = method.DeclaringType is { IsGenericType: true } t ? t.GetGenericArguments() : null;
        Type[]? methodArgs = method.IsGenericMethod ? method.GetGenericArguments() : null;
        // The loop has no step of its own, as each case moves past its operand. A wrong length
        // would make the next operand byte read as an opcode and spoil the rest of the method.
        for (int at = 0; at < il.Length;)
        {
            // For a prefixed code the index moves on to the second byte, so that the increment
            // below lands on the operand in both cases.
            OpCode code = il[at] == 0xfe ? TwoByte[il[++at]] : OneByte[il[at]];
            at++;
            switch (code.OperandType)
            {
                // These operands are four-byte metadata tokens. A type counts as itself, any other
                // member through its declaring type.
                case OperandType.InlineMethod or OperandType.InlineField or OperandType.InlineType or OperandType.InlineTok:
                    MemberInfo? member = module.ResolveMember(BitConverter.ToInt32(il, at), typeArgs, methodArgs);
                    if (member is Type named) yield return named;
                    else if (member?.DeclaringType is { } owner) yield return owner;
                    if (member is FieldInfo field) yield return field.FieldType;
                    // A constructor is no MethodInfo, so a call to one gives only the declaring
                    // type.
                    if (member is MethodInfo called)
                    {
                        yield return called.ReturnType;
                        foreach (ParameterInfo p in called.GetParameters()) yield return p.ParameterType;
                    }

                    at += 4;
                    break;
                case OperandType.InlineSwitch:
                    // A count comes first, then one four-byte offset for each target: three
                    // targets take 16 bytes.
                    at += 4 + 4 * BitConverter.ToInt32(il, at);
                    break;
                case OperandType.InlineI8 or OperandType.InlineR:
                    at += 8;
                    break;
                case OperandType.InlineNone:
                    break;
                case OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar:
                    at += 1;
                    break;
                case OperandType.InlineVar:
                    at += 2;
                    break;
                // The remaining kinds, such as strings, long branches, Int32 and Single, have four
                // bytes.
                default:
                    at += 4;
                    break;
            }
        }
    }
}

/*
 * Reads the IL of a behaviour class for string literals and keeps those that begin like an
 * attack's name. Of climbs the base classes and stops at MonsterObj, whose own texts are left out,
 * so the type given must be MonsterObj or derive from it.
 */
using System.Reflection;
using System.Reflection.Emit;
using Stonewake.Game;

namespace Stonewake.Playtest;

/// <summary>Finds the attacks that a behaviour class names, by reading the texts in its compiled methods.</summary>
public static class NamedAttacks
{
    /// <summary>
    /// DeclaredOnly keeps inherited methods out, as the recursion in Of reaches them through the
    /// base class.
    /// </summary>
    private const BindingFlags Own =
        BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static
        | BindingFlags.Public | BindingFlags.NonPublic;

    private const byte StringTable = 0x70;

    public static IEnumerable<string> Of(Type behaviour) => behaviour == typeof(MonsterObj)
        ? []
        : behaviour.GetMethods(Own).SelectMany(Texts).Where(IsAttack).Union(Of(behaviour.BaseType!));

    private static bool IsAttack(string text) =>
        text.StartsWith("attack_", StringComparison.Ordinal) || text.StartsWith("continue_", StringComparison.Ordinal);

    private static IEnumerable<string> Texts(MethodInfo method)
    {
        byte[] code = method.GetMethodBody()?.GetILAsByteArray() ?? [];
        for (int i = 0; i + 4 < code.Length; i++)
        {
            // The opcode is followed by a four-byte token, lowest byte first, with the table in
            // its top byte. The scan goes byte by byte without decoding instructions, so these
            // tests weed out chance matches; they accept string offsets below 65536.
            if (code[i] != OpCodes.Ldstr.Value || code[i + 4] != StringTable || code[i + 3] != 0) continue;

            yield return method.Module.ResolveString(BitConverter.ToInt32(code, i + 1));
            i += 4;
        }
    }
}

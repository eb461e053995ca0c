using System.Reflection;
using System.Runtime.CompilerServices;

namespace Stonewake.Tests;

/// <summary>
/// Sets the rules' dice so that their next draws show the faces asked for. The dice take no orders, so this finds the
/// point of their stream at which they show them: the face with the fewest chances is set outright, the rest are
/// searched for, so at most one face should be a single exact roll.
/// </summary>
public static class LoadedDice
{
    private const ulong Gamma = 0x9E3779B97F4A7C15, FirstMix = 0xBF58476D1CE4E5B9, SecondMix = 0x94D049BB133111EB;
    private const ulong RollFaces = (100 << 16) + 1, RollSteps = 1 << 16;

    private static readonly FieldInfo Rules = typeof(Chance).GetField("rules", BindingFlags.NonPublic | BindingFlags.Static)!;

    /// <summary>The draw modulo <see cref="Sides"/> lies from <see cref="Low"/> to <see cref="High"/>.</summary>
    public readonly record struct Face(ulong Sides, ulong Low, ulong High)
    {
        public double Chance => (High - Low + 1) / (double)Sides;

        public bool Shows(ulong draw) => draw % Sides >= Low && draw % Sides <= High;

        public override string ToString() => Sides switch
        {
            RollFaces when Low == High => $"roll {Low / (double)RollSteps}",
            RollFaces => $"roll {Low / (double)RollSteps} to {High / (double)RollSteps}",
            2 => $"coin {Low}",
            _ => $"three-way {Low}",
        };
    }

    /// <summary>A roll whose value does not matter, drawn by a rule that fails on something else.</summary>
    public static readonly Face AnyRoll = new(RollFaces, 0, RollFaces - 1);

    public static Face Roll(float at) => new(RollFaces, StepOf(at), StepOf(at));

    public static Face RollAbove(float percent) => new(RollFaces, StepOf(percent) + 1, RollFaces - 1);

    public static Face RollAtMost(float percent) => new(RollFaces, 0, StepOf(percent));

    /// <summary>A coin's face: 1 or 0.</summary>
    public static Face Coin(int face) => new(2, (ulong)face, (ulong)face);

    /// <summary>A three-way's face: 0, 1 or 2.</summary>
    public static Face ThreeWay(int face) => new(3, (ulong)face, (ulong)face);

    public static void Load(params Face[] faces)
    {
        if (faces.Length == 0) return;

        int anchor = Array.IndexOf(faces, faces.MinBy(face => face.Chance));
        Face fixedFace = faces[anchor];
        ulong width = fixedFace.High - fixedFace.Low + 1;
        for (ulong tries = 0; tries < 50_000_000; tries++)
        {
            ulong draw = fixedFace.Sides * (tries / width) + fixedFace.Low + tries % width;
            ulong state = Unmix(draw) - Gamma * (ulong)(anchor + 1);
            if (!AllShow(state, faces)) continue;

            StateOf((Dice)Rules.GetValue(null)!) = state;
            return;
        }

        throw new InvalidOperationException($"No point of the dice shows {string.Join(", ", faces)}.");
    }

    private static ulong StepOf(float percent) => (ulong)MathF.Round(percent * RollSteps);

    private static bool AllShow(ulong state, Face[] faces)
    {
        for (int i = 0; i < faces.Length; i++)
        {
            if (!faces[i].Shows(Mix(state + Gamma * (ulong)(i + 1)))) return false;
        }

        return true;
    }

    private static ulong Mix(ulong z)
    {
        z = (z ^ z >> 30) * FirstMix;
        z = (z ^ z >> 27) * SecondMix;
        return z ^ z >> 31;
    }

    private static ulong Unmix(ulong z)
    {
        z = (z ^ z >> 31 ^ z >> 62) * Inverse(SecondMix);
        z = (z ^ z >> 27 ^ z >> 54) * Inverse(FirstMix);
        return z ^ z >> 30 ^ z >> 60;
    }

    /// <summary>The inverse of an odd number modulo 2^64, by Newton's steps.</summary>
    private static ulong Inverse(ulong odd)
    {
        ulong inverse = odd;
        for (int i = 0; i < 5; i++) inverse *= 2 - odd * inverse;
        return inverse;
    }

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "state")]
    private static extern ref ulong StateOf(Dice dice);
}

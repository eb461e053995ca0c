using System.Reflection;
using Stonewake.Game;

namespace Stonewake.Tests;

/// <summary>
/// An animator keeps nothing for a parameter its controller lacks and matches no tag or state it lacks, so a name that
/// the rules use and the controller does not build fails in silence. These hold the two sides together.
/// </summary>
public sealed class AnimatorNameTests : PlayerTest
{
    public static TheoryData<int> Kinds => [TwoHand, Shield, Great, Katar, Spear];

    [Theory, MemberData(nameof(Kinds))]
    public void EveryParameterTheRulesSetIsOneTheControllerKnows(int weapon)
    {
        Begin(weapon);
        Controller controller = Player.animator.Controller!;

        Assert.Empty(NamesOf(typeof(PlayerParam)).Except(controller.ParameterNames));
        Assert.Equal(Enumerable.Range(1, 5).Select(PlayerParam.Cast), NamesOf(typeof(PlayerParam)).Where(IsCast));
    }

    [Fact]
    public void EveryTagAndStateTheRulesReadIsBuiltForSomeWeapon()
    {
        HashSet<string> tags = [], states = [];
        foreach (int weapon in new[] { TwoHand, Shield, Great, Katar, Spear })
        {
            Begin(weapon);
            foreach (AnimationState state in Player.animator.Controller!.Layers.SelectMany(layer => layer.States))
            {
                tags.Add(state.Tag);
                states.Add(state.Name);
            }
        }

        Assert.Empty(NamesOf(typeof(PlayerTag)).Except(tags));
        Assert.Empty(NamesOf(typeof(PlayerState)).Except(states));
    }

    private static bool IsCast(string name) => name.StartsWith("isMagic", StringComparison.Ordinal);

    private static IEnumerable<string> NamesOf(Type names) =>
        names.GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(field => field.IsLiteral)
            .Select(field => (string)field.GetRawConstantValue()!);
}
